using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Shell.Windows;

public enum MeasureUnit
{
    Seconds,
    Metres,
    Percent,
}

/// <summary>What a side's result measured, as the result windows show it beside the score line.</summary>
public readonly record struct Measurement(float Value, MeasureUnit Unit)
{
    /// <summary>Times and distances with two decimals in the current language's way; shares as whole percentages.</summary>
    public string Text() => Unit switch
    {
        MeasureUnit.Seconds => MatchText.Fixed(Value, 2) + " s",
        MeasureUnit.Metres => MatchText.Fixed(Value, 2) + " m",
        _ => MatchText.Fixed(Value, 0) + "%",
    };
}

/// <summary>A manager whose result windows show what each side measured: a time, a distance, a share of the course.</summary>
public interface IMeasuredResults
{
    /// <summary>Player 1 is 0, player 2 is 1; nothing for a side that measured nothing (a race lost before the line, a foul).</summary>
    Measurement? Measured(int player);
}
