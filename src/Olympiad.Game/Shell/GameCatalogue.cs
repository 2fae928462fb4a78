using Olympiad.Game.Localisation;
using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>The catalogue records and the menu's order, derived from the games' definitions.</summary>
public static class GameCatalogue
{
    private static readonly Lazy<IReadOnlyList<GameDefinition>> Games = new(() => WithTexts(GameRegistry.All, GameTextsContainer.ShippedTexts));

    public static List<OlympicGames> MenuOrder() => [.. GameRegistry.InMenuOrder.Select(definition => definition.Game)];

    /// <summary>One record per game, in <see cref="OlympicGames"/> order; every registered game can be played.</summary>
    public static List<GameInfo> Records() => [.. Games.Value.Select(Record)];

    public static string SceneName(OlympicGames game) => GameRegistry.Of(game).SceneName;

    private static GameInfo Record(GameDefinition game) => new()
    {
        m_game = game.Game,
        m_titleCode = game.TitleCode,
        m_iconName = "Icon_" + game.SceneName,
        m_sceneName = game.SceneName,
        m_descriptionTextsCodes = [.. game.DescriptionCodes],
        m_visible = true,
        m_available = true,
    };

    /// <summary>A game's title and descriptions must read in every language before the menu can list it.</summary>
    public static IReadOnlyList<GameDefinition> WithTexts(IReadOnlyList<GameDefinition> games, Texts texts)
    {
        foreach (var game in games)
        {
            foreach (var code in game.DescriptionCodes.Prepend(game.TitleCode))
            {
                var missing = Enum.GetValues<LanguageCode>().Where(language => !texts.Has(language, code)).ToList();
                if (missing.Count > 0)
                {
                    throw new InvalidOperationException($"OlympicGames.{game.Game}: the text table has no \"{code}\" in {string.Join(", ", missing)}.");
                }
            }
        }
        return games;
    }
}
