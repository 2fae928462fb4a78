using Olympiad.Engine;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Frontend.Controls;

/// <summary>The names of the actions on the controls screen, by text code.</summary>
public static class ControlsRows
{
    public const string PadCode = "CONTROLS_GAMEPAD_N";

    public static string CodeOf(PlayerAction action) => action switch
    {
        >= PlayerAction.Row1 and <= PlayerAction.Row4 => "CONTROLS_ROW",
        PlayerAction.Action => "CONTROLS_ACTION",
        PlayerAction.SecondAction => "CONTROLS_SECOND",
        PlayerAction.Up => "CONTROLS_UP",
        PlayerAction.Down => "CONTROLS_DOWN",
        PlayerAction.Left => "CONTROLS_LEFT",
        PlayerAction.Right => "CONTROLS_RIGHT",
        _ => "CONTROLS_PAUSE",
    };

    /// <summary>The action's name in the current language: the row's buttons are numbered left to right.</summary>
    public static string ActionName(PlayerAction action) => MatchText.Get(CodeOf(action))
        .Replace("{N}", (action - PlayerAction.Row1 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
