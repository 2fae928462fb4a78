/*
 * Checks the set of code points FontCodepoints.For builds from texts: their own characters,
 * without repeats or control characters, on top of a fixed base of ASCII and Latin-1.
 */
using System.Text;
using Olympiad.Desktop.Text;

namespace Olympiad.Desktop.Tests.Text;

public sealed class FontCodepointsTests
{
    public static TheoryData<string[]> Texts => new()
    {
        { FontCodepoints.GameCharacters },
        { ["¿Jugamos otra partida?", "Pontuação máxima", "Élève à l'œuvre « vite »", "Perché così… — sì", "← ↑ → ↓ × • € º"] },
        { ["Player 1 🏆 wins", "tab\tand\nnewline"] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Every_character_of_the_given_texts_is_loaded(string[] texts)
    {
        var codepoints = FontCodepoints.For(texts).ToHashSet();

        foreach (string text in texts)
        {
            // Runes rather than chars, because the trophy is two chars but one code point.
            foreach (var rune in text.EnumerateRunes().Where(r => !Rune.IsControl(r)))
            {
                Assert.Contains(rune.Value, codepoints);
            }
        }
    }

    [Fact]
    public void Ascii_and_latin1_are_always_there_once_each_and_control_characters_never()
    {
        int[] codepoints = FontCodepoints.For(["aa\n\t\u0007"]);

        Assert.Equal(codepoints.Distinct().Count(), codepoints.Length);
        // Range takes a start and a count, so these run from 0x20 to 0x7E and from 0xA0 to 0xFF.
        Assert.All(Enumerable.Range(0x20, 0x7F - 0x20).Concat(Enumerable.Range(0xA0, 0x60)), c => Assert.Contains(c, codepoints));
        Assert.DoesNotContain(codepoints, c => c < 0x20 || c is >= 0x7F and < 0xA0);
    }
}
