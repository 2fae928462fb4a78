/*
 * Tests how `Texts` turns a CSV table into lookups by language and code, and what it does with
 * gaps and malformed tables. Most lookups share the immutable `Table` string through `Sample`,
 * while tests about the table's shape build their own. The last two theories cover helpers around
 * it: choosing a language from a device's language name and formatting the player amount label.
 */
using Olympiad.Game.Frontend;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Frontend;

public sealed class TextsTests
{
    /// <summary>
    /// Each later row adds a difficulty: `LIST` has commas inside quotes, `EMPTY` has a blank
    /// English cell and `SHORT` stops after English.
    /// </summary>
    private const string Table =
        "Code,EN,ES,PT,FR,IT\n" +
        "PLAY,Play,Jugar,Jogar,Jouer,Gioca\n" +
        "LIST,\"One, two\",\"Uno, dos\",\"Um, dois\",\"Un, deux\",\"Uno, due\"\n" +
        "EMPTY,,Vacío,Vazio,Vide,Vuoto\n" +
        "SHORT,Short\n";

    private static readonly Texts Sample = new(Table);

    /// <summary>
    /// A missing code and a missing text are told apart: the first answers with the code's name,
    /// the second with `NoTextFound`, whether the cell is blank or absent.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.EN, "PLAY", "Play")]
    [InlineData(LanguageCode.FR, "PLAY", "Jouer")]
    [InlineData(LanguageCode.PT, "LIST", "Um, dois")]
    [InlineData(LanguageCode.IT, "MISSING", "MISSING Key Not Found")]
    [InlineData(LanguageCode.EN, "EMPTY", "NoTextFound")]
    [InlineData(LanguageCode.ES, "EMPTY", "Vacío")]
    [InlineData(LanguageCode.ES, "SHORT", "NoTextFound")]
    [InlineData(LanguageCode.EN, "SHORT", "Short")]
    public void ALookupGivesTheTextOrShowsWhatIsWrong(LanguageCode language, string code, string expected) =>
        Assert.Equal(expected, Sample.GetText(language, code));

    [Fact]
    public void ColumnsMayComeInAnyOrder()
    {
        var texts = new Texts("Code,IT,EN,FR,PT,ES\nHI,Ciao,Hello,Salut,Olá,Hola");

        Assert.Equal("Olá", texts.GetText(LanguageCode.PT, "HI"));
        Assert.Equal("Ciao", texts.GetText(LanguageCode.IT, "HI"));
    }

    [Fact]
    public void ANumericLookingCellKeepsItsText()
    {
        // Read as numbers, these would turn into 2.5 and 7, so both the lookup key and the result
        // have to come from the cell's text.
        var texts = new Texts("Code,EN,ES,PT,FR,IT\n007,2.50,1,1,1,1");

        Assert.Equal("2.50", texts.GetText(LanguageCode.EN, "007"));
    }

    /// <summary>
    /// One rule is broken per case: a repeated code, a missing language, an unknown language, a
    /// wrong first header, and a header without rows. The reason must appear in the message so that
    /// the table's editor can find the fault.
    /// </summary>
    [Theory]
    [InlineData("Code,EN,ES,PT,FR,IT\nA,a,a,a,a,a\nA,b,b,b,b,b", "repeats")]
    [InlineData("Code,EN,ES,PT,FR\nA,a,a,a,a", "IT")]
    [InlineData("Code,EN,ES,PT,FR,IT,DE\nA,a,a,a,a,a,a", "DE")]
    [InlineData("Key,EN,ES,PT,FR,IT\nA,a,a,a,a,a", "Key")]
    [InlineData("Code,EN,ES,PT,FR,IT", "no rows")]
    public void ABrokenTableIsRejectedWithTheReason(string csv, string reason)
    {
        var error = Assert.Throws<FormatException>(() => new Texts(csv));

        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// `French (Canada)` shows that a region after the name is tolerated. An unsupported or empty
    /// name falls back to English.
    /// </summary>
    [Theory]
    [InlineData("Spanish", LanguageCode.ES)]
    [InlineData("French (Canada)", LanguageCode.FR)]
    [InlineData("Portuguese", LanguageCode.PT)]
    [InlineData("Italian", LanguageCode.IT)]
    [InlineData("German", LanguageCode.EN)]
    [InlineData("", LanguageCode.EN)]
    public void TheDeviceLanguageNameGivesTheGameLanguage(string name, LanguageCode expected) =>
        Assert.Equal(expected, Texts.GetSystemLanguage(name));

    /// <summary>
    /// The first word goes inside the size tag and the second follows it; `MODE`, the third, is
    /// dropped. Without a second word, no trailing space is left.
    /// </summary>
    [Theory]
    [InlineData("2 PLAYERS", "<size=65>2</size> PLAYERS")]
    [InlineData("1 GIOCATORE", "<size=65>1</size> GIOCATORE")]
    [InlineData("2 PLAYERS MODE", "<size=65>2</size> PLAYERS")]
    [InlineData("SOLO", "<size=65>SOLO</size>")]
    [InlineData("", "<size=65></size>")]
    public void ThePlayerAmountLabelShowsTheNumberLargeAndOneWordAfterIt(string text, string expected) =>
        Assert.Equal(expected, PlayerAmountLabel.Format(text));
}
