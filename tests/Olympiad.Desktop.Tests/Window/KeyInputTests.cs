using System.Diagnostics;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// Keys typed into the real window reach the game: with the same seed a run replays exactly, so a screenshot at
/// the same game time differs only if the keys changed the game.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class KeyInputTests
{
    // Long enough in game time that the keys, sent as soon as the window shows, land well before the picture.
    private const string ShotAtSeconds = "30";

    // Player 1's and player 2's action keys and a key of each of their rows and directions.
    private static readonly string[] Keys = ["space", "Return", "z", "m", "w", "Up"];

    private readonly VirtualDisplay _display;

    public KeyInputTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Keys_pressed_in_the_window_change_what_the_game_shows()
    {
        Skip.If(_display.Name is null, _display.Unavailable);
        var xdotool = XdoTool.On(_display.Name);
        Skip.If(xdotool is null, "xdotool is not installed, so no key can be sent to the window (.ci/run installs it)");

        var first = Shot("keys-none-1.png", xdotool, press: false);
        var second = Shot("keys-none-2.png", xdotool, press: false);
        var pressed = Shot("keys-pressed.png", xdotool, press: true);

        Assert.True(first.SamePixels(second), "two runs with the same seed and no keys differ, so a difference proves nothing");
        Assert.False(first.SamePixels(pressed), $"the picture is the same with and without the keys {string.Join(' ', Keys)}: they did not reach the game");
    }

    private PngImage Shot(string name, XdoTool xdotool, bool press)
    {
        string file = Path.Combine(RepositoryFolders.Screenshots, name);
        File.Delete(file);
        using var game = Process.Start(GameProcess.StartInfo(
            ["--window", "540x960", "--mute", "--seed", "7", "--screenshot", file, "--at", ShotAtSeconds], _display.Name!))!;
        var error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        try
        {
            string? window = xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30));
            Assert.True(window is not null, "the game's window did not appear");
            if (press)
            {
                foreach (string key in Keys)
                {
                    xdotool.PressKey(window, key);
                }
            }
            Assert.True(game.WaitForExit(GameProcess.DefaultTimeout), "the game did not exit after its screenshot");
            Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {error.Result}");
            return PngImage.Read(file);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
    }
}
