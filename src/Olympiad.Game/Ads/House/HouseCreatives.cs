using Olympiad.Engine;
using Olympiad.Game.Model;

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
        var shell = GameObject.FindObjectOfType<IHouseAdGames>();
        var games = shell?.Promotable.ToList() ?? [.. GameRegistry.InMenuOrder.Select(definition => definition.Game)];
        var choices = games.Count > 1 && shell is not null ? games.Where(game => game != shell.Playing).ToList() : games;
        var game = GameRegistry.Of(choices.Count > 0 ? choices[_turn++ % choices.Count] : GameRegistry.All[0].Game);
        return new HouseCreative(game.Game, HouseAdTexts.Table(game.TitleCode), game.Icon, game.Colour);
    }

    /// <summary>A few different games for a poster's row of icons.</summary>
    public IReadOnlyList<HouseCreative> Several(int count) => [.. Enumerable.Range(0, count).Select(_ => Next())];
}
