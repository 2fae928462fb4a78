using System.Diagnostics;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game.EngineCheck;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// A key typed into the real window presses the control bound to it: with the same seed a run replays exactly, so
/// a screenshot at the same game time differs only if the key changed the game.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class KeyInputTests
{
    // Long enough in game time that the key, sent as soon as the window shows, lands well before the picture.
    private const string ShotAtSeconds = "20";

    // xdotool's name for the key of the engine check's press button.
    private const string ButtonKey = "space";

    private readonly VirtualDisplay _display;

    public KeyInputTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void The_key_of_a_button_pressed_in_the_window_presses_the_button()
    {
        Skip.If(_display.Name is null, _display.Unavailable);
        var xdotool = XdoTool.On(_display.Name);
        Assert.Equal(KeyCode.Space, PressButton.Key);

        var first = Shot("keys-none-1.png", xdotool, press: false);
        var second = Shot("keys-none-2.png", xdotool, press: false);
        var pressed = Shot("keys-pressed.png", xdotool, press: true);

        Assert.True(first.SamePixels(second), "two runs with the same seed and no keys differ, so a difference proves nothing");
        Assert.False(first.SamePixels(pressed), $"the picture is the same with and without pressing {ButtonKey}: the key did not reach the button");
    }

    private PngImage Shot(string name, XdoTool xdotool, bool press)
    {
        string file = Path.Combine(RepositoryFolders.Screenshots, name);
        File.Delete(file);
        using var game = Process.Start(GameProcess.StartInfo(
            ["--scene", EngineCheckScene.Name, "--window", "540x960", "--mute", "--seed", "7", "--prefs", FreshFiles.PreferencesFile(),
                "--screenshot", file, "--at", ShotAtSeconds], _display.Name!))!;
        var error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        try
        {
            string? window = xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30));
            Assert.True(window is not null, "the game's window did not appear");
            if (press)
            {
                xdotool.PressKey(window, ButtonKey);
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
