using System.Text.RegularExpressions;

namespace Olympiad.Game.Localisation;

/// <summary>Reads a CSV text into rows, each a map from header name to cell, in file and column order.</summary>
public static partial class CSVReader
{
    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();

    // A comma followed by an even number of quotes up to the end of the line lies outside any quoted field.
    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))")]
    private static partial Regex FieldSeparator();

    public static List<OrderedDictionary<string, CsvCell>> Read(string data)
    {
        var rows = new List<OrderedDictionary<string, CsvCell>>();
        string[] lines = LineBreak().Split(data);
        if (lines.Length <= 1)
        {
            return rows;
        }
        string[] header = FieldSeparator().Split(lines[0]);
        foreach (string line in lines.Skip(1))
        {
            string[] fields = FieldSeparator().Split(line);
            if (fields.Length == 0 || fields[0].Length == 0)
            {
                continue;
            }
            var row = new OrderedDictionary<string, CsvCell>();
            for (int column = 0; column < header.Length && column < fields.Length; column++)
            {
                row[header[column]] = CsvCell.Parse(Clean(fields[column]));
            }
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Drops the surrounding quotes and every backslash.</summary>
    private static string Clean(string field) => field.Trim('"').Replace("\\", "", StringComparison.Ordinal);
}
