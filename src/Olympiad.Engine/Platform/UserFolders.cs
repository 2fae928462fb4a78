namespace Olympiad.Engine;

public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>What the folders are worked out from: the system, its environment variables and its known folders.</summary>
public sealed record UserEnvironment(DesktopSystem System, Func<string, string?> Variable, Func<Environment.SpecialFolder, string> SpecialFolder)
{
    public static UserEnvironment Current { get; } = new(
        OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Linux,
        Environment.GetEnvironmentVariable,
        // Without Create the call answers "" for a folder that does not exist yet.
        folder => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.Create));
}

/// <summary>The game's own folders in the user's profile: settings in the config folder, the log in the data folder.</summary>
public sealed record UserFolders(string ConfigFolder, string DataFolder)
{
    public const string AppFolderName = "Olympiad";

    public string PreferencesFile => Path.Combine(ConfigFolder, "prefs.json");

    public string RecordsFile => Path.Combine(ConfigFolder, RecordsFileName);

    public const string RecordsFileName = "records.json";

    public string LogFile => Path.Combine(DataFolder, FileLogSink.FileName);

    /// <summary>
    /// This user's folders, not yet made: each is made by what writes into it, so a config folder that cannot be made
    /// does not cost the log in the data folder.
    /// </summary>
    public static UserFolders ForCurrentUser() => Resolve(UserEnvironment.Current);

    public static UserFolders Resolve(UserEnvironment environment) => environment.System switch
    {
        DesktopSystem.Windows => new(
            InApp(Known(environment, Environment.SpecialFolder.ApplicationData)),
            InApp(Known(environment, Environment.SpecialFolder.LocalApplicationData))),
        DesktopSystem.MacOS => Both(InApp(Path.Combine(Home(environment), "Library", "Application Support"))),
        _ => new(
            InApp(Xdg(environment, "XDG_CONFIG_HOME", ".config")),
            InApp(Xdg(environment, "XDG_DATA_HOME", Path.Combine(".local", "share")))),
    };

    /// <summary>
    /// Where the game keeps what it can make again (baked fonts): a folder the system may empty, not yet made. Throws
    /// <see cref="InvalidOperationException"/> when the system names no folder for this user.
    /// </summary>
    public static string CacheFolder(UserEnvironment environment) => environment.System switch
    {
        DesktopSystem.Windows => Path.Combine(InApp(Known(environment, Environment.SpecialFolder.LocalApplicationData)), "Cache"),
        DesktopSystem.MacOS => InApp(Path.Combine(Home(environment), "Library", "Caches")),
        _ => InApp(Xdg(environment, "XDG_CACHE_HOME", ".cache")),
    };

    public UserFolders Create()
    {
        Directory.CreateDirectory(ConfigFolder);
        Directory.CreateDirectory(DataFolder);
        return this;
    }

    private static UserFolders Both(string folder) => new(folder, folder);

    private static string InApp(string folder) => Path.Combine(folder, AppFolderName);

    /// <summary>An XDG variable counts only when it holds an absolute path; otherwise the usual place under home.</summary>
    private static string Xdg(UserEnvironment environment, string variable, string underHome)
    {
        string? value = environment.Variable(variable);
        return !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : Path.Combine(Home(environment), underHome);
    }

    private static string Home(UserEnvironment environment) => Known(environment, Environment.SpecialFolder.UserProfile);

    private static string Known(UserEnvironment environment, Environment.SpecialFolder folder)
    {
        string path = environment.SpecialFolder(folder);
        return string.IsNullOrEmpty(path) ? throw new InvalidOperationException($"The system names no {folder} folder for this user.") : path;
    }
}
