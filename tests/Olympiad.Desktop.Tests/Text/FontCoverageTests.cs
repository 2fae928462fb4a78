using System.Text;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Text;
using Olympiad.Game.Frontend;

namespace Olympiad.Desktop.Tests.Text;

/// <summary>Every character of the game's text table reaches the font atlas, and the font found here can draw it.</summary>
public sealed class FontCoverageTests
{
    private static string TableFile => Path.Combine(RepositoryFolders.Root, "src", "Olympiad.Game", "Content", "Texts.csv");

    /// <summary>The table as written in the repository, else as built into the game.</summary>
    private static string TextTable()
    {
        if (File.Exists(TableFile))
        {
            return File.ReadAllText(TableFile);
        }
        return GameResources.ReadText(GameTextsContainer.ResourceName);
    }

    private static int[] TableCharacters() =>
        [.. TextTable().EnumerateRunes().Where(r => !Rune.IsControl(r)).Select(r => r.Value).Distinct().Order()];

    [Fact]
    public void The_font_is_loaded_with_every_character_of_the_text_table()
    {
        string? shipped = GameTextTable.Read();
        Assert.True(shipped == TextTable(), "the game does not read its built-in text table as the repository has it");
        var loaded = FontCodepoints.ForGame(shipped).ToHashSet();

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
