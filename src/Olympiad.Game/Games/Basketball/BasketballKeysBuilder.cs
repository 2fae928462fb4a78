using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// A court's keyboard throw: the player's action key puts a virtual finger down on the court and the direction
/// keys drag it, so the throw goes through the same drag as a finger or the mouse. Shown in small type ("Hold
/// Space + W A S D"), upright for people at the monitor.
/// </summary>
internal static class BasketballKeysBuilder
{
    public const float FingerSpeed = 600f;   // canvas units per second
    private const int HintSize = 30;
    public const string HoldToAimCode = "HINT_HOLD_AIM";

    public static CanvasGroup Build(GameObject court, RectTransform dragArea, int player)
    {
        var keys = KeyMap.ForPlayer(player);
        var controls = court.Child("Controls").Stretch().Group();
        controls.Add<KeyDrag>(drag =>
        {
            drag.UseKeys(keys);
            drag.startPoint = dragArea;
            drag.speed = FingerSpeed;
        });
        // Pivoted at its centre so turning it upright on player 2's court keeps it in its corner.
        var hint = controls.Child("KeyHint").Pinned(new Vector2(1, 0), 460, 56, -254, 46).Pivot(0.5f, 0.5f).SlicedImage(Content.Art.SharedArt.Pill, Color.black.WithAlpha(0.45f));
        if (player == 2)
        {
            hint.TurnedForPlayer2();
        }
        hint.Child("Keys").Stretch(12, 0, 12, 0)
            .Label(TutorialKeys.Fill(MatchText.Get(HoldToAimCode), keys), HintSize, Color.white, style: FontStyle.Bold).ShrinkToFit(20);
        return controls.Get<CanvasGroup>();
    }
}
