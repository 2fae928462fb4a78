using Olympiad.Game.Model;

namespace Olympiad.Game.Localisation;

/// <summary>One language of the game: its code and the English name a device reports for it.</summary>
public sealed record Language(LanguageCode Code, string EnglishName)
{
    /// <summary>The text code of the language's own name ("Español"), as the settings list shows it.</summary>
    public string OwnNameCode => "LANG_" + Code;
}

/// <summary>The game's languages, in the settings' order, and the one reading of a language's name.</summary>
public static class Languages
{
    public static IReadOnlyList<Language> All { get; } =
    [
        new(LanguageCode.EN, "English"),
        new(LanguageCode.ES, "Spanish"),
        new(LanguageCode.PT, "Portuguese"),
        new(LanguageCode.FR, "French"),
        new(LanguageCode.IT, "Italian"),
    ];

    public static Language Of(LanguageCode code) => All.First(language => language.Code == code);

    /// <summary>A stored name: only the five codes exactly as written count; anything else (digits included) reads as English.</summary>
    public static LanguageCode Parse(string name) => All.FirstOrDefault(language => language.Code.ToString() == name)?.Code ?? LanguageCode.EN;

    /// <summary>A code a person typed, in any case ("fr").</summary>
    public static bool TryParseTyped(string typed, out LanguageCode code)
    {
        var found = All.FirstOrDefault(language => string.Equals(language.Code.ToString(), typed, StringComparison.OrdinalIgnoreCase));
        code = found?.Code ?? LanguageCode.EN;
        return found is not null;
    }

    /// <summary>The game's language for a device language's English name ("Spanish", "Portuguese (Brazil)"); English when the game lacks it.</summary>
    public static LanguageCode FromDeviceName(string languageName) =>
        All.Skip(1).FirstOrDefault(language => languageName.Contains(language.EnglishName, StringComparison.Ordinal))?.Code ?? LanguageCode.EN;
}
