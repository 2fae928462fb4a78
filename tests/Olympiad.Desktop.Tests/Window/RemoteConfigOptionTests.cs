/*
 * A local JSON file is handed to the game, which runs until remote-config-active.json appears in
 * its data folder; the test then stops it and compares the two. XDG_DATA_HOME points at a scratch
 * folder, so the file found there comes from this run.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>--remote-config with a local file: the run reads it and keeps it as the configuration it activated.</summary>
public sealed class RemoteConfigOptionTests : IClassFixture<VirtualDisplay>
{
    private const string Config = """
        {"parameters":{"cross_promo_image_android":"https://promo.example/card.png","cross_promo_link_android":"https://promo.example/game"}}
        """;

    private readonly VirtualDisplay _display;

    public RemoteConfigOptionTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void A_configuration_file_named_on_the_command_line_is_read_and_kept_as_the_active_one()
    {
        string display = _display.Require();
        string file = Path.Combine(ScratchFolders.New("remote-config"), "config.json");
        File.WriteAllText(file, Config);
        string data = ScratchFolders.New("home");
        string active = Path.Combine(data, "Olympiad", "remote-config-active.json");

        using var game = Process.Start(GameProcess.StartInfo(["--mute", "--remote-config", file, "--prefs", FreshFiles.PreferencesFile()], display,
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = data }))!;
        // Both output streams are drained in the background, since a full pipe would block the
        // game; the error text goes to the stop check.
        var error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        try
        {
            var deadline = DateTime.UtcNow + GameProcess.DefaultTimeout;
            // The loop also ends when the game exits or time runs out, so the file is checked
            // again below.
            while (!File.Exists(active) && !game.HasExited && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
            Assert.True(File.Exists(active), "the run kept no active configuration");
            GameProcess.AssertStopsWhenAsked(game, error);
        }
        finally
        {
            GameProcess.KillIfRunning(game);
        }
        // Read only after the game has stopped, because a file that exists may still be half
        // written. Comparing parsed JSON ignores whitespace and property order.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Config), JsonNode.Parse(File.ReadAllText(active))), File.ReadAllText(active));
    }
}
