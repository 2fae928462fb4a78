using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>The six optional labels that show both players' tapping statistics while tuning a race.</summary>
public static class TappingDebugTexts
{
    public static void SetActive(bool enable, params Text?[] labels)
    {
        foreach (var label in labels)
        {
            label?.gameObject.SetActive(enable);
        }
    }

    public static void Clear(params Text?[] labels)
    {
        foreach (var label in labels)
        {
            if (label is not null)
            {
                label.text = "";
            }
        }
    }

    /// <summary>Writes one player's press rate, average and fastest interval into that player's three labels.</summary>
    public static void Show(TappingRecord record, int index, Text? pushRate, Text? average, Text? min)
    {
        var (pushRateLine, averageLine, minLine) = record.DebugLines(index);
        Set(pushRate, pushRateLine);
        Set(average, averageLine);
        Set(min, minLine);
    }

    private static void Set(Text? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }
}
