using Olympiad.Game.Localisation;
using Olympiad.Game.Model;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// The few words the house creatives carry beyond the game's own text table, in the game's five languages. The game's
/// language is read as each creative is made.
/// </summary>
public static class HouseAdTexts
{
    public enum Line
    {
        Ad,
        TestAd,
        GameTagline,
        RewardIn,
        RewardEarned,
    }

    private static readonly Dictionary<LanguageCode, string[]> Lines = new()
    {
        [LanguageCode.EN] = ["Ad", "Test ad", "Beat the CPU or a friend on one screen!", "Reward in {0} s", "Reward earned!"],
        [LanguageCode.ES] = ["Anuncio", "Anuncio de prueba", "¡Gana a la CPU o a un amigo en una pantalla!", "Recompensa en {0} s", "¡Recompensa ganada!"],
        [LanguageCode.PT] = ["Publicidade", "Teste de publicidade", "Vença a CPU ou um amigo na mesma tela!", "Recompensa em {0} s", "Recompensa ganha!"],
        [LanguageCode.FR] = ["Annonce", "Annonce test", "Bats le CPU ou un ami sur un seul écran !", "Récompense dans {0} s", "Récompense gagnée !"],
        [LanguageCode.IT] = ["Annuncio", "Annuncio di prova", "Batti la CPU o un amico sullo stesso schermo!", "Ricompensa tra {0} s", "Ricompensa ottenuta!"],
    };

    public static LanguageCode Language => GameLanguage.Current;

    public static string Get(Line line) => Lines[Language][(int)line];

    /// <summary>A text of the game's own table ("BUTTON_PLAY"), in the game's language.</summary>
    public static string Table(string code) => GameTextsContainer.ShippedTexts.GetText(Language, code);

    /// <summary>Every line in every language, for the glyphs the window must load.</summary>
    public static IEnumerable<string> All => Lines.Values.SelectMany(lines => lines);
}
