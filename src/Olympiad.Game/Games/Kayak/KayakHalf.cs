using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Kayak;

/// <summary>
/// One player's half of the screen: the banks, the river with its kayak, and the lane buttons beside it. Player 2's half
/// is turned to face the top when the players sit across the screen.
/// </summary>
public static class KayakHalf
{
    /// <summary>
    /// Must equal the constant of the same name in KY_PlayerController, which wraps the water's
    /// offset at this length. The wrap goes unseen only because it shifts the water by one whole
    /// tile: at distance 500 the offset is 500 % 230 = 40.
    /// </summary>
    private const float WaterTile = 230;
    private const float ButtonSize = 150;
    private const float RiverShift = 20;
    private const float KeyArrowSize = 46;

    public static KayakHalfParts Build(GameObject canvas, int player, PlayerKeys keys)
    {
        bool top = player == 2;
        bool facingTop = top && MatchSeating.TopTurned;
        var half = canvas.Child($"Half{player}").Span(new Vector2(0, top ? 0.5f : 0), new Vector2(1, top ? 1 : 0.5f));
        if (facingTop)
        {
            half.FacingTop();
        }
        half.Child("Bank").Stretch().Image(KayakArt.Bank);
        half.Child("Shore").Centered(KayakRiver.Width + 40, KayakRiver.Length + 80, 0, RiverShift).Image(KayakArt.Shore);
        var river = half.Child("River").Centered(KayakRiver.Width, KayakRiver.Length, 0, RiverShift).With<RectMask2D>();
        var water = river.Child("Water").Centered(KayakRiver.Width, KayakRiver.Length);
        for (int tile = -4; tile <= 4; tile++)
        {
            water.Child($"Tile{tile}").Centered(KayakRiver.Width, WaterTile + 1, 0, tile * WaterTile).Image(KayakArt.Water);
        }
        foreach (float x in new[] { -KayakRiver.LaneWidth / 2, KayakRiver.LaneWidth / 2 })
        {
            river.Child("LaneLine").Centered(6, KayakRiver.Length, x).Image(SharedArt.Pill, KayakColours.LaneLine);
        }
        var finish = river.Child("Finish").Centered(KayakRiver.Width, 60, 0, KayakRiver.Length * 2).Tagged(KayakItems.VictoryTag)
            .Image(KayakArt.Finish);
        var items = river.Child("Items").Stretch();
        var kayak = river.Child("Kayak").Centered(110, 220, 0, KayakRiver.KayakY).Image(KayakArt.Kayak(player));

        var controller = half.Add<KY_PlayerController>(p =>
        {
            p.itemToMove = river.transform;
            p.kayak = kayak.transform;
            p.water = water.transform;
            p.finishLine = finish.transform;
            p.targetSpawnParent = items.transform;
            p.itemsToSpawn = KayakItems.Templates();
            p.boostClip = KayakSounds.Boost;
            p.hitClip = KayakSounds.Hit;
        });
        var input = half.Child("TouchArea").Stretch().Image(null, Color.clear, raycastTarget: true).Add<KY_InputController>(i =>
        {
            i.player = controller;
            i.river = river.transform;
            i.isTop = top;
        });
        var buttons = LaneButtons(half, input, keys, facingTop);
        var progress = KayakProgressParts.Build(half, controller, player);
        return new KayakHalfParts(controller, input, buttons, progress);
    }

    /// <summary>
    /// A button each side of the river that steps one lane. Keys follow the monitor: on the turned top half the
    /// button on the player's left sits at the monitor's right, so it answers to the right arrow.
    /// </summary>
    private static CanvasGroup LaneButtons(GameObject half, KY_InputController input, PlayerKeys keys, bool facingTop)
    {
        var row = half.Child("LaneButtons").Stretch().Group();
        foreach (int direction in new[] { -1, 1 })
        {
            // For direction -1 this is true on the lower half, giving the left key, and false on
            // the upper half, giving the right key.
            bool onMonitorLeft = (direction < 0) != facingTop;
            var key = onMonitorLeft ? keys.Left[0] : keys.Right[0];
            // The offset points inwards from either edge: 150 / 2 + 16 = 91, so +91 on the left
            // and -91 on the right. Each button's callback keeps its own direction, and Step
            // ignores it while the CPU steers.
            var button = WidgetParts.RoundButton(row, direction < 0 ? "LaneDown" : "LaneUp", Palette.Orange, KayakArt.Arrow,
                ButtonSize, new Vector2(direction < 0 ? 0 : 1, 0.5f), -direction * (ButtonSize / 2 + 16), RiverShift - 180,
                () => input.Step(direction), key);
            if (direction < 0)
            {
                button.transform.Find("Icon")?.gameObject.Rotated(180);
            }
            if (button.transform.Find("Key") is { } cap)
            {
                KeyFace(cap, key, facingTop);
            }
        }
        return row.Get<CanvasGroup>();
    }

    /// <summary>The key cap stands upright on the monitor; an arrow key shows the painted arrow, the font's glyphs being thin.</summary>
    private static void KeyFace(RectTransform cap, KeyCode key, bool facingTop)
    {
        // The half is already turned, so turning the cap again brings it upright.
        if (facingTop)
        {
            cap.gameObject.FacingTop();
        }
        // Other keys keep the cap's written name.
        if (!KeyArrowFace.IsArrow(key))
        {
            return;
        }
        cap.sizeDelta = new Vector2(76, 58);
        cap.Find("Name")?.gameObject.SetActive(false);
        cap.gameObject.Child("Arrow").Centered(KeyArrowSize, KeyArrowSize).ArrowOf(key);
    }
}

/// <summary>What the scene hands the manager from one half.</summary>
public sealed record KayakHalfParts(KY_PlayerController Player, KY_InputController Input, CanvasGroup Buttons, KayakProgress Progress);
