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
        var language = GameManager.Instance?.GetLanguage() ?? LanguageCode.EN;
        return texts?.GetText(language, code) ?? code;
    }
}
