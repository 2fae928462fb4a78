using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// A player's three colour buttons, each with its shape and, on a small key cap, its key. The caps always read
/// upright on the monitor, and keys follow the buttons' order as seen there, even on a row turned to face the top.
/// </summary>
public static class SumoButtonRow
{
    public const float ButtonSize = 220;
    public const float Spacing = 300;

    private static readonly SU_Color[] Order = [SU_Color.PURPLE, SU_Color.GREEN, SU_Color.YELLOW];

    public static CanvasGroup Build(GameObject seat, SU_Player wrestler, PlayerKeys keys, float y, bool atTop, bool facingTop)
    {
        var row = seat.Child("Buttons").Pinned(new Vector2(0.5f, atTop ? 1 : 0), 3 * Spacing, ButtonSize + 60, 0, y)
            .Pivot(0.5f, 0.5f).Group();
        if (facingTop)
        {
            row.FacingTop();
        }
        for (int i = 0; i < Order.Length; i++)
        {
            // Turned half a turn, the row's first button sits furthest right on the monitor.
            int keyIndex = facingTop ? Order.Length - 1 - i : i;
            ColourButton(row, Order[i], wrestler, keys.Row(keyIndex), (i - 1) * Spacing, facingTop);
        }
        return row.Get<CanvasGroup>();
    }

    private static void ColourButton(GameObject row, SU_Color color, SU_Player wrestler, IReadOnlyList<KeyCode> keys, float x,
        bool facingTop)
    {
        var root = row.Child(color.ToString()).Centered(ButtonSize, ButtonSize, x, 10)
            .Image(SharedArt.RoundButton, SumoColours.Of(color), raycastTarget: true);
        root.Child("Shape").Centered(ButtonSize * 0.56f, ButtonSize * 0.56f, 0, ButtonSize * 0.03f).Image(SumoArt.Glyph(color));
        root.With<Button>(button =>
        {
            var colours = ColorBlock.defaultColorBlock;
            colours.pressedColor = new Color(0.72f, 0.72f, 0.72f);
            colours.disabledColor = new Color(0.62f, 0.62f, 0.66f);
            button.colors = colours;
        });
        root.With<SU_Button>(button =>
        {
            button.m_player = wrestler;
            button.m_color = color;
        });
        var binding = root.Add<KeyBinding>(b => b.keys = keys);
        var cap = root.Child("KeyCap").Centered(76, 54, 0, -ButtonSize / 2 + 4).SlicedImage(SharedArt.Pill, Palette.Ink);
        if (facingTop)
        {
            cap.FacingTop();
        }
        cap.Child("Key").Stretch(0, 2, 0, 0).KeyName(binding.keyLabel, 32, Color.white);
    }
}
