/*
 * Declares the command line's options and turns their typed text into values. Each custom parser
 * reads its text through Token and either returns a value or records an error on the result;
 * GameCommandLine.Parse stops at any error, so what a parser returns after recording one never
 * reaches the launch options. Checks that concern one option's own format mostly sit here, while
 * those that compare options or need the scene registry are in GameCommandLine.Validate. A
 * nullable option without a default stays null when it is not typed, which later code can tell
 * from a typed value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Olympiad.Game.Ads;
using Olympiad.Game.Model;

namespace Olympiad.Desktop.Cli;

/// <summary>Every option the program takes, with the checks that make a bad value a one-line error.</summary>
internal sealed class GameOptions
{
    /// <summary>
    /// The default applies only when --window is absent; typed text goes through ParseWindow.
    /// </summary>
    public Option<WindowSize> Window { get; } = new("--window")
    {
        Description = "Window size in pixels, WIDTHxHEIGHT",
        HelpName = "WxH",
        DefaultValueFactory = _ => new WindowSize(540, 960),
        CustomParser = ParseWindow,
    };

    public Option<bool> Fullscreen { get; } = new("--fullscreen") { Description = "Start in borderless fullscreen (F11 toggles it)" };

    public Option<bool> Mute { get; } = new("--mute") { Description = "Play without sound" };

    /// <summary>
    /// Kept as typed; GameCommandLine.Validate checks it against the known languages, so no parser
    /// is needed here.
    /// </summary>
    public Option<string?> Language { get; } = new("--language")
    {
        Description = "Play in this language, EN, ES, PT, FR or IT, and keep it as the chosen one",
        HelpName = "CODE",
    };

    public Option<Seating?> Seating { get; } = new("--seating")
    {
        Description = "Where the two players sit for this run: side-by-side (both facing the monitor, every word upright) or facing "
            + "(either side of a screen lying flat, player 2's half turned to them); the settings keep their own choice",
        HelpName = "side-by-side|facing",
        CustomParser = ParseSeating,
    };

    public Option<string?> Country { get; } = new("--country") { Description = "Two-letter country code instead of the system's", HelpName = "CC" };

    /// <summary>
    /// Any int will do, negative ones and 0 included. Null means no seed, and AdsChoice.ForRun
    /// depends on the difference: "--seed 0" turns the default ads off just as any other seed does.
    /// </summary>
    public Option<int?> Seed { get; } = new("--seed")
    {
        Description = "Seed of the game's random numbers, to replay a run exactly",
        HelpName = "N",
        CustomParser = r => ParseInt(r, int.MinValue, int.MaxValue),
    };

    public Option<string?> Preferences { get; } = new("--prefs") { Description = "Read and write preferences in this file", HelpName = "FILE" };

    public Option<string?> Scene { get; } = new("--scene") { Description = "Open this scene instead of the first screen", HelpName = "NAME" };

    public Option<string?> Game { get; } = new("--game") { Description = "Play this game at once, by its catalogue name (SUMO, HORSE_RIDING...)", HelpName = "NAME" };

    /// <summary>
    /// The default creates an implicit result, which Validate tells from a typed one. The "?? 1"
    /// only turns ParseInt's null into an int after a refused value such as 3; the error is already
    /// recorded by then.
    /// </summary>
    public Option<int> Players { get; } = new("--players")
    {
        Description = "Players for --game: 1 (against the CPU) or 2",
        HelpName = "1|2",
        DefaultValueFactory = _ => 1,
        CustomParser = r => ParseInt(r, 1, 2) ?? 1,
    };

    public Option<string?> Screenshot { get; } = new("--screenshot") { Description = "Write a PNG of the window at --at and exit", HelpName = "FILE" };

    /// <summary>
    /// An option holding a list would by default accept several separate arguments. ExactlyOne
    /// keeps it to one, because Token reads only the first and ParseTimes splits that at its
    /// commas.
    /// </summary>
    public Option<IReadOnlyList<double>?> At { get; } = new("--at")
    {
        Description = "Seconds of game time at which --screenshot is taken (default 1); with several, comma-separated, one PNG is "
            + "written at each, its name followed by the time (shot-2.5s.png), and the run ends after the last",
        HelpName = "SECONDS[,SECONDS...]",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseTimes,
    };

    /// <summary>
    /// Limited to one argument for the same reason as --at. The empty default means a run without
    /// scripted keys has a list to walk through rather than null.
    /// </summary>
    public Option<IReadOnlyList<ScriptedPress>> Press { get; } = new("--press")
    {
        Description = "Press keys at these seconds of game time (the clock --at reads) as if typed, each let go a frame later: "
            + "Space@2,Z@3.5,Escape@6",
        HelpName = "KEY@SECONDS[,...]",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [],
        CustomParser = ParsePresses,
    };

    /// <summary>
    /// 0 is refused, as the smallest limit is one frame; 120 frames make two seconds of game time.
    /// Null means no limit was typed.
    /// </summary>
    public Option<int?> Frames { get; } = new("--frames")
    {
        Description = "Quit after this many game frames (60 a second)",
        HelpName = "N",
        CustomParser = r => ParseInt(r, 1, int.MaxValue),
    };

    public Option<bool> Fps { get; } = new("--fps") { Description = "Show frame statistics" };

    public Option<bool> DebugLog { get; } = new("--debug-log") { Description = "Start with the game's log shown on screen, over every scene (F3 switches it)" };

    public Option<string?> RemoteConfig { get; } = new("--remote-config")
    {
        Description = "Read the cross-promotion from this remote configuration: an https address (plain http only on this machine) "
            + "or a JSON file {\"parameters\":{...}}; without it nothing is fetched",
        HelpName = "URL|FILE",
    };

    /// <summary>
    /// Null leaves the choice to AdsChoice.ForRun, whereas "off" is a configuration of its own.
    /// "test" alone names no format and so gives a player's ads in test mode; "rewarded,test"
    /// starts from no ads and adds only the rewarded format, also in test mode.
    /// </summary>
    public Option<AdsConfiguration?> Ads { get; } = new("--ads")
    {
        Description = "Ads to serve: off; on (a player's: a banner under matches, interstitials between them, an app-open ad); test "
            + "(the same on test units, marked Test ad); or formats, comma-separated: banner, interstitial, rewarded, "
            + "rewarded-interstitial, app-open. Default: on, but off with --seed, as ads load in real time and a replay could not follow",
        HelpName = "MODE[,MODE...]",
        CustomParser = ParseAds,
    };

    /// <summary>
    /// One number serves as both ends of the range: AdsChoice.ForRun puts a typed 2 into
    /// MinLatencySeconds and MaxLatencySeconds alike, so loading times no longer vary.
    /// </summary>
    public Option<double?> AdLatency { get; } = new("--ad-latency")
    {
        Description = "Seconds every ad takes to load (default: between 0.4 and 1.2)",
        HelpName = "SECONDS",
        CustomParser = ParseAdLatency,
    };

    public Option<double?> AdFill { get; } = new("--ad-fill")
    {
        Description = "Share of ad loads that find an ad, from 0 to 1 (default 1)",
        HelpName = "RATE",
        CustomParser = ParseAdFill,
    };

    public Option<bool> RealTime { get; } = new("--real-time")
    {
        Description = "Keep to real time while screenshots are still to come, as play does, instead of running the game ahead as "
            + "fast as the machine can: for pictures of what happens in real time, such as ads loading, or to watch a run",
    };

    public Option<bool> Records { get; } = new("--records")
    {
        Description = "Print the player's records (beside the preferences, or beside --prefs FILE) as a table, and open no window",
    };

    public Option<string?> WriteIcons { get; } = new("--write-icons")
    {
        Description = "Write the game's icon as a PNG of each size and a Windows .ico into FOLDER, then exit",
        HelpName = "FOLDER",
    };

    /// <summary>
    /// Null is not the same as 0: it says nothing was typed, so the default described below can
    /// still depend on the machine.
    /// </summary>
    public Option<int?> Msaa { get; } = new("--msaa")
    {
        Description = "Smooth edges with 4x multisampling (4) or not (0), kept as the choice for later runs; by default on, "
            + "and off where the computer's processor draws instead of a graphics card",
        HelpName = "0|4",
        CustomParser = ParseSamples,
    };

    /// <summary>
    /// GameCommandLine registers exactly what this list holds, so a new option property must be
    /// added here too or the command line will not recognise it. The order is also the order of
    /// registration.
    /// </summary>
    public IEnumerable<Option> All =>
        [Window, Fullscreen, Mute, Language, Seating, Country, Seed, Preferences, Scene, Game, Players, Screenshot, At, Press, Frames, RealTime,
            Fps, DebugLog, RemoteConfig, Ads, AdLatency, AdFill, Msaa, WriteIcons, Records];

    /// <summary>
    /// The words must match exactly, in lower case: "Facing" is refused.
    /// </summary>
    private static Seating? ParseSeating(ArgumentResult result)
    {
        switch (Token(result))
        {
            case "side-by-side":
                // The type is written with its namespace because inside this class the plain name
                // Seating means the option property.
                return Olympiad.Game.Model.Seating.SIDE_BY_SIDE;
            case "facing":
                return Olympiad.Game.Model.Seating.FACING;
            default:
                result.AddError($"unknown seating '{Token(result)}': use side-by-side or facing");
                return null;
        }
    }

    private static int? ParseSamples(ArgumentResult result)
    {
        string text = Token(result);
        // Compared as text, so "04" or "+4" is refused and the int.Parse below cannot fail.
        if (text is "0" or "4")
        {
            return int.Parse(text, CultureInfo.InvariantCulture);
        }
        result.AddError($"--msaa takes 0 or 4, not '{text}'");
        return null;
    }

    private static AdsConfiguration? ParseAds(ArgumentResult result)
    {
        // The message comes complete from AdsChoice, which names the offending word or says that
        // "off" must stand alone.
        if (!AdsChoice.TryParse(Token(result), out var configuration, out string error))
        {
            result.AddError(error);
            return null;
        }
        return configuration;
    }

    private static double? ParseAdLatency(ArgumentResult result)
    {
        // ClockSeconds takes digits and a decimal point, from 0 up to 86400 (a day). A sign, an
        // exponent or a decimal comma is refused whatever the system's language.
        if (!ClockSeconds.TryParse(Token(result), out double seconds))
        {
            result.AddError($"'{Token(result)}' is not a number of seconds for {OptionName(result)}");
            return null;
        }
        return seconds;
    }

    private static double? ParseAdFill(ArgumentResult result)
    {
        // Both ends count: 0 and 1 are accepted, as is ".5", while "1.5" and "-0.1" are refused.
        if (!AdsChoice.TryParseRate(Token(result), out double rate))
        {
            result.AddError($"'{Token(result)}' is not valid for {OptionName(result)}: give a share from 0 to 1");
            return null;
        }
        return rate;
    }

    private static WindowSize ParseWindow(ArgumentResult result)
    {
        if (!WindowSize.TryParse(Token(result), out var size, out string error))
        {
            result.AddError(error);
        }
        // The return type has no null, so size is returned even after an error; the error recorded
        // above keeps Parse from launching with it.
        return size;
    }

    /// <summary>
    /// Both limits are inclusive. Text that is no whole number, one that overflows an int and one
    /// out of range all end the same way, with an error and null.
    /// </summary>
    private static int? ParseInt(ArgumentResult result, int min, int max)
    {
        string text = Token(result);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) || value < min || value > max)
        {
            // A min of int.MinValue marks an option without a range, here --seed, so its message
            // names no limits.
            result.AddError(min == int.MinValue
                ? $"'{text}' is not a whole number for {OptionName(result)}"
                : $"'{text}' is not valid for {OptionName(result)}: give a whole number from {min} to {(max == int.MaxValue ? "up" : max)}");
            return null;
        }
        return value;
    }

    /// <summary>Times in increasing order; one typed twice would write the same file twice.</summary>
    private static List<double>? ParseTimes(ArgumentResult result)
    {
        var times = new List<double>();
        // Pieces are not trimmed and ClockSeconds allows no spaces, so "1, 2" in quotes is
        // refused, as is the empty piece after a trailing comma.
        foreach (string text in Token(result).Split(','))
        {
            if (!ClockSeconds.TryParse(text, out double seconds))
            {
                result.AddError($"'{text}' is not a number of seconds for {OptionName(result)}");
                return null;
            }
            // Parsed numbers are compared, not the text, so "2,2.0" counts as a repeat and the
            // message quotes "2.0".
            if (times.Contains(seconds))
            {
                result.AddError($"{OptionName(result)} lists {text} twice");
                return null;
            }
            times.Add(seconds);
        }
        // Read takes the first entry as the first screenshot and the rest as later ones, so typing
        // order must not matter: "5,2,2.5" becomes 2, 2.5, 5.
        times.Sort();
        return times;
    }

    private static IReadOnlyList<ScriptedPress> ParsePresses(ArgumentResult result)
    {
        // As in ParseWindow, the list is returned either way and the recorded error is what stops
        // the launch.
        if (!ScriptedPress.TryParseList(Token(result), out var presses, out string error))
        {
            result.AddError($"{OptionName(result)}: {error}");
        }
        return presses;
    }

    /// <summary>
    /// Without any token this gives an empty text rather than failing, and the number, seating and
    /// ads parsers then refuse it with their usual message.
    /// </summary>
    private static string Token(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    /// <summary>
    /// An argument's parent is the result of the option it belongs to, which lets a parser shared
    /// by several options, such as ParseInt, name the right one in its message: "--frames" or
    /// "--players".
    /// </summary>
    private static string OptionName(ArgumentResult result) => (result.Parent as OptionResult)?.Option.Name ?? "the option";
}
