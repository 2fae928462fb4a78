using System.Globalization;
using Olympiad.Game.Model;

namespace Olympiad.Game.Localisation;

/// <summary>Numbers as each language writes them: a decimal point in English, a decimal comma in the others.</summary>
public static class LocalNumbers
{
    public static string DecimalSeparator(LanguageCode language) => language == LanguageCode.EN ? "." : ",";

    /// <summary>A value with a fixed number of decimals, such as "5,07" in French.</summary>
    public static string Fixed(float value, int decimals, LanguageCode language) =>
        Localise(value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture), language);

    /// <summary>A value in its shortest form, such as "5,5" in French.</summary>
    public static string Shortest(float value, LanguageCode language) =>
        Localise(value.ToString(CultureInfo.InvariantCulture), language);

    private static string Localise(string invariant, LanguageCode language) => invariant.Replace(".", DecimalSeparator(language));
}
