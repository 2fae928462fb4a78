namespace Olympiad.Game.Services.Records;

/// <summary>Matches won, lost and drawn, counted from player 1's side.</summary>
public readonly record struct Tally(int Wins, int Losses, int Draws)
{
    public int Played => Wins + Losses + Draws;

    public static Tally operator +(Tally a, Tally b) => new(a.Wins + b.Wins, a.Losses + b.Losses, a.Draws + b.Draws);
}
