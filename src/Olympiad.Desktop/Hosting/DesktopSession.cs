using System.Security.Cryptography;
using Olympiad.Desktop.Audio;
using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Platform;
using Olympiad.Desktop.Rendering;
using Olympiad.Desktop.Text;
using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>Opens the window, fonts and sound device, makes the game's runtime on them and runs it until it ends.</summary>
internal static class DesktopSession
{
    public static int Run(LaunchOptions options, SceneRegistry scenes, TextWriter error)
    {
        using var log = new DesktopLog(error);
        var folders = UserFoldersOrNull(log);
        if (folders is not null)
        {
            log.WriteTo(folders.LogFile);
        }
        using var window = new RaylibWindow(options.WindowWidth, options.WindowHeight, options.Fullscreen);
        using var fonts = FontSet.Load(FontLocator.Find(), GameCodepoints(log), log.Warn);
        using var renderer = new RaylibRenderer(fonts);
        var system = SystemLocale.Current();
        var locale = new SystemLocale(options.LanguageName ?? system.LanguageName, options.CountryCode ?? system.CountryCode);
        var device = new DesktopDevice(locale, window, new SystemLinkOpener(log.Warn));
        using var runtime = new Runtime(new RuntimeOptions
        {
            Seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue),
            Device = device,
            Preferences = PreferenceStoreFactory.Create(options.PreferencesFile, folders, log.Warn),
            Audio = options.Mute ? new SilentAudioBackend() : RaylibAudioBackend.Open(log.Warn),
            TextMeasurer = new FontTextMeasurer(fonts),
            Scenes = scenes,
        });
        runtime.Log.AddSink(log.Write);
        runtime.Scenes.LoadNow(options.StartScene);
        var loop = new WindowLoop(window, renderer, runtime, device)
        {
            Plan = new RunPlan(options.FrameLimit, options.ScreenshotFile, options.ScreenshotAtSeconds),
            Statistics = options.ShowFrameStatistics ? new FrameStatistics() : null,
            StatisticsFont = fonts.Regular,
        };
        return loop.Run(error);
    }

    private static int[] GameCodepoints(DesktopLog log)
    {
        string? table = GameTextTable.Read();
        if (table is null)
        {
            log.Warn("The game has no text table built in: the font holds ASCII, Latin-1 and the game's symbols only.");
        }
        return FontCodepoints.ForGame(table);
    }

    private static UserFolders? UserFoldersOrNull(DesktopLog log)
    {
        try
        {
            return UserFolders.ForCurrentUser();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Warn($"The game's folders in the user's profile could not be made ({failure.Message}): nothing is saved this run.");
            return null;
        }
    }
}
