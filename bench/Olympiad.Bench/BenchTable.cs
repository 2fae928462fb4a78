using System.Globalization;

namespace Olympiad.Bench;

/// <summary>One table: a row per measure, a column per scene; a measure taken once spans the row.</summary>
internal sealed class BenchTable
{
    private const int LabelWidth = 44;
    private const int CellWidth = 12;
    private const string Missing = "-";

    private readonly string _heading;
    private readonly IReadOnlyList<string> _columns;
    private readonly List<(string Label, string[] Cells, bool Spans)> _rows = [];

    public BenchTable(string heading, IReadOnlyList<string> columns)
    {
        _heading = heading;
        _columns = columns;
    }

    /// <summary>A row with a value per column; a column without a result shows a dash.</summary>
    public void Add<T>(string label, IEnumerable<T?> results, Func<T, double> value, string format) where T : class =>
        _rows.Add((label, [.. results.Select(r => r is null ? Missing : value(r).ToString(format, CultureInfo.InvariantCulture))], false));

    /// <summary>A row with one value, or a reason it has none.</summary>
    public void AddSingle(string label, string text) => _rows.Add((label, [text], true));

    public void Print(TextWriter output)
    {
        output.WriteLine(_heading.PadRight(LabelWidth) + string.Concat(_columns.Select(c => c.PadLeft(CellWidth))));
        output.WriteLine(new string('-', LabelWidth + CellWidth * _columns.Count));
        foreach (var (label, cells, spans) in _rows)
        {
            string line = spans ? "  " + cells[0] : string.Concat(cells.Select(c => c.PadLeft(CellWidth)));
            output.WriteLine(label.PadRight(LabelWidth) + line);
        }
    }
}
