namespace Olympiad.Game.Model;

/// <summary>Preference keys of the desktop game's own settings, apart from the keys every build shares.</summary>
public static class DesktopPreferenceKeys
{
    /// <summary>The <see cref="Seating"/> chosen in the settings, as its number.</summary>
    public const string PP_seating = "desktop.seating";

    /// <summary>Player 1's keyboard keys, one name per action in the actions' order ("Z X C V Space ...").</summary>
    public const string PP_keysPlayer1 = "desktop.keys.player1";

    /// <summary>Player 2's keyboard keys, as player 1's.</summary>
    public const string PP_keysPlayer2 = "desktop.keys.player2";

    /// <summary>1 when gamepad 1 plays for player 2 and gamepad 2 for player 1.</summary>
    public const string PP_padsSwapped = "desktop.pads.swapped";

    public static string KeysOf(int player) => player == 1 ? PP_keysPlayer1 : PP_keysPlayer2;
}
