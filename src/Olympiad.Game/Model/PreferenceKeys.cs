/*
 * Holds the strings under which settings and per-game values are kept in the preference store, and
 * looks up a game's two keys at run time. The lookups go through GameRegistry instead of choosing
 * among the constants, so the answer is whatever the game's definition returns. The first lookup
 * makes the registry discover and check its definitions, and a faulty set throws there. A game
 * value that is not registered throws ArgumentOutOfRangeException instead of yielding an empty
 * key.
 */
namespace Olympiad.Game.Model;

/// <summary>The preference store's keys. They are the stored format: never rename a value. Each game's definition names its own two.</summary>
public static class PreferenceKeys
{
    public const string PP_gameLaunched________ = "Fdn7gf66hjwvvx334";
    public const string PP_audioOnOff__________ = "i9Jh55gfsfd654xcI";
    /// <summary>
    /// Languages are stored by name, and Languages.Parse matches a stored name exactly: "FR" gives
    /// FR, while "fr" or "3" falls back to EN.
    /// </summary>
    public const string PP_language____________ = "46ncfb67g80dfdjw7";
    public const string PP_rateCountdown_______ = "mhJ.kJH45UgyGRFhj";
    public const string PP_rateWindowShown_____ = "9h3VjgNh4j,8bnis9";

    /// <summary>
    /// EasierPlay writes 1 or 0 here and saves at once; a stored value other than 1 reads as off.
    /// </summary>
    public const string PP_mashAssist__________ = "q7Rk2!vLw0mZ4xTe";
    public const string PP_reducedMotion_______ = "Hs9^bN3uPq6yC1dW";

    /// <summary>
    /// The registry rejects two definitions that share a tutorial key or share a difficulty key,
    /// and one definition that uses a single key for both. It compares only what definitions
    /// declare, so a new settings key above must be checked against this list by hand.
    /// </summary>
    public const string PP_TUTO_Basketball_____ = "Fn8UPk6JNP$TopoNT8";
    public const string PP_DIFF_Basketball_____ = "&w%ItyE2reSQQ4gy";
    public const string PP_TUTO_Archery________ = "5##K$nqgDf%Uz?a568";
    public const string PP_DIFF_Archery________ = "J+Tx^nCxCzI1|lm^";
    public const string PP_TUTO_HorseRiding____ = "I_#6oXoii&M*83=KLZ";
    public const string PP_DIFF_HorseRiding____ = "Js@H0wZg|SXh0I$6";
    public const string PP_TUTO_Hockey_________ = "r_S7?=TIIXYgX5pr9e";
    public const string PP_DIFF_Hockey_________ = "ffvVqIu8WTz-PS2b";
    public const string PP_TUTO_Athletics______ = "LhGvzNIIN=n7R=@9p+";
    public const string PP_DIFF_Athletics______ = "*Wyw+L%a+OT0=A#p";
    public const string PP_TUTO_Sumo___________ = "%8evbzMKRCE2G?fs^n";
    public const string PP_DIFF_Sumo___________ = "tL+wvNuU3s?vx$zQ";
    public const string PP_TUTO_Tennis_________ = "2bZgrJAz4dp!*TW=LW";
    public const string PP_DIFF_Tennis_________ = "rlr=gE36%8dtG6IS";
    public const string PP_TUTO_Swimming_______ = "1DMH!&Uu!K!@7payM1";
    public const string PP_DIFF_Swimming_______ = "&G^k5^f32L3r*G=p";
    public const string PP_TUTO_LongJump_______ = "mnj^Pb%&TN7Qk8GFOJ";
    public const string PP_DIFF_LongJump_______ = "z^hIs*6G0hhni3zg";
    public const string PP_TUTO_Fencing________ = "bLoq#@7=As2^$F!Bhh";
    public const string PP_DIFF_Fencing________ = "G8gSF^xR1&ajk=k_";
    public const string PP_TUTO_Diving_________ = "ygkjP99?JLqW9Use^Q";
    public const string PP_DIFF_Diving_________ = "Vf#kInFG%S82OA4P";
    public const string PP_TUTO_Kayak__________ = "jwbk87h9812skjdoia";
    public const string PP_DIFF_Kayak__________ = "oiujaioualknld09";
    public const string PP_TUTO_Karate_________ = "oagl24i5364m5gtgqe";
    /// <summary>
    /// Differs from the Kayak value only in its ninth character, "7" against "a", so copy it whole.
    /// </summary>
    public const string PP_DIFF_Karate_________ = "oiujaiou7lknld09";
    public const string PP_TUTO_Climbing_______ = "jwbk898y72308u9iu0";
    public const string PP_DIFF_Climbing_______ = "12qwe3rdtfy8njna";
    public const string PP_TUTO_Soccer_________ = "9o28wkx95uy6y2950r";
    public const string PP_DIFF_Soccer_________ = "2340jioprnklfkae";

    /// <summary>Every registered game: the games whose keys the first-launch reset clears.</summary>
    public static IEnumerable<OlympicGames> AllGames => GameRegistry.All.Select(definition => definition.Game);

    /// <summary>The game's tutorial-seen key, as its definition declares it.</summary>
    public static string TutorialKey(OlympicGames game) => GameRegistry.Of(game).TutorialKey;

    /// <summary>The game's difficulty key; a value no game is registered as has none.</summary>
    public static string DifficultyKey(OlympicGames game) => GameRegistry.Of(game).DifficultyKey;
}
