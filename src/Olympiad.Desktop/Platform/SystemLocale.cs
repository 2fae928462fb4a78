/*
 * Works out language and country separately, each from its own system culture first, then from the
 * culture named by LANG, then from a fixed default: English, or an empty country code. Current
 * gathers the system's values and From decides on them. The helpers return null for no answer,
 * which is what moves each ?? chain to its next source.
 */
using System.Globalization;

namespace Olympiad.Desktop.Platform;

/// <summary>The player's language (its English name) and country, from the system's culture or, failing that, LANG.</summary>
internal sealed record SystemLocale(string LanguageName, string CountryCode)
{
    public const string FallbackLanguage = "English";

    public static SystemLocale Current() =>
        From(CultureInfo.CurrentUICulture, CultureInfo.CurrentCulture, Environment.GetEnvironmentVariable("LANG"));

    public static SystemLocale From(CultureInfo uiCulture, CultureInfo regionCulture, string? lang)
    {
        var fromLang = CultureFromLang(lang);
        string language = LanguageOf(uiCulture) ?? LanguageOf(fromLang) ?? FallbackLanguage;
        string country = CountryOf(regionCulture) ?? CountryOf(fromLang) ?? "";
        return new SystemLocale(language, country);
    }

    private static string? LanguageOf(CultureInfo? culture)
    {
        if (culture is null || culture.Equals(CultureInfo.InvariantCulture))
        {
            return null;
        }
        // Climbs to the first neutral culture, so pt-BR gives "Portuguese" rather than "Portuguese
        // (Brazil)"; it stops short of the invariant culture, whose name is no language.
        var neutral = culture;
        while (!neutral.IsNeutralCulture && !neutral.Parent.Equals(CultureInfo.InvariantCulture))
        {
            neutral = neutral.Parent;
        }
        return neutral.EnglishName;
    }

    private static string? CountryOf(CultureInfo? culture)
    {
        if (culture is null || culture.IsNeutralCulture || culture.Equals(CultureInfo.InvariantCulture))
        {
            return null;
        }
        try
        {
            string code = new RegionInfo(culture.Name).TwoLetterISORegionName;
            // Rejects area codes that name no single country, such as the 419 of es-419.
            return code.Length == 2 && code.All(char.IsAsciiLetter) ? code.ToUpperInvariant() : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>"pt_BR.UTF-8@euro" names the culture pt-BR; "C" and "POSIX" name none.</summary>
    private static CultureInfo? CultureFromLang(string? lang)
    {
        if (string.IsNullOrWhiteSpace(lang))
        {
            return null;
        }
        // The suffix goes first, so "C.UTF-8" is also caught as "C" below.
        string name = lang.Split('.', '@')[0].Replace('_', '-');
        if (name is "C" or "POSIX" || name.Length < 2)
        {
            return null;
        }
        try
        {
            // With predefinedOnly an unknown name throws instead of yielding a made-up culture.
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
