/*
 * Turns the program's arguments into either launch settings or an exit code. The constructor
 * registers every option of one GameOptions, attaches actions to those that print or write
 * something and end, and hooks in the checks that need more than one option or the scene registry.
 * Parse then takes one of three ways out: run an action and return its exit code, print a single
 * error line and return UsageError, or hand the values to Read. Read relies on that order, since
 * it checks nothing itself.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Olympiad.Desktop.Icons;
using Olympiad.Desktop.Services;
using Olympiad.Engine;
using Olympiad.Game.Localisation;

namespace Olympiad.Desktop.Cli;

/// <summary>Reads the command line: answers --help and --version, refuses bad values with one line and exit code 2.</summary>
internal sealed class GameCommandLine
{
    public const int UsageError = 2;
    private const double DefaultScreenshotSeconds = 1;

    /// <summary>
    /// Values are looked up by the Option object itself, so registering, validating and reading all
    /// have to go through this one instance.
    /// </summary>
    private readonly GameOptions _options = new();
    private readonly RootCommand _root = new("Olympiad: fifteen sports mini-games for one player or two on one screen.");
    private readonly Func<SceneRegistry> _scenes;
    private readonly PlayableGames _games;
    private readonly string _startScene;

    public GameCommandLine(SceneRegistry scenes, string startScene)
        : this(() => scenes, startScene)
    {
    }

    /// <param name="scenes">Asked for only when the command line names a scene or a game, so a plain start need not wait for it.</param>
    public GameCommandLine(Func<SceneRegistry> scenes, string startScene)
    {
        _scenes = scenes;
        // The delegate is passed on rather than its result, so this constructor never asks for the
        // scenes.
        _games = new PlayableGames(scenes);
        _startScene = startScene;
        foreach (var option in _options.All)
        {
            _root.Options.Add(option);
        }
        // RootCommand brings its own --version option, which is why it is searched for here
        // instead of taken from _options. Only what it does is replaced.
        foreach (var version in _root.Options.OfType<VersionOption>())
        {
            version.Action = new PrintVersion();
        }
        // An option with an action ends the run in Parse, before any LaunchOptions exist.
        // PrintRecordsAction also receives the --prefs option because the records lie beside that
        // file.
        _options.WriteIcons.Action = new WriteIconsAction(_options.WriteIcons);
        _options.Records.Action = new PrintRecordsAction(_options.Preferences);
        _root.Validators.Add(Validate);
    }

    public ParsedCommandLine Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var result = _root.Parse(args);
        // Help is answered even when other arguments are wrong; every other action runs only on an
        // error-free line. A plain launch has no action, because the root command is given none,
        // and falls through to Read.
        if (result.Action is HelpAction || (result.Errors.Count == 0 && result.Action is not null))
        {
            return ParsedCommandLine.Exit(result.Invoke(new InvocationConfiguration { Output = output, Error = error }));
        }
        if (result.Errors.Count > 0)
        {
            // Only the first error is shown, so when several checks in Validate fail, their order
            // there decides which one the player reads.
            error.WriteLine($"olympiad: {result.Errors[0].Message} (see --help)");
            return ParsedCommandLine.Exit(UsageError);
        }
        return ParsedCommandLine.Launch(Read(result));
    }

    private void Validate(CommandResult command)
    {
        string? language = command.GetValue(_options.Language);
        // Just the check matters here: the parsed language is dropped, and Read passes on the
        // typed code in upper case.
        if (language is not null && !Languages.TryParseTyped(language, out _))
        {
            command.AddError($"unknown language '{language}': use one of {string.Join(", ", Languages.All.Select(known => known.Code))}");
        }
        string? country = command.GetValue(_options.Country);
        // Either case passes, since Read upper-cases it: "fr" becomes "FR", while "FRA" and "F1"
        // are refused.
        if (country is not null && (country.Length != 2 || !country.All(char.IsAsciiLetter)))
        {
            command.AddError($"'{country}' is not a country code: give two letters, for example FR");
        }
        if (command.GetValue(_options.Preferences) is "")
        {
            command.AddError("--prefs needs a file name");
        }
        string? scene = command.GetValue(_options.Scene);
        string? game = command.GetValue(_options.Game);
        if (scene is not null && game is not null)
        {
            command.AddError("give --scene or --game, not both");
        }
        // The registry is asked for only once a scene was typed; calling _scenes() outside this
        // condition would make a plain start wait for it.
        if (scene is not null && !_scenes().Contains(scene))
        {
            command.AddError($"unknown scene '{scene}': the scenes are {string.Join(", ", _scenes().Names)}");
        }
        if (game is not null && !_games.Contains(game))
        {
            var names = _games.Names.ToList();
            command.AddError($"unknown game '{game}': " + (names.Count > 0 ? $"the games are {string.Join(", ", names)}" : "no game can be played in this build yet"));
        }
        // --players has a default, so a result exists even when it was not typed, and Implicit
        // tells the two apart. A typed "--players 1" without --game is refused although it equals
        // the default.
        if (command.GetResult(_options.Players) is { Implicit: false } && game is null)
        {
            command.AddError("--players goes with --game");
        }
        string? screenshot = command.GetValue(_options.Screenshot);
        if (screenshot is not null && !screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            command.AddError($"the screenshot '{screenshot}' must be a .png file");
        }
        // --at has no default, so here a result that exists is enough to show it was typed.
        if (command.GetResult(_options.At) is not null && screenshot is null)
        {
            command.AddError("--at goes with --screenshot");
        }
        if (command.GetValue(_options.RemoteConfig) is string remoteConfig && RemoteConfigSetting.Problem(remoteConfig) is string problem)
        {
            command.AddError(problem);
        }
    }

    private LaunchOptions Read(ParseResult result)
    {
        var window = result.GetValue(_options.Window);
        // Null without --at; otherwise at least one time, already sorted by ParseTimes. "--at 5,2"
        // gives ScreenshotAtSeconds 2 and LaterScreenshotSeconds [5]; without --at the single time
        // is 1.
        var times = result.GetValue(_options.At);
        // Options left out stay null where null means something: AdsChoice.ForRun, for instance,
        // tells unasked Ads from an explicit "off".
        return new LaunchOptions
        {
            WindowWidth = window.Width,
            WindowHeight = window.Height,
            Fullscreen = result.GetValue(_options.Fullscreen),
            Mute = result.GetValue(_options.Mute),
            Language = result.GetValue(_options.Language)?.ToUpperInvariant(),
            Seating = result.GetValue(_options.Seating),
            CountryCode = result.GetValue(_options.Country)?.ToUpperInvariant(),
            Seed = result.GetValue(_options.Seed),
            PreferencesFile = result.GetValue(_options.Preferences),
            StartScene = result.GetValue(_options.Scene) ?? _startScene,
            Game = result.GetValue(_options.Game)?.ToUpperInvariant(),
            Players = result.GetValue(_options.Players),
            ScreenshotFile = result.GetValue(_options.Screenshot),
            ScreenshotAtSeconds = times?[0] ?? DefaultScreenshotSeconds,
            LaterScreenshotSeconds = times is { Count: > 1 } ? [.. times.Skip(1)] : [],
            Presses = result.GetValue(_options.Press) ?? [],
            FrameLimit = result.GetValue(_options.Frames),
            RealTime = result.GetValue(_options.RealTime),
            ShowFrameStatistics = result.GetValue(_options.Fps),
            Ads = result.GetValue(_options.Ads),
            AdLatencySeconds = result.GetValue(_options.AdLatency),
            AdFillRate = result.GetValue(_options.AdFill),
            ShowDebugLog = result.GetValue(_options.DebugLog),
            RemoteConfig = result.GetValue(_options.RemoteConfig),
            Msaa = result.GetValue(_options.Msaa),
        };
    }
}
