using System.Text;

namespace Olympiad.Desktop.Text;

/// <summary>
/// The code points to bake into the font atlas: ASCII, Latin-1 and every character of the given strings.
/// raylib loads only ASCII unless it is told which characters to load.
/// </summary>
internal static class FontCodepoints
{
    /// <summary>The characters the game's five languages and its typography need beyond Latin-1.</summary>
    public static readonly string[] GameCharacters =
    [
        "áéíóúÁÉÍÓÚàèìòùÀÈÌÒÙâêîôûÂÊÎÔÛãõÃÕäëïöüÿÄËÏÖÜŸçÇñÑœŒæÆ¿¡ºª",
        "“”‘’„‚«»‹›–—…",
        "←↑→↓×•€",
    ];

    /// <summary>What the game draws: every text of its table and the characters its code writes.</summary>
    public static int[] ForGame(IEnumerable<string> tableTexts) => For([.. GameCharacters, .. tableTexts]);

    public static int[] For(IEnumerable<string> texts)
    {
        var codepoints = new SortedSet<int>();
        AddRange(codepoints, 0x20, 0x7E);
        AddRange(codepoints, 0xA0, 0xFF);
        foreach (string text in texts)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (!Rune.IsControl(rune))
                {
                    codepoints.Add(rune.Value);
                }
            }
        }
        return [.. codepoints];
    }

    private static void AddRange(SortedSet<int> set, int first, int last)
    {
        for (int codepoint = first; codepoint <= last; codepoint++)
        {
            set.Add(codepoint);
        }
    }
}
