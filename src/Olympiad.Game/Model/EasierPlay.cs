using Olympiad.Engine;

namespace Olympiad.Game.Model;

/// <summary>
/// The two settings that make the game easier to play, both off until a player switches them on: mash assist (a held
/// run key counts as a relaxed player's steady presses) and reduced motion (no shakes, confetti or flashes, and
/// shorter animations).
/// </summary>
public static class EasierPlay
{
    /// <summary>Presses a held run key stands for: a relaxed player's five a second, slower than anyone can mash.</summary>
    public const float AssistedPressesPerSecond = 5f;

    /// <summary>How much quicker the windows' show animations run with reduced motion.</summary>
    public const float ReducedMotionAnimationSpeed = 2f;

    public static bool MashAssist => PlayerPrefs.GetInt(PreferenceKeys.PP_mashAssist__________) == 1;

    public static bool ReducedMotion => PlayerPrefs.GetInt(PreferenceKeys.PP_reducedMotion_______) == 1;

    /// <summary>Stored and saved at once, like every other setting.</summary>
    public static void SetMashAssist(bool on) => Store(PreferenceKeys.PP_mashAssist__________, on);

    public static void SetReducedMotion(bool on) => Store(PreferenceKeys.PP_reducedMotion_______, on);

    private static void Store(string key, bool on)
    {
        PlayerPrefs.SetInt(key, on ? 1 : 0);
        PlayerPrefs.Save();
    }
}
