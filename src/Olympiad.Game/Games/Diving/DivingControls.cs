using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Diving;

/// <summary>
/// A player's pad of four arrow buttons in a cross, each with its direction key on a cap that reads upright on the
/// monitor, and the player's row of lamps. Keys follow the arrows as seen on the monitor, so player 2's pad, when turned
/// to face the top, answers to the arrow key that points the way its button does there.
/// </summary>
public static class DivingControls
{
    public const float ButtonSize = 160;
    public const float Reach = 165;

    // High enough that the lowest button's key cap clears the screen's edge and the banner's band.
    public const float PadY = -155;

    public static CanvasGroup Pad(GameObject half, int player, PlayerKeys keys)
    {
        var pad = half.Child("Pad").Centered(2 * Reach + ButtonSize, 2 * Reach + ButtonSize, 290, PadY).Group();
        foreach (var direction in Enum.GetValues<DI_ARROW>())
        {
            var onMonitor = player == 1 || !MatchSeating.TopTurned ? direction : DI_GameManager.GetOpposite(direction);
            ArrowButton(pad, player, direction, KeysFor(keys, onMonitor));
        }
        return pad.Get<CanvasGroup>();
    }

    public static DI_Light[] Lamps(GameObject half, int count, out GameObject row)
    {
        const float Spacing = 84;
        row = half.Child("Lamps").Centered(count * Spacing + 30, 110, -270, -380);
        row.Image(SharedArt.Pill, Palette.Ink.WithAlpha(0.55f)).Get<Image>().type = Image.Type.Sliced;
        var lamps = new DI_Light[count];
        for (int i = 0; i < count; i++)
        {
            var lamp = row.Child($"Lamp{i + 1}").Centered(72, 72, (i - (count - 1) / 2f) * Spacing, 0);
            var glow = lamp.Child("Glow").Centered(130, 130).Image(DivingArt.Glow).Hidden();
            var light = lamp.Child("Light").Stretch().Image(DivingArt.Lamp, DivingColours.LampOff);
            lamps[i] = lamp.Add<DI_Light>(l =>
            {
                l.m_lightIMG = light.Get<Image>();
                l.m_glowIMG = glow.Get<Image>();
                l.m_glowGO = glow;
                l.m_offColor = DivingColours.LampOff;
            });
        }
        return lamps;
    }

    private static IReadOnlyList<KeyCode> KeysFor(PlayerKeys keys, DI_ARROW onMonitor) => onMonitor switch
    {
        DI_ARROW.LEFT => keys.Left,
        DI_ARROW.UP => keys.Up,
        DI_ARROW.RIGHT => keys.Right,
        _ => keys.Down,
    };

    private static void ArrowButton(GameObject pad, int player, DI_ARROW direction, IReadOnlyList<KeyCode> keys)
    {
        float angle = DI_GameManager.GetEuler(direction) * Mathf.Deg2Rad;
        var root = pad.Child(direction.ToString()).Centered(ButtonSize, ButtonSize, Mathf.Cos(angle) * Reach, Mathf.Sin(angle) * Reach)
            .Image(SharedArt.RoundButton, DivingColours.Suit(player), raycastTarget: true);
        root.Child("Arrow").Centered(ButtonSize * 0.56f, ButtonSize * 0.56f, 0, 8).Rotated(DI_GameManager.GetEuler(direction)).Image(DivingArt.Arrow);
        root.With<Button>(button =>
        {
            var colours = ColorBlock.defaultColorBlock;
            colours.pressedColor = new Color(0.72f, 0.72f, 0.72f);
            button.colors = colours;
        });
        root.With<DI_Button>(button =>
        {
            button.m_player = player;
            button.m_direction = direction;
        });
        var binding = root.Add<KeyBinding>(b => b.keys = keys);
        // Arrow glyphs are drawn thin for their size: they get a larger cap and type than letters to read as well.
        string label = binding.keyLabel;
        bool arrowGlyph = label.Length == 1 && label[0] is >= '\u2190' and <= '\u2193';
        var cap = root.Child("KeyCap").Centered(arrowGlyph ? 76 : 64, arrowGlyph ? 58 : 48, 0, -ButtonSize / 2 + 8).SlicedImage(SharedArt.Pill, Palette.Ink);
        // The cap always reads upright on the monitor.
        if (player != 1)
        {
            cap.TurnedForPlayer2();
        }
        cap.Child("Key").Stretch(0, 2, 0, 0).Label(label, arrowGlyph ? 48 : 30, Color.white, style: FontStyle.Bold);
    }
}
