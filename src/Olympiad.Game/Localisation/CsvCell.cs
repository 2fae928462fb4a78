using System.Globalization;

namespace Olympiad.Game.Localisation;

/// <summary>
/// One cleaned field of a CSV row: a number when it reads as one, text otherwise. The text is kept either way, so a
/// numeric-looking code or text ("007", "2.50") still reads back exactly as written.
/// </summary>
public sealed class CsvCell
{
    private CsvCell(string text, object value)
    {
        Text = text;
        Value = value;
    }

    /// <summary>The field as written, after cleaning.</summary>
    public string Text { get; }

    /// <summary>An <see cref="int"/>, else a <see cref="float"/>, else the text itself.</summary>
    public object Value { get; }

    public bool IsNumber => Value is not string;

    /// <summary>Numbers are read with the invariant culture, so a table reads the same on every system.</summary>
    public static CsvCell Parse(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int integer))
        {
            return new CsvCell(text, integer);
        }
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
        {
            return new CsvCell(text, number);
        }
        return new CsvCell(text, text);
    }

    public override string ToString() => Text;
}
