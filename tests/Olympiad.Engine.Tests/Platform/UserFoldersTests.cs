/*
 * Checks which config, data and cache folders UserFolders picks on each desktop system. Machine
 * builds a UserEnvironment from fixed answers, so the result does not depend on the computer
 * running the tests; the two tables pair such environments with expected paths, and the theories
 * pass them to Resolve or CacheFolder. The last test also calls Create, inside a TempFolder.
 */
namespace Olympiad.Engine.Tests.Platform;

public sealed class UserFoldersTests
{
    private const string Home = "/home/ana";
    private const string Roaming = @"C:\Users\ana\AppData\Roaming";
    private const string Local = @"C:\Users\ana\AppData\Local";

    /// <summary>
    /// A variable that is not listed comes back as null, because FirstOrDefault yields a default
    /// tuple, while one listed as "" stays empty, so a case can tell unset from empty.
    /// </summary>
    private static UserEnvironment Machine(DesktopSystem system, params (string Name, string Value)[] variables) => new(
        system,
        name => variables.FirstOrDefault(v => v.Name == name).Value,
        folder => folder switch
        {
            Environment.SpecialFolder.UserProfile => Home,
            Environment.SpecialFolder.ApplicationData => Roaming,
            Environment.SpecialFolder.LocalApplicationData => Local,
            _ => "",
        });

    /// <summary>
    /// The paths are base folders, to which the test adds "Olympiad". An empty or relative XDG
    /// value falls back to the default under the home, so "relative/share" gives
    /// /home/ana/.local/share, and macOS ignores XDG_CONFIG_HOME altogether.
    /// </summary>
    public static TheoryData<string, UserEnvironment, string, string> Machines => new()
    {
        { "Linux, no XDG variables", Machine(DesktopSystem.Linux), "/home/ana/.config", "/home/ana/.local/share" },
        {
            "Linux, XDG variables set",
            Machine(DesktopSystem.Linux, ("XDG_CONFIG_HOME", "/cfg"), ("XDG_DATA_HOME", "/data")),
            "/cfg", "/data"
        },
        {
            "Linux, XDG variables empty or relative",
            Machine(DesktopSystem.Linux, ("XDG_CONFIG_HOME", ""), ("XDG_DATA_HOME", "relative/share")),
            "/home/ana/.config", "/home/ana/.local/share"
        },
        { "Windows", Machine(DesktopSystem.Windows), Roaming, Local },
        {
            "macOS",
            Machine(DesktopSystem.MacOS, ("XDG_CONFIG_HOME", "/cfg")),
            "/home/ana/Library/Application Support", "/home/ana/Library/Application Support"
        },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Each_system_keeps_the_game_in_its_usual_places(string machine, UserEnvironment environment, string config, string data)
    {
        var folders = UserFolders.Resolve(environment);

        Assert.Equal(Path.Combine(config, "Olympiad"), folders.ConfigFolder);
        // Compared through Assert.True so that a failure names the machine.
        Assert.True(Path.Combine(data, "Olympiad") == folders.DataFolder, machine);
        Assert.Equal(Path.Combine(folders.ConfigFolder, "prefs.json"), folders.PreferencesFile);
        Assert.Equal(Path.Combine(folders.DataFolder, "olympiad.log"), folders.LogFile);
    }

    /// <summary>
    /// These are full paths, since Windows puts a Cache folder inside Olympiad while the other
    /// systems end in Olympiad.
    /// </summary>
    public static TheoryData<UserEnvironment, string> CacheMachines => new()
    {
        { Machine(DesktopSystem.Linux), "/home/ana/.cache/Olympiad" },
        { Machine(DesktopSystem.Linux, ("XDG_CACHE_HOME", "/var/cache/ana")), "/var/cache/ana/Olympiad" },
        { Machine(DesktopSystem.Linux, ("XDG_CACHE_HOME", "relative")), "/home/ana/.cache/Olympiad" },
        { Machine(DesktopSystem.Windows), Path.Combine(Local, "Olympiad", "Cache") },
        { Machine(DesktopSystem.MacOS, ("XDG_CACHE_HOME", "/cache")), "/home/ana/Library/Caches/Olympiad" },
    };

    [Theory]
    [MemberData(nameof(CacheMachines))]
    public void What_can_be_made_again_goes_in_the_systems_cache_folder(UserEnvironment environment, string cache)
    {
        Assert.Equal(cache, UserFolders.CacheFolder(environment));
    }

    [Fact]
    public void A_system_that_names_no_home_is_an_error_not_a_relative_folder()
    {
        // With null for each variable and "" for each folder there is no absolute path to start
        // from; joining "" with ".config" would give a folder relative to the working directory.
        var homeless = new UserEnvironment(DesktopSystem.Linux, _ => null, _ => "");
        Assert.Throws<InvalidOperationException>(() => UserFolders.Resolve(homeless));
        Assert.Throws<InvalidOperationException>(() => UserFolders.CacheFolder(homeless));
    }

    [Fact]
    public void The_folders_are_made_when_missing()
    {
        using var temp = new TempFolder();
        // Only the config variable is set, so one folder comes from XDG_CONFIG_HOME and the other
        // from the default under the home. Neither parent exists yet, so Create has to make the
        // whole chain.
        var folders = UserFolders.Resolve(new UserEnvironment(
            DesktopSystem.Linux,
            name => name == "XDG_CONFIG_HOME" ? temp.File("config") : null,
            _ => temp.File("home"))).Create();

        Assert.True(Directory.Exists(folders.ConfigFolder));
        Assert.Equal(temp.File(Path.Combine("home", ".local", "share", "Olympiad")), folders.DataFolder);
        Assert.True(Directory.Exists(folders.DataFolder));
    }
}
