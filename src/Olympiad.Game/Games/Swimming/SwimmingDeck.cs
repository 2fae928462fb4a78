using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// A player's deck beside the pool: their name, the marker with the colour to tap (and its lock), and the row of
/// four colour buttons. Keys follow the buttons' order as seen on the monitor, even on a deck turned to face the top.
/// </summary>
public static class SwimmingDeck
{
    public const float PoolReach = 420;
    public const float ButtonSize = 210;
    public const float ButtonSpacing = 250;
    private const float MarkerSize = 210;

    /// <summary>The area from the pool's edge to the screen's edge on this side.</summary>
    public static GameObject Area(GameObject side, string name, bool towardsTop = false)
    {
        var area = side.Child(name);
        var rect = area.transform;
        rect.anchorMin = new Vector2(0, towardsTop ? 0.5f : 0);
        rect.anchorMax = new Vector2(1, towardsTop ? 1 : 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.offsetMin = new Vector2(0, towardsTop ? PoolReach : 0);
        rect.offsetMax = new Vector2(0, towardsTop ? 0 : -PoolReach);
        return area;
    }

    /// <summary>A player's deck beyond their lane: below it, or above it for player 2 seated beside player 1.</summary>
    public static GameObject Deck(GameObject side, int player, bool towardsTop = false)
    {
        var deck = Area(side, "Deck", towardsTop).Image(SwimmingArt.PlayerDeck);
        deck.Child("Gutter").Band(towardsTop ? 0 : 1, 34).Image(null, SwimmingColours.Gutter);
        var name = deck.Child("Name").Pinned(new Vector2(0, 1), 290, 72, 36, -62).SlicedImage(SharedArt.Pill, SwimmingColours.Player(player));
        name.Child("Label").Stretch(16, 4, 16, 0).LocalLabel(player == 1 ? "player1" : "player2", $"PLAYER {player}", 36, Color.white);
        return deck;
    }

    /// <summary>The marker plate and its lock; the lane shows its colour there.</summary>
    public static GameObject Marker(GameObject deck, SW_TrackManager lane)
    {
        var marker = deck.Child("Marker").Pinned(new Vector2(0.5f, 1), MarkerSize, MarkerSize, 0, -150).Pivot(0.5f, 0.5f)
            .Image(SwimmingArt.MarkerPlate);
        var colour = marker.Child("Colour").Centered(MarkerSize * 0.8f, MarkerSize * 0.8f, 0, 4).Image(null);
        var lockCover = marker.Child("Lock").Stretch().Image(SwimmingArt.LockCover).Hidden();
        var ring = lockCover.Child("Ring").Stretch().With<Image>(image =>
        {
            image.sprite = SwimmingArt.LockRing;
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Radial360;
            image.fillAmount = 1;
            image.raycastTarget = false;
        });
        lockCover.Child("Cross").Centered(90, 90, 0, 4).Image(SwimmingArt.Cross);
        lane.m_markerImage = colour.Get<Image>();
        lane.m_penalizationGO = lockCover;
        lane.m_penalizationFillerImg = ring.Get<Image>();
        return marker;
    }

    /// <summary>The four colour buttons, in a group whose children are exactly those buttons.</summary>
    public static CanvasGroup Buttons(GameObject deck, int player, SW_TrackManager lane, bool facingTop)
    {
        var row = deck.Child("Buttons").Pinned(new Vector2(0.5f, 0), 4 * ButtonSpacing, ButtonSize + 40, 0, 170).Pivot(0.5f, 0.5f).Group();
        var keys = KeyMap.ForPlayer(player);
        for (int j = 0; j < 4; j++)
        {
            // Turned half a turn, the row's first button sits furthest right on the monitor.
            int keyIndex = facingTop ? 3 - j : j;
            ColourButton(row, j, lane, keys.Row(keyIndex), (j - 1.5f) * ButtonSpacing, facingTop);
        }
        return row.Get<CanvasGroup>();
    }

    private static void ColourButton(GameObject row, int index, SW_TrackManager lane, IReadOnlyList<KeyCode> keys, float x, bool facingTop)
    {
        var root = row.Child($"Button{index}").Centered(ButtonSize, ButtonSize, x, 12)
            .Image(SwimmingArt.ColourButton((SW_Color)index), raycastTarget: true);
        root.With<SW_Button>(button =>
        {
            var colours = ColorBlock.defaultColorBlock;
            colours.pressedColor = new Color(0.72f, 0.72f, 0.72f);
            colours.disabledColor = new Color(0.55f, 0.55f, 0.6f);
            button.colors = colours;
            button.m_trackManager = lane;
            button.m_buttonImg = root.Get<Image>();
            button.m_color = (SW_Color)index;
        });
        var binding = root.Add<KeyBinding>(b => b.keys = keys);
        var cap = root.Child("KeyCap").Centered(76, 54, 0, -ButtonSize / 2 + 2).SlicedImage(SharedArt.Pill, Palette.Ink);
        if (facingTop)
        {
            cap.FacingTop();
        }
        cap.Child("Key").Stretch(0, 2, 0, 0).KeyName(binding.keyLabel, 32, Color.white);
    }
}
