/*
 * Checks the font page cache by writing small made-up pages into scratch folders and reading them
 * back, whole or after their files were spoiled. Page builds the image, Key derives the name it is
 * filed under, and the cache reports trouble through a callback that fills _notes. The last tests
 * need no cache: they check the size of the mipmap chain and the averaging that fills it.
 */
using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Text;

namespace Olympiad.Desktop.Tests.Text;

/// <summary>
/// The baked font page kept between runs: read back exactly as written, and a file that is damaged in any way is never
/// used (the fonts are baked again and the file rewritten), nor does a folder that cannot be written stop a start.
/// </summary>
public sealed class FontPageCacheTests
{
    /// <summary>
    /// Glyphs gives 'é' a different flag from the other characters, so both values of it make the
    /// round trip.
    /// </summary>
    private static readonly int[] Codepoints = [' ', '?', 'A', 'B', 'é'];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list holds the notes of one
    /// test only.
    /// </summary>
    private readonly List<string> _notes = [];

    [Fact]
    public void A_written_page_reads_back_with_the_same_glyphs_and_texels()
    {
        var cache = new FontPageCache(ScratchFolders.New("fonts"), _notes.Add);
        byte[] key = Key("regular");
        using var written = Page(width: 8, height: 4, withBold: true);

        cache.Write(key, written);
        using var read = cache.TryRead(key);

        Assert.NotNull(read);
        Assert.Equal((written.Width, written.Height), (read.Width, read.Height));
        Assert.Equal(written.Regular.Glyphs, read.Regular.Glyphs);
        Assert.Equal(written.Bold.Glyphs, read.Bold.Glyphs);
        Assert.True(read.HasBold);
        Assert.Equal(written.Regular.BaseSize, read.Regular.BaseSize);
        Assert.Equal(written.Texels.ToArray(), read.Texels.ToArray());
        // A sound write and read must be silent: a note stands for a page that was not used or not
        // written.
        Assert.Empty(_notes);
    }

    [Fact]
    public void A_page_without_a_bold_face_reads_back_with_the_regular_face_for_both()
    {
        var cache = new FontPageCache(ScratchFolders.New("fonts"), _notes.Add);
        using var written = Page(width: 4, height: 4, withBold: false);

        cache.Write(Key("regular"), written);
        using var read = cache.TryRead(Key("regular"));

        Assert.NotNull(read);
        Assert.False(read.HasBold);
        // One shared object, not an equal copy, as in the page that was written.
        Assert.Same(read.Regular, read.Bold);
    }

    /// <summary>
    /// Each entry pairs a label for the failure message with an action that spoils the file at the
    /// given path. Plain offsets count from the start of the file, and ^3 is the third byte from
    /// its end.
    /// </summary>
    public static TheoryData<string, Action<string>> Damages => new()
    {
        { "one texel flipped", path => Flip(path, ^3) },
        { "one glyph byte flipped", path => Flip(path, 80) },
        { "the stored hash flipped", path => Flip(path, 40) },
        { "cut short", path => Truncate(path, new FileInfo(path).Length - 5) },
        { "cut to a few bytes", path => Truncate(path, 10) },
        { "the format version changed", path => Flip(path, 8) },
        { "empty", path => Truncate(path, 0) },
        { "a byte too many", path => File.AppendAllText(path, "x") },
        { "another file's text", path => File.WriteAllText(path, "{\"not\": \"a font page\"}") },
    };

    /// <summary>
    /// Damage must give null and a note, not an exception. The second write then goes to the same
    /// key, so it only helps if it overwrites the spoiled file that is still there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_not_used_and_a_new_write_replaces_it(string damage, Action<string> spoil)
    {
        var cache = new FontPageCache(ScratchFolders.New("fonts"), _notes.Add);
        byte[] key = Key("regular");
        using var written = Page(width: 8, height: 8, withBold: true);
        cache.Write(key, written);

        spoil(cache.PathFor(key));

        Assert.True(cache.TryRead(key) is null, damage);
        Assert.Contains(_notes, note => note.Contains("was not used", StringComparison.Ordinal));
        cache.Write(key, written);
        using var again = cache.TryRead(key);
        Assert.True(again is not null && again.Texels.SequenceEqual(written.Texels), damage);
    }

    /// <summary>
    /// The copied file is whole and undamaged, and only its name belongs to the other key. The
    /// cache can refuse it only by comparing something inside the file with the key asked for.
    /// </summary>
    [Fact]
    public void A_page_filed_under_another_key_is_not_taken_for_this_one()
    {
        string folder = ScratchFolders.New("fonts");
        var cache = new FontPageCache(folder, _notes.Add);
        using var written = Page(width: 4, height: 4, withBold: true);
        cache.Write(Key("other fonts"), written);

        File.Copy(cache.PathFor(Key("other fonts")), cache.PathFor(Key("regular")));

        Assert.Null(cache.TryRead(Key("regular")));
    }

    /// <summary>
    /// The first key is the base, and each of the others changes one input; leaving out the bold
    /// face changes both its bytes and its flag. The last assertion checks the reverse: equal
    /// inputs give an equal key, without which no later run would find its page.
    /// </summary>
    [Fact]
    public void The_key_changes_with_every_input_of_the_bake()
    {
        byte[] regular = [1, 2, 3], bold = [4, 5, 6];
        byte[][] keys =
        [
            FontPageCache.Key(regular, bold, true, Codepoints, 96),
            FontPageCache.Key([1, 2, 4], bold, true, Codepoints, 96),
            FontPageCache.Key(regular, [4, 5, 7], true, Codepoints, 96),
            FontPageCache.Key(regular, default, false, Codepoints, 96),
            FontPageCache.Key(regular, bold, true, [.. Codepoints, 'C'], 96),
            FontPageCache.Key(regular, bold, true, Codepoints, 64),
        ];

        Assert.Equal(keys.Length, keys.Select(Convert.ToHexString).Distinct().Count());
        Assert.Equal(keys[0], FontPageCache.Key(regular, bold, true, Codepoints, 96));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_only_a_note()
    {
        // A plain file stands where a parent folder is needed, so creating the folder fails
        // whatever rights the account has.
        string blocker = Path.Combine(ScratchFolders.New("fonts"), "a file");
        File.WriteAllText(blocker, "");
        var cache = new FontPageCache(Path.Combine(blocker, "Olympiad"), _notes.Add);
        using var page = Page(width: 4, height: 4, withBold: true);

        cache.Write(Key("regular"), page);

        Assert.Null(cache.TryRead(Key("regular")));
        Assert.Contains(_notes, note => note.Contains("could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_takes_away_pages_of_earlier_fonts_and_leaves_other_files()
    {
        string folder = ScratchFolders.New("fonts");
        var cache = new FontPageCache(folder, _notes.Add);
        using var page = Page(width: 4, height: 4, withBold: true);
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "kept");
        cache.Write(Key("earlier fonts"), page);

        cache.Write(Key("regular"), page);

        // Names are compared in ordinal order, so the expected list relies on the page's file name
        // sorting before "notes.txt".
        Assert.Equal(
            [Path.GetFileName(cache.PathFor(Key("regular"))), "notes.txt"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Sides halve, rounding down but not below 1, until both are 1. A 5x3 page has levels of 5x3,
    /// 2x1 and 1x1: three levels and 15 + 2 + 1 = 18 texels. 2048 takes eleven halvings, hence
    /// twelve levels.
    /// </summary>
    [Theory]
    [InlineData(2048, 1024, 12)]
    [InlineData(4, 4, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(5, 3, 3)]
    public void The_page_holds_every_mipmap_level_down_to_one_texel(int width, int height, int levels)
    {
        long bytes = 0;
        for (int level = 0; level < levels; level++)
        {
            bytes += (long)Math.Max(1, width >> level) * Math.Max(1, height >> level) * FontPageImage.BytesPerTexel;
        }

        Assert.Equal(levels, FontPageImage.LevelCount(width, height));
        Assert.Equal(bytes, FontPageImage.ChainBytes(width, height));
    }

    /// <summary>
    /// Levels lie one after another at two bytes a texel: 4x2 in bytes 0 to 15, 2x1 in 16 to 19,
    /// 1x1 in 20 and 21. The left square's grey averages 765 / 4 = 191.25 and is expected as 192.
    /// The last level halves 192 and 100 against an empty neighbour, giving 96 and 50, so grey is
    /// not weighted by alpha.
    /// </summary>
    [Fact]
    public void Each_mipmap_level_averages_the_two_by_two_texels_under_it()
    {
        using var page = Page(width: 4, height: 2, withBold: true);
        var top = page.Texels;
        top.Clear();
        // Grey channel: 0, 255 / 255, 255 in the left square; alpha: 100 everywhere in it.
        foreach (var (x, y, grey) in new[] { (0, 0, 0), (1, 0, 255), (0, 1, 255), (1, 1, 255) })
        {
            top[(y * 4 + x) * 2] = (byte)grey;
            top[(y * 4 + x) * 2 + 1] = 100;
        }

        page.MakeMipmaps();

        var second = page.Texels.Slice(4 * 2 * 2, 2 * 1 * 2);
        Assert.Equal(new byte[] { 192, 100, 0, 0 }, second.ToArray());
        var last = page.Texels.Slice(4 * 2 * 2 + 2 * 1 * 2, 2);
        Assert.Equal(new byte[] { 96, 50 }, last.ToArray());
    }

    private static byte[] Key(string fonts) => FontPageCache.Key(System.Text.Encoding.UTF8.GetBytes(fonts), [9], true, Codepoints, 96);

    /// <summary>A page with made-up glyphs inside it and a pattern in every texel, so any byte out of place shows.</summary>
    private static FontPageImage Page(int width, int height, bool withBold)
    {
        var buffer = new NativeBuffer((int)FontPageImage.ChainBytes(width, height));
        var texels = buffer.Span;
        for (int i = 0; i < texels.Length; i++)
        {
            // The cast keeps the low eight bits, so i = 37 gives 262 - 256 = 6. As 7 is odd, the
            // pattern repeats only after 256 bytes.
            texels[i] = (byte)(i * 7 + 3);
        }
        var regular = new GameFont(Glyphs(width, height, shift: 0), 96, 4);
        var bold = withBold ? new GameFont(Glyphs(width, height, shift: 1), 96, 4) : regular;
        return new FontPageImage(width, height, regular, bold, buffer, 0);
    }

    /// <summary>
    /// The shift makes the bold glyphs differ from the regular ones, so swapped faces would fail
    /// the comparison. Negative and fractional metrics are included, and i % width keeps the x
    /// position inside a narrow page: on one 4 wide, the fifth glyph is back at 0.
    /// </summary>
    private static FaceGlyph[] Glyphs(int width, int height, int shift) =>
        [.. Codepoints.Select((c, i) => new FaceGlyph(c, c != 'é', new GlyphMetrics(i + shift, -i, 10.5f + i, i % width, shift, 1, height - shift)))];

    private static void Flip(string path, Index at)
    {
        // XOR with a value other than zero changes the byte whatever it held, so the damage is
        // real for any content.
        byte[] bytes = File.ReadAllBytes(path);
        bytes[at] ^= 0x5A;
        File.WriteAllBytes(path, bytes);
    }

    private static void Truncate(string path, long length)
    {
        using var file = new FileStream(path, FileMode.Open);
        file.SetLength(length);
    }
}
