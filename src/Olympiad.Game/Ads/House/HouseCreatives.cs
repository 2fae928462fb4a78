using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Ads.House;

/// <summary>One mini-game a house creative promotes: its localised title, its catalogue icon and its sport's colour.</summary>
internal sealed record HouseCreative(OlympicGames Game, string Title, Sprite Icon, Color Colour);

/// <summary>
/// Which game the next creative promotes: the playable games in the menu's order, one after another from a seeded
/// start, never the game being played right now.
/// </summary>
internal sealed class HouseCreatives(int seed)
{
    private int _turn = Math.Abs(seed % 97);

    public HouseCreative Next()
    {
        var catalogue = GameManager.Instance?.m_gameList ?? GameCatalogue.Records();
        var playing = GameManager.Instance?.m_currentGame;
        var games = GameCatalogue.MenuOrder()
            .Select(game => catalogue.FirstOrDefault(info => info.m_game == game))
            .Where(info => info.m_titleCode is not null && info.m_available && info.m_visible)
            .ToList();
        var choices = games.Count > 1 ? games.Where(info => info.m_game != playing).ToList() : games;
        var info = choices.Count > 0 ? choices[_turn++ % choices.Count] : catalogue[0];
        return new HouseCreative(info.m_game, HouseAdTexts.Table(info.m_titleCode), info.Icon, GameRegistry.Of(info.m_game).Colour);
    }

    /// <summary>A few different games for a poster's row of icons.</summary>
    public IReadOnlyList<HouseCreative> Several(int count) => [.. Enumerable.Range(0, count).Select(_ => Next())];
}
