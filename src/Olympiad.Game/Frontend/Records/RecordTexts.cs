using Olympiad.Game.Localisation;

namespace Olympiad.Game.Frontend.Records;

/// <summary>The records' texts, read while the screen is built, in the player's language.</summary>
public static class RecordTexts
{
    public static string Get(string code) => GameTextsContainer.ShippedTexts.GetText(GameLanguage.Stored(), code);
}
