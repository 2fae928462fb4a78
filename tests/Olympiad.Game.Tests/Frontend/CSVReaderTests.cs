/*
 * Feeds small CSV texts to `CSVReader.Read` and checks the rows that come back, where a row maps a
 * header name to a cell and a cell offers both its text and a value. The cases cover quoting,
 * backslashes, line endings, skipped lines, uneven rows and numeric fields. `Cell` shortens the
 * path to one cell's text.
 */
using Olympiad.Game.Localisation;

namespace Olympiad.Game.Tests.Frontend;

public sealed class CSVReaderTests
{
    private static string Cell(string csv, int row, string column) => CSVReader.Read(csv)[row][column].Text;

    [Fact]
    public void AQuotedFieldWithCommasIsOneFieldWithoutItsQuotes()
    {
        var rows = CSVReader.Read("Code,EN,ES\nHELLO,\"One, two, three\",Uno\n");

        Assert.Equal("One, two, three", rows[0]["EN"].Text);
        Assert.Equal("Uno", rows[0]["ES"].Text);
    }

    [Fact]
    public void EveryBackslashOfAFieldIsDropped()
    {
        // The C# literal holds a written-out `\r\n`, four characters and no line break. The
        // backslashes go and the letters stay, so `one\r\nLine` becomes `onernLine`.
        Assert.Equal("Line onernLine two", Cell("Code,EN\nA,Line one\\r\\nLine two", 0, "EN"));
        Assert.Equal("C:pathfile", Cell("Code,EN\nA,C:\\path\\\\file", 0, "EN"));
    }

    [Theory]
    [InlineData("Code,EN\nA,a\n\nB,b\n")]
    [InlineData("Code,EN\r\nA,a\r\n\r\nB,b\r\n")]
    [InlineData("Code,EN\rA,a\r\rB,b")]
    [InlineData("Code,EN\nA,a\n,orphan\nB,b")]
    public void BlankLinesAndLinesWithoutAFirstFieldAreSkipped(string csv)
    {
        var rows = CSVReader.Read(csv);

        Assert.Equal(["A", "B"], rows.Select(r => r["Code"].Text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Code,EN")]
    public void ATextWithOneLineOrNoneGivesNoRows(string csv) => Assert.Empty(CSVReader.Read(csv));

    [Fact]
    public void FieldsPastTheHeaderAreIgnoredAndAShortRowLacksTheLaterColumns()
    {
        // The fourth field of row A has no header to belong to. Row B ends early, so `ES` is an
        // absent key, not an empty cell.
        var rows = CSVReader.Read("Code,EN,ES\nA,a,b,extra\nB,only");

        Assert.Equal(["Code", "EN", "ES"], rows[0].Keys);
        Assert.Equal(["Code", "EN"], rows[1].Keys);
    }

    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("2.5", 2.5f)]
    [InlineData("007", 7)]
    [InlineData("Hello", "Hello")]
    public void ANumericFieldIsANumberAndKeepsItsText(string field, object value)
    {
        var cell = CSVReader.Read("Code,EN\nA," + field)[0]["EN"];

        Assert.Equal(value, cell.Value);
        Assert.Equal(field, cell.Text);
    }
}
