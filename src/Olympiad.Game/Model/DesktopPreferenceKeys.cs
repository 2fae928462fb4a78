namespace Olympiad.Game.Model;

/// <summary>Preference keys of the desktop game's own settings, apart from the keys every build shares.</summary>
public static class DesktopPreferenceKeys
{
    /// <summary>The <see cref="Seating"/> chosen in the settings, as its number.</summary>
    public const string PP_seating = "desktop.seating";
}
