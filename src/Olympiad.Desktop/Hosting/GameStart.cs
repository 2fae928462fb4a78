using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Platform;
using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Diagnostics;

namespace Olympiad.Desktop.Hosting;

/// <summary>How a run begins once its runtime exists: the language asked for, then the first scene or the named game.</summary>
internal static class GameStart
{
    public static void Begin(Runtime runtime, LaunchOptions options)
    {
        runtime.MakeCurrent();
        DebugOverlay.Attach(options.ShowDebugLog);
        if (options.Language is string typed && Languages.TryParseTyped(typed, out var language))
        {
            // Stored as the player's choice, which the game prefers to the system's language from its second run on.
            GameLanguage.Store(language);
        }
        Seats.ForThisRun = options.Seating;
        if (options.Game is string game && GameLaunch.TryGetScene(game, out string scene))
        {
            GameLaunch.StartSingleGame(game, (PlayerAmount)options.Players);
            runtime.Scenes.LoadNow(scene);
            return;
        }
        runtime.Scenes.LoadNow(options.StartScene);
    }

    /// <summary>The system's language and country, with what the command line chose in their place.</summary>
    public static SystemLocale Locale(LaunchOptions options, SystemLocale system) =>
        new(options.Language is string typed && Languages.TryParseTyped(typed, out var language) ? Languages.Of(language).EnglishName : system.LanguageName, options.CountryCode ?? system.CountryCode);
}
