using System.Text;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Text;

using Olympiad.Game.Localisation;

namespace Olympiad.Desktop.Tests.Text;

/// <summary>Every character of the game's text table reaches the font atlas, and the font found here can draw it.</summary>
public sealed class FontCoverageTests
{
    /// <summary>Every character of the table file as the game ships it, codes and headings included.</summary>
    private static int[] TableCharacters() =>
        [.. GameResources.ReadText(GameTextsContainer.ResourceName).EnumerateRunes().Where(r => !Rune.IsControl(r)).Select(r => r.Value).Distinct().Order()];

    [Fact]
    public void The_font_is_loaded_with_every_character_of_the_text_table()
    {
        var loaded = FontCodepoints.ForGame(GameTextsContainer.ShippedTexts.AllTexts).ToHashSet();

        var left = TableCharacters().Where(c => !loaded.Contains(c)).Select(char.ConvertFromUtf32);

        Assert.True(!left.Any(), $"characters of the text table the game does not load into its font: {string.Concat(left)}");
    }

    [Fact]
    public void The_regular_and_bold_faces_found_here_draw_every_character_of_the_text_table()
    {
        var files = FontLocator.Find();
        Assert.True(files.Regular is not null && files.Bold is not null,
            $"no TrueType font was found (regular '{files.Regular}', bold '{files.Bold}'): install DejaVu Sans (.ci/run does)");
        int[] characters = TableCharacters();

        foreach (string file in new[] { files.Regular!, files.Bold! })
        {
            var missing = FontFileGlyphs.Missing(file, characters).Select(char.ConvertFromUtf32);
            Assert.True(!missing.Any(), $"'{file}' has no glyph for: {string.Concat(missing)}");
        }
    }
}
