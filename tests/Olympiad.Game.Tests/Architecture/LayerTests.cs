using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Architecture;

/// <summary>
/// The Game project's folders form layers: a type may use its own folder and the layers below it, never a layer above
/// nor a neighbour in its own layer. No folder uses a game's folder: the games are found through their definitions.
/// </summary>
public sealed class LayerTests
{
    private const string Root = "Olympiad.Game";

    /// <summary>Bottom first. Games.Shared and Games.OlderMatchFlow are parts the games build on.</summary>
    private static readonly string[][] Layers =
    [
        ["Model"],
        ["Localisation"],
        ["Content"],
        ["Audio", "UI", "Services"],
        ["Ads"],
        ["Shell"],
        ["Games.Shared", "Games.OlderMatchFlow"],
        ["Games.*", "Frontend", "EngineCheck"],
        [""],
    ];

    /// <summary>Uses between two games that have yet to move into a shared folder, with what holds them.</summary>
    private static readonly Dictionary<(string User, string Used), string> Pending = new()
    {
        [("Games.LongJump", "Games.Athletics")] = "the long jump runs on the sprint's runner, track and stadium art",
    };

    [Fact]
    public void No_type_uses_a_type_of_a_higher_layer_or_of_a_neighbouring_folder()
    {
        var uses = Uses().ToList();

        var faults = uses.Where(use => !Allowed(use.UserFolder, use.UsedFolder) && !Pending.ContainsKey((use.UserFolder, use.UsedFolder)))
            .Select(use => $"{use.User} ({use.UserFolder}) uses {use.Used} ({use.UsedFolder})").Distinct().Order().ToList();
        Assert.True(faults.Count == 0, "Layers broken:\n" + string.Join("\n", faults));

        var settled = Pending.Keys.Where(pair => !uses.Any(use => (use.UserFolder, use.UsedFolder) == pair)).ToList();
        Assert.True(settled.Count == 0, "No longer used, so take off the pending list: " + string.Join(", ", settled));
    }

    [Theory]
    [InlineData("Model", "Shell", false)]
    [InlineData("Localisation", "Model", true)]
    [InlineData("Content", "Games.Sumo", false)]
    [InlineData("UI", "Shell", false)]
    [InlineData("Audio", "UI", false)]
    [InlineData("Shell", "Ads", true)]
    [InlineData("Ads", "Frontend", false)]
    [InlineData("Games.Sumo", "Games.Shared", true)]
    [InlineData("Games.Sumo", "Games.Sumo", true)]
    [InlineData("Games.Sumo", "Games.Fencing", false)]
    [InlineData("Frontend", "Games.Sumo", false)]
    [InlineData("", "Games.Sumo", true)]
    public void The_layers_read_as_written(string user, string used, bool allowed) => Assert.Equal(allowed, Allowed(user, used));

    private static IEnumerable<(string User, string UserFolder, string Used, string UsedFolder)> Uses()
    {
        foreach (var type in typeof(GameRegistry).Assembly.GetTypes())
        {
            string? userFolder = Folder(type);
            if (userFolder is null)
            {
                continue;
            }
            foreach (var used in TypeUses.Of(type))
            {
                if (Folder(used) is string usedFolder && usedFolder != userFolder)
                {
                    yield return (type.FullName!, userFolder, used.FullName ?? used.Name, usedFolder);
                }
            }
        }
    }

    /// <summary>"Shell" for Olympiad.Game.Shell.Match, "Games.Sumo" for a game; null outside the Game project.</summary>
    private static string? Folder(Type type)
    {
        string space = type.Namespace ?? "";
        if (space == "Quillmoor")
        {
            return "Ads";
        }
        if (space != Root && !space.StartsWith(Root + ".", StringComparison.Ordinal))
        {
            return null;
        }
        string[] parts = space == Root ? [] : space[(Root.Length + 1)..].Split('.');
        return parts.Length switch
        {
            0 => "",
            > 1 when parts[0] == "Games" => "Games." + parts[1],
            _ => parts[0],
        };
    }

    private static bool Allowed(string user, string used) => user == used || Layer(used) < Layer(user);

    private static int Layer(string folder)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            if (Layers[i].Any(name => name == folder || (name == "Games.*" && folder.StartsWith("Games.", StringComparison.Ordinal))))
            {
                return i;
            }
        }
        throw new InvalidOperationException($"The folder {folder} has no layer: add it to the list.");
    }
}
