/*
 * Drives the debug overlay through a whole game host, with scenes registered by name and input
 * sent as taps and key presses. Both tests attach the overlay before the first scene loads, step
 * frames, and read back the text the host draws for the overlay's text object. One follows the
 * overlay across a scene change, the other follows its F3 switch.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Diagnostics;

namespace Olympiad.Game.Tests.UI.Debug;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because the tests
/// go through statics such as DebugSystem.Instance and SceneManager.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class DebugOverlayTests
{
    [Fact]
    public void The_overlay_shows_the_log_over_every_scene_and_lets_touches_through()
    {
        int clicks = 0;
        var scenes = new SceneRegistry()
            .Add("First", _ => Scene.Canvas("Canvas").Child("Play").Stretch().Image(null, raycastTarget: true).With<Button>(b => b.onClick.AddListener(() => clicks++)))
            .Add("Second", _ => Scene.Canvas("Canvas"));
        using var host = new GameHost(scenes);
        host.Runtime.MakeCurrent();
        var debug = DebugOverlay.Attach();
        host.LoadScene("First");
        host.Step();

        // Play fills the canvas and takes raycasts, so the click count reaches 1 only if the shown
        // overlay does not swallow the touch.
        host.Tap("Canvas/Play");
        Assert.Equal(1, clicks);

        SceneManager.LoadScene("Second");
        host.Step(2);
        // The same instance after the change of scene shows that the overlay was neither destroyed
        // nor built anew, so the line about the first scene can still be on it.
        Assert.Same(debug, DebugSystem.Instance);
        var lines = host.Draw().TextOf(debug.debugText!.gameObject);
        Assert.StartsWith("Olympiad v1.0.0", lines, StringComparison.Ordinal);
        Assert.Contains("Scene 'First' loaded.", lines, StringComparison.Ordinal);
        Assert.Contains("Scene 'Second' loaded.", lines, StringComparison.Ordinal);
    }

    [Fact]
    public void F3_switches_a_run_started_without_the_log_on_and_off_and_turned_on_again_it_starts_afresh()
    {
        var scenes = new SceneRegistry().Add("First", _ => Scene.Canvas("Canvas"));
        using var host = new GameHost(scenes);
        host.Runtime.MakeCurrent();
        var debug = DebugOverlay.Attach(shown: false);
        host.LoadScene("First");
        host.Step();
        Assert.False(debug.debugObject!.activeInHierarchy);

        host.PressKey(KeyCode.F3);
        Assert.True(debug.debugObject.activeInHierarchy);
        Engine.Debug.Log("the first line on");
        host.Step();
        Assert.Contains("the first line on", host.Draw().TextOf(debug.debugText!.gameObject), StringComparison.Ordinal);

        host.PressKey(KeyCode.F3);
        Assert.False(debug.debugObject.activeInHierarchy);
        Assert.DoesNotContain(host.Draw().Items, item => item.Owner == debug.debugText.gameObject);
        Engine.Debug.Log("a line while off");
        host.Step();

        // Both earlier lines must be gone: the one shown before switching off and the one logged
        // while off. Only a fresh start from the version header satisfies all three checks.
        host.PressKey(KeyCode.F3);
        var lines = host.Draw().TextOf(debug.debugText.gameObject);
        Assert.StartsWith("Olympiad v1.0.0", lines, StringComparison.Ordinal);
        Assert.DoesNotContain("the first line on", lines, StringComparison.Ordinal);
        Assert.DoesNotContain("a line while off", lines, StringComparison.Ordinal);
    }
}
