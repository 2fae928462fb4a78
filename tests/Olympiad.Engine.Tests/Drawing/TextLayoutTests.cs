/*
 * Lays out labels in a loaded scene and checks the text runs that reach the display list.
 * LoadLabel builds the label and lets the test configure it, Runs draws a frame and picks out its
 * text items, and AssertAt compares where a run starts in canvas units. Y grows upwards, so the
 * first line of an upper-aligned label starts at 100 and later lines have smaller values. Two
 * tests also count the bytes allocated while drawing labels whose text changes.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

/// <summary>
/// Labels measured by the headless measurer: at size 20 a letter is 11 wide and a line 24 tall. The label's rectangle
/// is 150 x 100 at the canvas origin, so "hello world again" wraps after "world".
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class TextLayoutTests
{
    private const string Words = "hello world again";

    /// <summary>
    /// "hello world" is 11 x 11 = 121 wide and leaves 29 of the 150 free: 14.5 when centred, 29
    /// when right-aligned. "again" leaves 95, so 47.5 or 95. The two lines are 48 tall together, so
    /// their top is at 100, at 50 + 24 = 74 in the middle, or at 48 at the bottom.
    /// </summary>
    public static TheoryData<TextAnchor, float, float, float> Alignments => new()
    {
        // alignment, x of the first line, x of the second ("again", 55 wide), top of the first line
        { TextAnchor.UpperLeft, 0, 0, 100 },
        { TextAnchor.UpperCenter, 14.5f, 47.5f, 100 },
        { TextAnchor.MiddleRight, 29, 95, 74 },
        { TextAnchor.LowerLeft, 0, 0, 48 },
        { TextAnchor.LowerRight, 29, 95, 48 },
    };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Wraps_at_a_space_and_aligns_each_line(TextAnchor alignment, float firstX, float secondX, float top)
    {
        using var host = LoadLabel(Words, text => text.alignment = alignment);

        var runs = Runs(host);
        Assert.Equal(["hello world", "again"], runs.Select(r => r.Text));
        AssertAt(runs[0], firstX, top);
        AssertAt(runs[1], secondX, top - 24);
    }

    [Fact]
    public void Overflow_keeps_one_line_and_truncation_drops_lines_that_do_not_fit()
    {
        using (var host = LoadLabel(Words, text => text.horizontalOverflow = HorizontalWrapMode.Overflow))
        {
            Assert.Equal([Words], Runs(host).Select(r => r.Text));
        }
        // A height of 30 holds one line of 24 but not two, which need 48, so the second line is
        // dropped unless vertical overflow is allowed, as in the next case.
        using (var host = LoadLabel(Words, text => text.transform.sizeDelta = new Vector2(150, 30)))
        {
            Assert.Equal(["hello world"], Runs(host).Select(r => r.Text));
        }
        using (var host = LoadLabel(Words, text =>
        {
            text.transform.sizeDelta = new Vector2(150, 30);
            text.verticalOverflow = VerticalWrapMode.Overflow;
        }))
        {
            Assert.Equal(["hello world", "again"], Runs(host).Select(r => r.Text));
        }
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_between_letters()
    {
        using var host = LoadLabel("abcdefghijklmnopq", _ => { });
        // 150 / 11 is 13.6, so 13 letters fit, "a" to "m", and the other four go to the next line.
        Assert.Equal(["abcdefghijklm", "nopq"], Runs(host).Select(r => r.Text));
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits_without_cutting_words()
    {
        // "Champion" is 8 letters of 0.55 x size each: it fits 100 wide up to size 22.
        using var host = LoadLabel("Champion", text =>
        {
            text.transform.sizeDelta = new Vector2(100, 100);
            text.resizeTextForBestFit = true;
            text.resizeTextMinSize = 10;
            text.resizeTextMaxSize = 40;
        });
        // At size 22 the word is 96.8 wide, at 23 it is 101.2. If words could be cut, even size 40
        // would fit, as two lines of four letters, 96 tall, so this result also proves that the
        // word stays whole.
        Assert.Equal(22f, Assert.Single(Runs(host)).FontSize);
    }

    [Fact]
    public void Rich_runs_on_one_line_read_as_one_text_and_keep_their_styles()
    {
        GameObject label = null!;
        using var host = LoadLabel("<color=red>3</color> - <b>2</b>", text => label = text.gameObject);

        var list = host.Draw();
        Assert.Equal("3 - 2", list.TextOf(label));
        // The markup splits the line into three runs, "3", " - " and "2". The second starts 11 to
        // the right of the first, the width of the single letter "3".
        var runs = Runs(host);
        Assert.Equal(Color.red, runs[0].Color);
        Assert.True(runs[2].Bold);
        Assert.Equal(runs[0].Transform.MultiplyPoint(Vector2.zero).x + 11, runs[1].Transform.MultiplyPoint(Vector2.zero).x, 3);
    }

    [Fact]
    public void Runs_of_different_sizes_share_a_baseline_and_the_largest_sets_the_line_height()
    {
        using var host = LoadLabel("ab<size=40>CD</size>\nx", _ => { });

        var runs = Runs(host);
        Assert.Equal(["ab", "CD", "x"], runs.Select(r => r.Text));
        Assert.Equal([20f, 40f, 20f], runs.Select(r => r.FontSize));
        // The small run drops by the difference in size times the baseline's depth (0.8), the next line by 40 x 1.2.
        AssertAt(runs[0], 0, 84);
        // "ab" is two letters of 11, so the large run starts at 22.
        AssertAt(runs[1], 22, 100);
        AssertAt(runs[2], 0, 52);
    }

    /// <summary>
    /// Free width decides x: (150 - 22) / 2 = 64 when centred, and 150 - 55 = 95 when
    /// right-aligned, where the leading space still counts. A middle line's top is 50 + 12 = 62, a
    /// lower one's is 24.
    /// </summary>
    public static TheoryData<string, HorizontalWrapMode, TextAnchor, float, float> OneLines => new()
    {
        // text, wrapping, alignment, x and top of its one line: "42" is 22 wide, " 42 m" 55
        { "42", HorizontalWrapMode.Wrap, TextAnchor.UpperLeft, 0, 100 },
        { "42", HorizontalWrapMode.Wrap, TextAnchor.MiddleCenter, 64, 62 },
        { " 42 m", HorizontalWrapMode.Overflow, TextAnchor.LowerRight, 95, 24 },
        // Trailing spaces are dropped, so the rest sits at the right edge.
        { "42  ", HorizontalWrapMode.Overflow, TextAnchor.UpperRight, 128, 100 },
    };

    [Theory]
    [MemberData(nameof(OneLines))]
    public void A_label_on_one_line_is_placed_as_its_alignment_says(string words, HorizontalWrapMode wrapping, TextAnchor alignment,
        float x, float top)
    {
        using var host = LoadLabel(words, text =>
        {
            text.horizontalOverflow = wrapping;
            text.alignment = alignment;
        });

        var run = Assert.Single(Runs(host));
        // Trailing spaces are gone from the run, but a leading one must stay.
        Assert.Equal(words.TrimEnd(), run.Text);
        AssertAt(run, x, top);
    }

    [Fact]
    public void A_one_line_label_whose_text_changes_every_frame_is_drawn_without_allocating()
    {
        string[] clock = ["0:59", "0:58", "0:57", "1:00 left"];
        Text? label = null;
        using var host = LoadLabel(clock[0], text =>
        {
            label = text;
            text.horizontalOverflow = HorizontalWrapMode.Overflow;
        });
        // Only the first text is drawn before counting starts, so the other three must be laid out
        // without allocating even on their first showing.
        host.Draw();

        long allocated = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            label!.text = clock[frame % clock.Length];
            // The text is set before this reading, so only the drawing is counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The last frame is 59, and 59 % 4 = 3 picks the fourth text.
        Assert.Equal("1:00 left", Assert.Single(Runs(host)).Text);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_label_laid_out_in_full_that_goes_round_a_few_texts_allocates_nothing_once_each_was_shown()
    {
        // Shrunk to fit and wrapped, as a count-in or a callout is: each text takes the full layout.
        string[] callouts = ["3", "2", "1", "GO!", "TOUCH AT LAST"];
        Text? label = null;
        using var host = LoadLabel(callouts[0], text =>
        {
            label = text;
            text.resizeTextForBestFit = true;
            text.resizeTextMinSize = 8;
            text.resizeTextMaxSize = 40;
        });
        // Keeps each text's runs, sizes and positions from its first layout, for comparison after
        // the measured frames.
        var laidOut = new Dictionary<string, string>();
        foreach (string callout in callouts)
        {
            label!.text = callout;
            laidOut[callout] = Placed(host);
        }
        // Once more round, as a count-in shown again would be.
        foreach (string callout in callouts)
        {
            label!.text = callout;
            host.Draw();
        }

        long allocated = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // Each callout stays for four frames, so 60 frames make three full rounds and cover
            // both unchanged and newly changed texts.
            label!.text = callouts[frame / 4 % callouts.Length];
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // A kept layout is the one the text had when first laid out.
        foreach (string callout in callouts)
        {
            label!.text = callout;
            Assert.Equal(laidOut[callout], Placed(host));
        }
    }

    private static string Placed(GameHost host) =>
        string.Join(" | ", Runs(host).Select(run => $"{run.Text} {run.FontSize} {run.Transform.MultiplyPoint(Vector2.zero)}"));

    /// <summary>
    /// The test's own settings run last, so they can override the text, size or rectangle given
    /// here, and they are in place before the first draw.
    /// </summary>
    private static GameHost LoadLabel(string words, Action<Text> configure) => Load(() =>
    {
        var label = Box("Label", Scene.Canvas("Canvas"), 0, 0, 150, 100).AddComponent<Text>();
        label.text = words;
        label.fontSize = 20;
        configure(label);
    });

    /// <summary>
    /// Each call draws a new frame and takes the text of every object in it, which works because
    /// these scenes hold a single label.
    /// </summary>
    private static List<TextRun> Runs(GameHost host) =>
        host.Draw().Items.Where(i => i.Kind == DisplayItemKind.Text).Select(i => i.Text!).ToList();

    private static void AssertAt(TextRun run, float x, float top)
    {
        // A run's own origin is the left end of its line at the top, so mapping it through the
        // transform gives the x and top the tests expect.
        var at = run.Transform.MultiplyPoint(Vector2.zero);
        Assert.True(MathF.Abs(at.x - x) < 0.01f && MathF.Abs(at.y - top) < 0.01f, $"'{run.Text}' at {at}, expected ({x}, {top})");
    }
}
