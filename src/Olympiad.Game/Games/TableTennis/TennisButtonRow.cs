using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// A player's two buttons, each on the side of the table it sends the bat to, with an arrow pointing there and, on a
/// small key cap, its key. Sides, arrows and keys are as seen on the monitor, also on the row turned to face the top.
/// </summary>
public static class TennisButtonRow
{
    public const float ButtonWidth = 390;
    public const float ButtonHeight = 200;
    public const float ButtonX = 255;

    private const int KeyTextSize = 42;
    private const float KeyArrowSize = 46;

    public static CanvasGroup Build(GameObject seat, Ctrl_PalaPingPong bat, PlayerKeys keys, int player, float y, bool facingTop)
    {
        var row = seat.Child("Buttons").Pinned(new Vector2(0.5f, player == 2 ? 1 : 0), 2 * ButtonWidth + 120, ButtonHeight + 60, 0, y)
            .Pivot(0.5f, 0.5f).Group();
        if (facingTop)
        {
            row.FacingTop();
        }
        var left = SideButton(row, bat, player, keys.Left, esIzq: true, facingTop);
        var right = SideButton(row, bat, player, keys.Right, esIzq: false, facingTop);
        if (player == 1)
        {
            row.With<TennisSoloKeys>(solo => solo.m_bindings = [(left, KeyMap.Player2.Left), (right, KeyMap.Player2.Right)]);
        }
        return row.Get<CanvasGroup>();
    }

    private static KeyBinding SideButton(GameObject row, Ctrl_PalaPingPong bat, int player, IReadOnlyList<KeyCode> keys, bool esIzq,
        bool facingTop)
    {
        // Turned half a turn, the row's local left is the monitor's right.
        float x = (esIzq ? -ButtonX : ButtonX) * (facingTop ? -1 : 1);
        var root = row.Child(esIzq ? "Izquierda" : "Derecha").Centered(ButtonWidth, ButtonHeight, x, 10).With<Image>(image =>
        {
            image.sprite = SharedArt.WideButton;
            image.type = Image.Type.Sliced;
            image.color = TennisColours.Player(player);
        });
        // The arrow points outwards, to the side of the table it serves.
        root.Child("Arrow").Centered(120, 120, 0, 8).Scaled(x < 0 ? 1 : -1, 1).Image(TennisArt.Arrow);
        root.With<Button>(button =>
        {
            var colours = ColorBlock.defaultColorBlock;
            colours.pressedColor = new Color(0.75f, 0.75f, 0.75f);
            colours.disabledColor = new Color(0.7f, 0.7f, 0.74f);
            button.colors = colours;
        });
        root.With<TennisSideButton>(side =>
        {
            side.m_pala = bat;
            side.m_esIzq = esIzq;
        });
        root.With<TennisServeHint>(hint => hint.m_spot = Ctrl_GamePingPong.Lado(bat.iJugador, esIzq));
        var binding = root.Add<KeyBinding>(b => b.keys = keys);
        var cap = root.Child("KeyCap").Centered(76, 54, 0, -ButtonHeight / 2 + 2).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Ink;
            image.raycastTarget = false;
        });
        if (facingTop)
        {
            cap.FacingTop();
        }
        KeyFace(cap, keys[0], binding.keyLabel);
        return binding;
    }

    /// <summary>An arrow key shows a drawn arrow, any other key its name.</summary>
    private static void KeyFace(GameObject cap, KeyCode key, string name)
    {
        if (KeyArrowFace.IsArrow(key))
        {
            cap.Child("Key").Centered(KeyArrowSize, KeyArrowSize).ArrowOf(key);
            return;
        }
        cap.Child("Key").Stretch(0, 2, 0, 0).Label(name, KeyTextSize, Color.white, style: FontStyle.Bold);
    }
}
