using System.Globalization;

namespace Olympiad.Bench;

/// <summary>One table: a row per measure, a column per scene size; a measure taken once spans the row.</summary>
internal sealed class BenchTable
{
    private const int LabelWidth = 44;
    private const int CellWidth = 11;

    private readonly int[] _sizes;
    private readonly List<(string Label, string[] Cells)> _rows = [];

    public BenchTable(int[] sizes) => _sizes = sizes;

    public void Add(string label, IEnumerable<double> values, string format) =>
        _rows.Add((label, values.Select(v => v.ToString(format, CultureInfo.InvariantCulture)).ToArray()));

    /// <summary>A row with one value, or a reason it has none.</summary>
    public void AddSingle(string label, string text) => _rows.Add((label, [text]));

    public void Print(TextWriter output)
    {
        output.WriteLine("objects".PadRight(LabelWidth) + string.Concat(_sizes.Select(s => s.ToString("N0", CultureInfo.InvariantCulture).PadLeft(CellWidth))));
        output.WriteLine(new string('-', LabelWidth + CellWidth * _sizes.Length));
        foreach (var (label, cells) in _rows)
        {
            string line = cells.Length == _sizes.Length
                ? string.Concat(cells.Select(c => c.PadLeft(CellWidth)))
                : "  " + cells[0];
            output.WriteLine(label.PadRight(LabelWidth) + line);
        }
    }
}
