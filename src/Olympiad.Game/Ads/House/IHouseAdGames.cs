using Olympiad.Game.Model;

namespace Olympiad.Game.Ads.House;

/// <summary>What the running game lets its house ads promote: the games it lists, and the one in play.</summary>
public interface IHouseAdGames
{
    /// <summary>The games a player could pick now, in the menu's order.</summary>
    IEnumerable<OlympicGames> Promotable { get; }

    /// <summary>The game chosen last, which no creative promotes.</summary>
    OlympicGames Playing { get; }
}
