using Olympiad.Game.Model;

namespace Olympiad.Bench.Balance.Bots;

/// <summary>A game the bots can play: its catalogue value and how a player of it reads the screen.</summary>
public sealed record GameBook(OlympicGames Game, Func<int, PlayerEyes> Eyes)
{
    public string Name => Game.ToString();
}
