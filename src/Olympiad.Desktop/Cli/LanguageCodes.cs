namespace Olympiad.Desktop.Cli;

/// <summary>The languages the game is translated into, by the code people type and the English name the game reads.</summary>
internal static class LanguageCodes
{
    private static readonly Dictionary<string, string> NamesByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["EN"] = "English",
        ["ES"] = "Spanish",
        ["PT"] = "Portuguese",
        ["FR"] = "French",
        ["IT"] = "Italian",
    };

    public static IEnumerable<string> Codes => NamesByCode.Keys;

    public static bool IsKnown(string code) => NamesByCode.ContainsKey(code);

    /// <summary>The English name of a known code, whatever its case.</summary>
    public static string NameOf(string code) => NamesByCode[code];
}
