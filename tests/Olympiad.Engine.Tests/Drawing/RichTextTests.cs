/*
 * Parses markup into styled spans and compares them in a compact written form. Parsing needs no
 * scene or host, so these tests call the parser directly. Describe turns each span into text
 * relative to Base, which lets a table row state text, style and order in one string.
 */
using System.Globalization;

namespace Olympiad.Engine.Tests.Drawing;

public sealed class RichTextTests
{
    /// <summary>
    /// The style outside any tag. Describe leaves out what equals it, so a tag asking for size 40
    /// would not be visible in the output.
    /// </summary>
    private static readonly TextStyle Base = new(40, false);

    /// <summary>Spans written "text", then "/b" when bold, "/size=N" when resized, "/#RRGGBBAA" when coloured.</summary>
    public static TheoryData<string, string, string[]> Markups => new()
    {
        { "plain text is one span", "Hello", ["Hello"] },
        { "nested tags stack and unwind", "<b>a<color=red>b</color>c</b>d", ["a/b", "b/b/#FF0000FF", "c/b", "d"] },
        { "size and hex colour with alpha", "x<size=20>y<color=#00FF0080>z</color></size>", ["x", "y/size=20", "z/size=20/#00FF0080"] },
        { "names are case-blind", "<COLOR=Blue>s</color>", ["s/#0000FFFF"] },
        { "an unknown tag is shown as typed", "<i>x</i>", ["<i>x</i>"] },
        { "a colour it cannot read is shown as typed", "<color=nope>x</color>", ["<color=nope>x</color>"] },
        { "a closer that does not match the innermost tag is text", "<b>x</color>y</b>", ["x</color>y/b"] },
        { "a tag left open styles the rest", "a<b>b", ["a", "b/b"] },
        { "a stray closer is text", "a</b>", ["a</b>"] },
        { "a lone angle bracket is text", "1 < 2 > 0", ["1 < 2 > 0"] },
        { "br breaks the line", "one<br>two", ["one\ntwo"] },
    };

    [Theory]
    [MemberData(nameof(Markups))]
    public void Parses(string what, string markup, string[] expected)
    {
        var spans = RichText.Parse(markup, Base).Select(Describe).ToArray();
        // Order and number of spans count, so a needless split of equal styles fails as well.
        Assert.True(expected.SequenceEqual(spans), $"{what}: [{string.Join(", ", spans)}]");
    }

    [Fact]
    public void Sizes_from_tags_follow_a_best_fit_scale()
    {
        // The scale applies to the size in the tag: 30 x 0.5 = 15.
        var spans = RichText.Parse("<size=30>a</size>", Base, sizeScale: 0.5f);
        Assert.Equal(15f, Assert.Single(spans).Style.Size);
    }

    /// <summary>
    /// Suffixes come in the fixed order bold, size, colour, and expected strings must follow it.
    /// </summary>
    private static string Describe(StyledSpan span)
    {
        var text = span.Text;
        if (span.Style.Bold)
        {
            text += "/b";
        }
        if (span.Style.Size != Base.Size)
        {
            text += "/size=" + span.Style.Size.ToString(CultureInfo.InvariantCulture);
        }
        // A null colour means no tag set one, which differs from a tag that names the default
        // colour.
        if (span.Style.Color is { } c)
        {
            text += FormattableString.Invariant($"/#{Byte(c.r):X2}{Byte(c.g):X2}{Byte(c.b):X2}{Byte(c.a):X2}");
        }
        return text;
    }

    /// <summary>
    /// Rounds instead of truncating, so that 0x80, stored as 128 / 255, comes back as 128 even if
    /// the float product lands just below it.
    /// </summary>
    private static int Byte(float value) => (int)MathF.Round(value * 255);
}
