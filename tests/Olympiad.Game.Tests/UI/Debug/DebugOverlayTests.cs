using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Diagnostics;

namespace Olympiad.Game.Tests.UI.Debug;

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

        host.Tap("Canvas/Play");
        Assert.Equal(1, clicks);

        SceneManager.LoadScene("Second");
        host.Step(2);
        Assert.Same(debug, DebugSystem.Instance);
        var lines = host.Draw().TextOf(debug.debugText!.gameObject);
        Assert.StartsWith("Olympiad v1.0.0", lines, StringComparison.Ordinal);
        Assert.Contains("Scene 'First' loaded.", lines, StringComparison.Ordinal);
        Assert.Contains("Scene 'Second' loaded.", lines, StringComparison.Ordinal);
    }
}
