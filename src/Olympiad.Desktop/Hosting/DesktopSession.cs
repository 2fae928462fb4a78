using Olympiad.Desktop.Audio;
using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Platform;
using Olympiad.Desktop.Rendering;
using Olympiad.Desktop.Services;
using Olympiad.Desktop.Text;
using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Localisation;
using Olympiad.Game.Services;

namespace Olympiad.Desktop.Hosting;

/// <summary>Opens the window, fonts and sound device, makes the game's runtime on them and runs it until it ends.</summary>
internal static class DesktopSession
{
    /// <param name="scenes">Asked for once the window is open, so the registry can be made meanwhile.</param>
    public static int Run(LaunchOptions options, Func<SceneRegistry> scenes, TextWriter error)
    {
        using var signals = new QuitSignals();
        // Made before the runtime so it goes after it: the runtime's last log lines and saves happen while it is open.
        using var files = DesktopFiles.Open(options.PreferencesFile, new TerminalLog(error), UserFolders.ForCurrentUser);
        using var raylibMessages = RaylibMessages.RouteTo(message => files.Write(new LogLine(LogLevel.Info, message, 0)));
        var fontStart = new FontStart(CacheFolder());
        var contentStart = new ContentStart(options.Game is null && options.StartScene == GameScenes.StartScene ? GameScenes.StartArt : [], GameScenes.StartSounds);
        var start = new WindowStart(Environment.GetEnvironmentVariable, error);
        var preferences = new PreloadedPreferences(files.Preferences);
        bool multisampling = AntiAliasing.Wanted(options.Msaa, preferences.Values);
        using var window = RaylibWindow.Open(options.WindowWidth, options.WindowHeight, options.Fullscreen, multisampling, start);
        if (window is null)
        {
            return start.GiveUp();
        }
        bool software = GlRenderer.IsSoftware(GlRenderer.Name());
        using var fonts = fontStart.Open(files);
        using var renderer = new RaylibRenderer(fonts);
        var device = new DesktopDevice(GameStart.Locale(options, SystemLocale.Current()), window, new SystemLinkOpener(files.Warn));
        // Also made before the runtime: its analytics file takes the run's last events.
        using var services = DesktopServices.Open(options.RemoteConfig, UserFolders.ForCurrentUser, files.Warn);
        // Disposing the runtime destroys every object (the game manager saves as it goes) and saves the preferences.
        using var runtime = new Runtime(new RuntimeOptions
        {
            // A game seed guards nothing: the system's random source, without loading a cryptography library for it.
            Seed = options.Seed ?? System.Random.Shared.Next(int.MaxValue),
            Device = device,
            Preferences = preferences,
            Records = files.Records,
            Audio = options.Mute ? new SilentAudioBackend() : RaylibAudioBackend.Open(files.Warn),
            TextMeasurer = new FontTextMeasurer(fonts),
            Scenes = scenes(),
        });
        runtime.Log.AddSink(files.Write);
        AntiAliasing.Keep(runtime.Preferences, options.Msaa, software);
        OnlineServices.Attach(runtime, services.Services);
        var ads = DesktopAds.Start(runtime, options, runtime.Options.Seed);
        var lifecycle = new WindowLifecycle(runtime, window);
        GameStart.Begin(runtime, options);
        var loop = new WindowLoop(window, renderer, runtime, device, signals)
        {
            Plan = RunPlan.For(options),
            Presses = options.Presses.Count > 0 ? new ScriptedPresses(options.Presses) : null,
            Statistics = options.ShowFrameStatistics ? new FrameStatistics() : null,
            Lifecycle = lifecycle,
            InputFilter = ads is null ? null : ads.Input.Filter,
        };
        contentStart.Wait();
        return loop.Run(error);
    }

    /// <summary>The user's cache folder, or null when the system names no folder for this user.</summary>
    private static string? CacheFolder()
    {
        try
        {
            return UserFolders.CacheFolder(UserEnvironment.Current);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
