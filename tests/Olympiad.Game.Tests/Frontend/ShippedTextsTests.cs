/*
 * Checks the text table that ships with the game, `GameTextsContainer.ShippedTexts`, rather than
 * the lookup logic. The tests walk its codes across the `LanguageCode` values, so a new code or
 * language is covered without editing most of them.
 */
using System.Text.RegularExpressions;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Frontend;

public sealed class ShippedTextsTests
{
    private static readonly Texts Shipped = GameTextsContainer.ShippedTexts;

    public static TheoryData<string> CodesUsedByCode => ["player1", "player2", "foul", "VS_CPU", "VS_HUMAN"];

    [Theory]
    [MemberData(nameof(CodesUsedByCode))]
    public void EveryCodeTheGameAsksForIsInTheTable(string code) => Assert.Contains(code, Shipped.Codes);

    [Fact]
    public void EveryCodeHasARealTextInEveryLanguage()
    {
        Assert.All(Enum.GetValues<LanguageCode>(), language => Assert.All(Shipped.Codes, code =>
        {
            string text = Shipped.GetText(language, code);
            Assert.NotEqual(Texts.NoTextFound, text);
            // Comparing with the trimmed copy rejects stray spaces at either end of a text.
            Assert.Equal(text.Trim(), text);
        }));
    }

    [Fact]
    public void ThePlayerAmountTextsAreANumberAndOneWord()
    {
        Assert.All(Enum.GetValues<LanguageCode>(), language =>
        {
            // `PlayerAmountLabel.Format` keeps one word after the number, so a longer translation
            // would lose its end on screen.
            Assert.Matches(new Regex(@"^1 \S+$"), Shipped.GetText(language, "VS_CPU"));
            Assert.Matches(new Regex(@"^2 \S+$"), Shipped.GetText(language, "VS_HUMAN"));
        });
    }

    [Fact]
    public void TheTranslationsAreNotEnglishCopies()
    {
        var descriptions = Shipped.Codes.Where(code => code.StartsWith("DESC_", StringComparison.Ordinal)).ToList();

        Assert.Equal(GameRegistry.All.Count, descriptions.Count);
        // Five distinct texts are needed per code; one translation left in English would give
        // four.
        Assert.All(descriptions, code => Assert.Equal(5,
            Enum.GetValues<LanguageCode>().Select(language => Shipped.GetText(language, code)).Distinct().Count()));
    }

    [Fact]
    public void AllTextsCoverEveryLanguage()
    {
        var all = Shipped.AllTexts.ToList();

        Assert.Equal(Shipped.Codes.Count() * 5, all.Count);
        // The accented letters would come out garbled if the table were read in the wrong
        // encoding.
        Assert.Contains("Tir à l'arc", all);
        Assert.Contains("Natação", all);
    }
}
