/*
 * Puts a measurer with uneven letter widths into the runtime and checks that layout follows it and
 * that its results are reused. MeasuredGame owns the runtime, the measurer and one label. The
 * measurer counts its calls, so a test can compare the count before and after a change to see
 * whether the label was laid out again.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

/// <summary>
/// Labels measured as a real font would: a "W" is as wide as the font size, every other letter half of it, and a line
/// is 1.25 sizes tall. The label is 100 x 200 at the canvas origin with font size 20.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class TextMeasuringTests
{
    private sealed class ProportionalMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Counts calls, not labels: one layout may measure several pieces of text.
        /// </summary>
        public int Calls { get; private set; }

        /// <summary>
        /// A factor of the font size, so a line is 25 tall at size 20.
        /// </summary>
        public float LineHeight => 1.25f;

        public float MeasureWidth(string text, float fontSize, bool bold)
        {
            Calls++;
            return text.Sum(c => c == 'W' ? fontSize : fontSize / 2);
        }
    }

    [Fact]
    public void Wrapping_and_alignment_follow_the_measurer_widths()
    {
        // One line by the headless measurer's even widths (99 of 100); by the font's, "WW" no longer fits.
        using var game = new MeasuredGame(label =>
        {
            label.text = "WWW ii WW";
            label.alignment = TextAnchor.UpperRight;
        });

        var runs = game.Runs();
        // "WWW ii" is 60 + 10 + 20 = 90. Adding " WW" would make 140, over the width of 100.
        Assert.Equal(["WWW ii", "WW"], runs.Select(r => r.Text));
        Assert.Equal([90f, 40f], runs.Select(r => r.Width));
        // Right alignment leaves 100 - 90 = 10 before the first line and 100 - 40 = 60 before the
        // second, which lies 25 lower.
        Assert.Equal(new Vector2(10, 200), runs[0].Transform.MultiplyPoint(Vector2.zero));
        Assert.Equal(new Vector2(60, 175), runs[1].Transform.MultiplyPoint(Vector2.zero));
    }

    [Fact]
    public void A_label_is_measured_again_only_when_its_text_size_or_rectangle_changes()
    {
        using var game = new MeasuredGame(label => label.text = "WWW ii WW");
        // The first frame does the measuring, so the count taken next is the baseline.
        game.Runs();
        int measured = game.Measurer.Calls;

        game.Label.transform.anchoredPosition = new Vector2(300, 40);
        game.Label.color = Color.red;
        // Concat builds a new string with the same characters, so the label has to compare text by
        // value for the count to stay put.
        game.Label.text = string.Concat("WWW ii", " WW");
        var moved = game.Runs();
        Assert.Equal(measured, game.Measurer.Calls);
        // The new y of 40 plus the height of 200 puts the top at 240: the kept layout still moves
        // with the label.
        Assert.Equal(new Vector2(300, 240), moved[0].Transform.MultiplyPoint(Vector2.zero));
        Assert.Equal(Color.red, moved[0].Color);

        (Action<Text> Change, string[] Lines)[] changes =
        [
            (label => label.text = "ii WW", ["ii WW"]),
            (label => label.fontSize = 40, ["ii", "WW"]),
            (label => label.transform.sizeDelta = new Vector2(200, 200), ["ii WW"]),
        ];
        // The changes add up. "ii WW" is 70 wide and fits 100; at size 40 it is 140 and wraps; a
        // width of 200 then joins it again.
        foreach (var (change, lines) in changes)
        {
            // Taken afresh for each change, so an earlier layout cannot satisfy the check below.
            measured = game.Measurer.Calls;
            change(game.Label);
            Assert.Equal(lines, game.Runs().Select(r => r.Text));
            Assert.True(game.Measurer.Calls > measured, $"laid out again for [{string.Join(", ", lines)}]");
        }
    }

    /// <summary>A game whose runtime measures with <see cref="ProportionalMeasurer"/>, holding one label.</summary>
    private sealed class MeasuredGame : IDisposable
    {
        private readonly Runtime _runtime;

        public MeasuredGame(Action<Text> configure)
        {
            Text label = null!;
            // The runtime is built directly so that the measurer can be passed in. Property
            // initialisers run before the constructor body, so Measurer is already set here.
            _runtime = new Runtime(new RuntimeOptions
            {
                Device = new HeadlessDevice(),
                Preferences = new MemoryPreferenceStore(),
                TextMeasurer = Measurer,
                Scenes = new SceneRegistry().Add("Test", _ =>
                {
                    label = Box("Label", Scene.Canvas("Canvas"), 0, 0, 100, 200).AddComponent<Text>();
                    label.fontSize = 20;
                    configure(label);
                }),
            });
            // Loading runs the scene callback, which assigns the label; it must come before the
            // label is stored.
            _runtime.Scenes.LoadNow("Test");
            Label = label;
        }

        public ProportionalMeasurer Measurer { get; } = new();

        public Text Label { get; }

        /// <summary>
        /// Steps one frame before drawing, so changes made to the label since the last call are
        /// part of the result.
        /// </summary>
        public List<TextRun> Runs()
        {
            _runtime.StepFrame();
            return [.. _runtime.Draw().Items.Where(i => i.Kind == DisplayItemKind.Text).Select(i => i.Text!)];
        }

        public void Dispose() => _runtime.Dispose();
    }
}
