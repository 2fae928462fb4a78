using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// The fonts baked at a first start are kept in the user's cache folder; a later start that finds the file damaged
/// bakes them again and mends it, and a cache folder that cannot be written only costs the time. The picture is the
/// same every way.
/// </summary>
public sealed class FontCacheTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public FontCacheTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void A_damaged_or_unwritable_cache_starts_the_game_with_the_same_picture_and_a_damaged_file_is_mended()
    {
        string display = _display.Require();
        string cacheHome = ScratchFolders.New("cache");

        byte[] baked = Screenshot(display, cacheHome, "fonts-baked");
        string page = Assert.Single(Directory.GetFiles(Path.Combine(cacheHome, "Olympiad")));
        byte[] cached = File.ReadAllBytes(page);
        Assert.Equal(baked, Screenshot(display, cacheHome, "fonts-cached"));

        byte[] damaged = (byte[])cached.Clone();
        damaged[damaged.Length / 2] ^= 0xFF;
        File.WriteAllBytes(page, damaged);
        Assert.Equal(baked, Screenshot(display, cacheHome, "fonts-damaged"));
        Assert.Equal(cached, File.ReadAllBytes(page));

        File.WriteAllBytes(page, cached[..(cached.Length / 3)]);
        Assert.Equal(baked, Screenshot(display, cacheHome, "fonts-truncated"));
        Assert.Equal(cached, File.ReadAllBytes(page));

        // A file where the cache folder would go: nothing can be made under it.
        string blocked = Path.Combine(ScratchFolders.New("cache"), "not a folder");
        File.WriteAllText(blocked, "");
        Assert.Equal(baked, Screenshot(display, blocked, "fonts-unwritable"));
    }

    /// <summary>
    /// The menu's picture after a start with this cache folder; the game says nothing on the terminal (the graphics
    /// driver may, of a cache folder it cannot use for its own shaders).
    /// </summary>
    private static byte[] Screenshot(string display, string cacheHome, string name)
    {
        string file = Path.Combine(RepositoryFolders.Screenshots, $"{name}.png");
        File.Delete(file);
        var run = GameProcess.Run(
            ["--mute", "--seed", "1", "--prefs", FreshFiles.PreferencesFile(), "--screenshot", file, "--at", "5"],
            display,
            environment: new Dictionary<string, string> { ["XDG_CACHE_HOME"] = cacheHome });
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        Assert.DoesNotContain(run.ErrorLines, line => line.StartsWith("olympiad: ", StringComparison.Ordinal));
        return File.ReadAllBytes(file);
    }
}
