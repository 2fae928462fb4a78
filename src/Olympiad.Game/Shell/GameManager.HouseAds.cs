/*
 * Offers house ads the games worth promoting, in menu order, and the current game.
 */
using Olympiad.Game.Ads.House;
using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>The catalogue as the house ads see it.</summary>
public sealed partial class GameManager : IHouseAdGames
{
    /// <summary>
    /// A game without a record yields a default one, whose null title code drops it here.
    /// </summary>
    IEnumerable<OlympicGames> IHouseAdGames.Promotable => m_gameOrder
        .Select(game => m_gameList.FirstOrDefault(info => info.m_game == game))
        .Where(info => info.m_titleCode is not null && info.m_available && info.m_visible)
        .Select(info => info.m_game);

    OlympicGames IHouseAdGames.Playing => m_currentGame;
}
