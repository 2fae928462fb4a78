using System.Reflection;

namespace Olympiad.Game.Model;

/// <summary>
/// Every game of the build, found from the <see cref="GameDefinition"/> each game folder declares, in
/// <see cref="OlympicGames"/> order. A game value without a definition, or two games sharing a scene, a stored key or a
/// menu place, stops the start with a message naming the fault, so no game ever borrows another's data.
/// </summary>
public static class GameRegistry
{
    private static readonly Lazy<IReadOnlyList<GameDefinition>> Definitions = new(() => Checked(Discover()));

    public static IReadOnlyList<GameDefinition> All => Definitions.Value;

    // A loop, not a query: a CPU reads its level through here at every press.
    public static GameDefinition Of(OlympicGames game)
    {
        var all = All;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Game == game)
            {
                return all[i];
            }
        }
        throw new ArgumentOutOfRangeException(nameof(game), game, $"No game is registered as OlympicGames value {(int)game}.");
    }

    /// <summary>The games in the order the menu lists them.</summary>
    public static IEnumerable<GameDefinition> InMenuOrder => All.OrderBy(definition => definition.MenuPosition);

    private static List<GameDefinition> Discover() =>
    [
        .. typeof(GameDefinition).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameDefinition)) && !type.IsAbstract)
            .Select(type => (GameDefinition)Activator.CreateInstance(type)!)
            .OrderBy(definition => definition.Game),
    ];

    /// <summary>The checks every list of definitions must pass; public so a test can hand in a faulty list.</summary>
    public static IReadOnlyList<GameDefinition> Checked(IReadOnlyList<GameDefinition> definitions)
    {
        foreach (var game in Enum.GetValues<OlympicGames>())
        {
            int count = definitions.Count(definition => definition.Game == game);
            if (count != 1)
            {
                throw new InvalidOperationException(count == 0
                    ? $"OlympicGames.{game} has no GameDefinition: add one to its game's folder."
                    : $"OlympicGames.{game} has {count} GameDefinitions; a game is declared once.");
            }
        }
        Unique(definitions, d => d.SceneName, "scene name");
        Unique(definitions, d => d.TutorialKey, "tutorial key");
        Unique(definitions, d => d.DifficultyKey, "difficulty key");
        Unique(definitions, d => d.TitleCode, "title code");
        var places = definitions.Select(d => d.MenuPosition).Order();
        if (!places.SequenceEqual(Enumerable.Range(0, definitions.Count)))
        {
            throw new InvalidOperationException($"The games' menu positions must be 0 to {definitions.Count - 1}, each once; they are {string.Join(", ", places)}.");
        }
        foreach (var definition in definitions)
        {
            if (string.IsNullOrEmpty(definition.SceneName) || string.IsNullOrEmpty(definition.TutorialKey) || string.IsNullOrEmpty(definition.DifficultyKey))
            {
                throw new InvalidOperationException($"{definition.GetType().Name} leaves its scene name or a stored key empty.");
            }
            if (definition.TutorialKey == definition.DifficultyKey)
            {
                throw new InvalidOperationException($"{definition.GetType().Name} stores its tutorial flag and its CPU level under one key.");
            }
        }
        return definitions;
    }

    private static void Unique(IReadOnlyList<GameDefinition> definitions, Func<GameDefinition, string> value, string what)
    {
        var shared = definitions.GroupBy(value).FirstOrDefault(group => group.Count() > 1);
        if (shared is not null)
        {
            throw new InvalidOperationException($"{string.Join(" and ", shared.Select(d => d.Game))} use the same {what} \"{shared.Key}\".");
        }
    }
}
