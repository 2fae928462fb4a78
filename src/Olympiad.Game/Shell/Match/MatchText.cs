using Olympiad.Game.Localisation;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell.Match;

/// <summary>Texts of the match widgets in the current language.</summary>
public static class MatchText
{
    /// <summary>The text of <paramref name="code"/>; the code itself when no table is loaded yet.</summary>
    public static string Get(string code)
    {
        var texts = GameTextsContainer.Instance?.texts_;
        return texts?.GetText(Language, code) ?? code;
    }

    /// <summary>A value with a fixed number of decimals, written the current language's way.</summary>
    public static string Fixed(float value, int decimals) => LocalNumbers.Fixed(value, decimals, Language);

    /// <summary>A value in its shortest form, written the current language's way.</summary>
    public static string Shortest(float value) => LocalNumbers.Shortest(value, Language);

    private static LanguageCode Language => GameManager.Instance?.GetLanguage() ?? LanguageCode.EN;
}
