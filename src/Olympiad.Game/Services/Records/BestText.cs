using System.Globalization;
using Olympiad.Game.Model;

namespace Olympiad.Game.Services.Records;

/// <summary>How a best reads: times and distances to the hundredth with their unit, scores and goals whole.</summary>
public static class BestText
{
    public static string Value(BestMeasure measure, float value) => measure.Unit.Length == 0
        ? ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture)
        : value.ToString("0.00", CultureInfo.InvariantCulture) + " " + measure.Unit;

    /// <summary>The text code of the best's name ("Best time", "Longest jump"...).</summary>
    public static string LabelCode(BestKind kind) => "RECORDS_BEST_" + kind;
}
