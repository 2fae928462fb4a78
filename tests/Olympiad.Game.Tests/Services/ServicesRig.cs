using Olympiad.Engine;
using Olympiad.Game.Services;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Services;

/// <summary>
/// A run that holds only what every scene starts with (the game manager and its services), on the clients a test
/// gives it. Work that finishes on other threads is waited for frame by frame.
/// </summary>
internal sealed class ServicesRig : IDisposable
{
    private const string SceneName = "Services";

    public ServicesRig(OnlineServices services, MemoryPreferenceStore? store = null)
    {
        Host = new GameHost(new SceneRegistry().Add(SceneName, _ => ShellObjects.AddGameManager()), preferences: store);
        OnlineServices.Attach(Host.Runtime, services);
        Host.LoadScene(SceneName);
    }

    public GameHost Host { get; }

    public static AnalyticsManager Analytics => AnalyticsManager.Instance ?? throw new InvalidOperationException("No analytics sender.");

    public static RemoteConfigManager Remote => RemoteConfigManager.Instance ?? throw new InvalidOperationException("No remote configuration.");

    public static OnlineServices Offline(IAnalyticsClient analytics, IRemoteConfigClient? remote = null, IPictureSource? pictures = null)
    {
        var offline = OnlineServices.Offline();
        return new OnlineServices
        {
            Analytics = analytics,
            RemoteConfig = remote ?? offline.RemoteConfig,
            Pictures = pictures ?? offline.Pictures,
        };
    }

    public void StepUntil(Func<bool> condition, string what) => WaitingHost.StepUntil(Host, condition, what);

    public void Dispose() => Host.Dispose();
}

internal static class WaitingHost
{
    /// <summary>Steps frames, letting other threads run between them, until the condition holds; fails after a bounded wait.</summary>
    public static void StepUntil(GameHost host, Func<bool> condition, string what)
    {
        for (int frame = 0; frame < 5000; frame++)
        {
            if (condition())
            {
                return;
            }
            Thread.Sleep(2);
            host.Step();
        }
        var recent = host.Runtime.Log.Lines.TakeLast(8).Select(line => line.Message);
        Assert.Fail($"Never happened: {what}. The log ended with:\n" + string.Join("\n", recent));
    }
}
