using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Diving;

/// <summary>What the middle of the screen holds for the manager.</summary>
public sealed record DivingRowParts(CanvasGroup Row, DI_SequenceArrow[] Arrows, CanvasGroup[] TimerGroups, DI_MemorizeTimer[] Timers,
    RectTransform PressBar);

/// <summary>
/// The middle of the screen, between the two halves: the row of arrows to memorise with each player's memorise bar
/// on their own side of it, and the press bar that runs while the players enter the row. The row stays clear of the
/// pause button at the left edge, and as far from the right edge.
/// </summary>
public static class DivingRow
{
    public const float Cell = 110;
    public const float Margin = 16;
    public const float BarHeight = 22;

    public static float Width(int count) => count * Cell + (count + 1) * Margin;

    public static DivingRowParts Build(GameObject canvas, int count)
    {
        float width = Width(count);
        var row = canvas.Child("Sequence").Centered(width, 2 * Margin + Cell).Group();
        row.Image(SharedArt.Panel, Palette.Paper).Get<Image>().type = Image.Type.Sliced;
        var arrows = new DI_SequenceArrow[count];
        for (int i = 0; i < count; i++)
        {
            float x = -width / 2 + Margin + Cell / 2 + i * (Cell + Margin);
            var tile = row.Child($"Arrow{i + 1}").Centered(Cell, Cell, x, 0).Image(DivingArt.Tile);
            var picture = tile.Child("Picture").Centered(Cell * 0.72f, Cell * 0.72f).Image(DivingArt.Arrow);
            arrows[i] = tile.Add<DI_SequenceArrow>(a => a.m_RT = picture.transform);
        }
        var timers = new DI_MemorizeTimer[2];
        var groups = new CanvasGroup[2];
        for (int player = 1; player <= 2; player++)
        {
            float y = (player == 1 ? -1 : 1) * (Margin + Cell / 2 + BarHeight + 8);
            var track = canvas.Child($"MemoTimer{player}").Centered(width, BarHeight, 0, y).Group();
            track.Image(SharedArt.Pill, Palette.Ink.WithAlpha(0.6f)).Get<Image>().type = Image.Type.Sliced;
            var bar = track.Child("Bar").Centered(width, BarHeight).Image(SharedArt.Pill, DivingColours.Suit(player));
            bar.Get<Image>().type = Image.Type.Sliced;
            groups[player - 1] = track.Get<CanvasGroup>();
            timers[player - 1] = track.Add<DI_MemorizeTimer>(t =>
            {
                t.m_rt = track.transform;
                t.m_barRT = bar.transform;
            });
            timers[player - 1].SetWidth(width);
        }
        return new DivingRowParts(row.Get<CanvasGroup>(), arrows, groups, timers, PressBar(canvas, width));
    }

    // The bar itself has no picture: its track stays full width while its fill shrinks with it.
    private static RectTransform PressBar(GameObject canvas, float width)
    {
        var bar = canvas.Child("PressTimer").Centered(width, 44);
        var track = bar.Child("Track").Centered(width + 16, 60).Image(SharedArt.Pill, Palette.Ink.WithAlpha(0.75f));
        track.Get<Image>().type = Image.Type.Sliced;
        bar.Child("Fill").Stretch().Image(SharedArt.Pill, Palette.Gold).Get<Image>().type = Image.Type.Sliced;
        bar.Child("Clock").Pinned(new Vector2(0.5f, 0.5f), 70, 70, -width / 2 - 50, 0).Image(DivingArt.Stopwatch);
        return bar.transform;
    }
}
