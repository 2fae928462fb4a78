namespace Olympiad.Engine.Tests;

/// <summary>A host on a fresh runtime with one scene, built by the test and already loaded.</summary>
internal static class TestScene
{
    public static GameHost Load(Action build)
    {
        var host = new GameHost(new SceneRegistry().Add("Test", _ => build()));
        host.LoadScene("Test");
        return host;
    }
}
