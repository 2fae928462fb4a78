using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Localisation;

/// <summary>The text table: for each language, the text of every code.</summary>
public sealed class Texts
{
    public const string CodeColumn = "Code";
    public const string KeyNotFoundSuffix = " Key Not Found";
    public const string NoTextFound = "NoTextFound";

    private readonly Dictionary<LanguageCode, Dictionary<string, string>> texts_ = [];

    /// <summary>Builds the table from the CSV text; a table that names an unknown language, lacks one or repeats a code is rejected.</summary>
    public Texts(string csvFile)
    {
        var rows = CSVReader.Read(csvFile);
        if (rows.Count == 0)
        {
            throw new FormatException("The text table has no rows.");
        }
        var columns = rows[0].Keys.ToList();
        if (columns[0] != CodeColumn)
        {
            throw new FormatException($"The text table's first column is '{columns[0]}', not '{CodeColumn}'.");
        }
        foreach (string column in columns.Skip(1))
        {
            texts_[ParseLanguage(column)] = CodeMap(rows, column);
        }
        var missing = Enum.GetValues<LanguageCode>().Where(language => !texts_.ContainsKey(language)).ToList();
        if (missing.Count > 0)
        {
            throw new FormatException($"The text table has no column for {string.Join(", ", missing)}.");
        }
    }

    /// <summary>Every text of every language.</summary>
    public IEnumerable<string> AllTexts => texts_.Values.SelectMany(codes => codes.Values);

    /// <summary>The codes of the table, in file order.</summary>
    public IEnumerable<string> Codes => texts_[LanguageCode.EN].Keys;

    /// <summary>The text of <paramref name="textCode"/>; a missing code shows as itself with a suffix, so it is easy to spot on screen.</summary>
    public string GetText(LanguageCode language, string textCode)
    {
        string text = texts_.TryGetValue(language, out var codes) && codes.TryGetValue(textCode, out string? found)
            ? found
            : textCode + KeyNotFoundSuffix;
        return text.Length == 0 ? NoTextFound : text;
    }

    /// <summary>The table has a text, not an empty cell, for <paramref name="textCode"/> in <paramref name="language"/>.</summary>
    public bool Has(LanguageCode language, string textCode) => texts_[language].TryGetValue(textCode, out string? text) && text.Length > 0;

    /// <summary>The language the device is set to, or English when the game does not have it.</summary>
    public static LanguageCode GetSystemLanguage() => GetSystemLanguage(Runtime.Current.Device.LanguageName);

    /// <summary>The game's language for a device language's English name ("Spanish", "Portuguese (Brazil)").</summary>
    public static LanguageCode GetSystemLanguage(string languageName) => Languages.FromDeviceName(languageName);

    private static LanguageCode ParseLanguage(string column) =>
        Languages.All.FirstOrDefault(language => language.Code.ToString() == column)?.Code
            ?? throw new FormatException($"The text table's column '{column}' is not a language.");

    private static Dictionary<string, string> CodeMap(List<OrderedDictionary<string, CsvCell>> rows, string column)
    {
        var codes = new Dictionary<string, string>();
        foreach (var row in rows)
        {
            string code = row[CodeColumn].Text;
            string text = row.TryGetValue(column, out var cell) ? cell.Text : "";
            if (!codes.TryAdd(code, text))
            {
                throw new FormatException($"The text table repeats the code '{code}'.");
            }
        }
        return codes;
    }
}
