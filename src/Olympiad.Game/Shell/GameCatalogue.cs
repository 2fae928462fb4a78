using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>The fifteen games as the product ships them, and the order the menu lists them in.</summary>
public static class GameCatalogue
{
    /// <summary>Games whose scenes exist; the others show in the menu as coming soon.</summary>
    private static readonly HashSet<OlympicGames> Playable = [OlympicGames.SUMO, OlympicGames.ATHLETICS, OlympicGames.BASKETBALL, OlympicGames.TENNIS, OlympicGames.FENCING, OlympicGames.ARCHERY, OlympicGames.HOCKEY, OlympicGames.LONG_JUMP, OlympicGames.DIVING, OlympicGames.HORSE_RIDING, OlympicGames.SWIMMING, OlympicGames.KAYAK, OlympicGames.SOCCER, OlympicGames.CLIMBING, OlympicGames.KARATE];

    public static List<OlympicGames> MenuOrder() =>
    [
        OlympicGames.SUMO,
        OlympicGames.ATHLETICS,
        OlympicGames.BASKETBALL,
        OlympicGames.ARCHERY,
        OlympicGames.FENCING,
        OlympicGames.KARATE,
        OlympicGames.SWIMMING,
        OlympicGames.LONG_JUMP,
        OlympicGames.HORSE_RIDING,
        OlympicGames.HOCKEY,
        OlympicGames.TENNIS,
        OlympicGames.SOCCER,
        OlympicGames.DIVING,
        OlympicGames.KAYAK,
        OlympicGames.CLIMBING,
    ];

    /// <summary>One record per game, in <see cref="OlympicGames"/> order.</summary>
    public static List<GameInfo> Records() => [.. Enum.GetValues<OlympicGames>().Select(Record)];

    /// <summary>The scene that plays the game: its name in PascalCase ("HorseRiding").</summary>
    public static string SceneName(OlympicGames game) =>
        string.Concat(game.ToString().Split('_').Select(word => word[..1] + word[1..].ToLowerInvariant()));

    private static GameInfo Record(OlympicGames game) => new()
    {
        m_game = game,
        m_titleCode = "TITLE_" + game,
        m_iconName = "Icon_" + SceneName(game),
        m_sceneName = SceneName(game),
        m_descriptionTextsCodes = ["DESC_" + game],
        m_visible = true,
        m_available = Playable.Contains(game),
    };
}
