using Olympiad.Engine;

namespace Olympiad.Game.Model;

/// <summary>
/// The seating a match is built for: the stored choice, or the command line's for one run. Scenes read it when they
/// are built, so a change applies from the next match on.
/// </summary>
public static class Seats
{
    /// <summary>A seating for this run only, not stored; a choice made in the settings replaces it.</summary>
    public static Seating? ForThisRun { get; set; }

    public static Seating Current => ForThisRun ?? Stored;

    /// <summary>Player 2's half is turned to face the top of the screen.</summary>
    public static bool Player2Faces => Current == Seating.FACING;

    public static Seating Stored =>
        PlayerPrefs.GetInt(DesktopPreferenceKeys.PP_seating, (int)Seating.SIDE_BY_SIDE) == (int)Seating.FACING
            ? Seating.FACING
            : Seating.SIDE_BY_SIDE;

    public static void Choose(Seating seating)
    {
        ForThisRun = null;
        PlayerPrefs.SetInt(DesktopPreferenceKeys.PP_seating, (int)seating);
        PlayerPrefs.Save();
    }
}
