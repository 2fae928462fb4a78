/*
 * Builds one field's wind gauge and returns its AR_Windometer, which ArcherySetup.Connect hands to
 * the manager. The builder only creates the pieces and stores references to them in that
 * component; it sets no wind itself. Build makes the card, caption, wave window and force label,
 * and ForceBar makes the row of segments, each with its own AR_ForcePart.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// A player's wind gauge, on a card at the archer's left: the wave strip with the direction arrow over it, the force
/// bar of ten segments and the force from 0 to 10.
/// </summary>
internal static class ArcheryWindGaugeBuilder
{
    public const int Segments = 10;
    private const int WaveTiles = 3;

    public static AR_Windometer Build(GameObject field)
    {
        var gauge = field.Child("WindGauge").Pinned(Vector2.zero, 290, 250, 20, 18);
        gauge.Child("Card").Stretch().With<Image>(image =>
        {
            image.sprite = SharedArt.Panel;
            image.type = Image.Type.Sliced;
            image.raycastTarget = false;
        });
        gauge.Child("Caption").Pinned(new Vector2(0.5f, 1), 250, 44, 0, -16).LocalLabel("GAME_WIND", "WIND", 32, Palette.Ink)
            .ShrinkToFit(20);
        // The mask clips the waves to the window: three tiles of 100 units make 300, wider than
        // its 236, so there is picture beyond the edges when the strip moves.
        var window = gauge.Child("Waves").Pinned(new Vector2(0.5f, 1), 236, 66, 0, -64).SlicedImage(SharedArt.Pill, ArcheryColours.WaveBack).With<RectMask2D>();
        var strip = window.Child("Strip").Stretch();
        var tiles = new RectTransform[WaveTiles];
        for (int i = 0; i < WaveTiles; i++)
        {
            // All the tiles are created at the same centre; they are not spread out here, but go
            // to the windometer as m_windParts.
            tiles[i] = strip.Child($"Wave{i + 1}").Centered(100, 66).Image(ArcheryArt.WaveTile, ArcheryColours.Wave).transform;
        }
        // Created after the strip, so it is drawn on top of the waves. It belongs to the window
        // rather than the strip, so moving the strip leaves it in place.
        var direction = window.Child("Direction").Centered(80, 60).Image(ArcheryArt.WindArrow, Palette.Ink);
        var bar = ForceBar(gauge);
        var force = gauge.Child("Force").Pinned(new Vector2(1, 0), 84, 90, -14, 18).Label("0", 68, Palette.Ink, style: FontStyle.Bold);
        return gauge.Add<AR_Windometer>(w =>
        {
            w.m_windForceTxt = force.Get<Text>();
            w.m_arrowRT = direction.transform;
            w.m_waveRT = strip.transform;
            w.m_windParts = tiles;
            w.m_forceBarRT = bar.transform;
            w.m_forceBatGLG = bar.Get<GridLayoutGroup>();
            w.m_fieldRT = field.transform;
            w.m_RT = gauge.transform;
            w.m_baseFieldHeight = ArcheryGeometry.BaseFieldHeight;
        });
    }

    private static GameObject ForceBar(GameObject gauge)
    {
        // One fixed row filled from the lower left puts segment 1 at the left end. No cell size is
        // set here; the grid goes to the windometer along with the bar's rectangle.
        var bar = gauge.Child("ForceBar").Pinned(Vector2.zero, 176, 84, 18, 22).With<GridLayoutGroup>(grid =>
        {
            grid.startCorner = GridLayoutGroup.Corner.LowerLeft;
            grid.childAlignment = TextAnchor.LowerLeft;
            grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
            grid.constraintCount = 1;
        });
        for (int i = 0; i < Segments; i++)
        {
            var cell = bar.Child($"Segment{i + 1}");
            // The grid controls the rectangles of its direct children, the cells. The picture
            // therefore sits one level down, where AR_ForcePart can hold its rectangle without the
            // layout overriding it.
            var back = cell.Child("Back").Stretch(2, 0, 2, 0).SlicedImage(ArcheryArt.Segment, ArcheryColours.SegmentOff);
            // The lit picture covers the unlit one completely, so the part's state shows through
            // this front image alone.
            var lit = back.Child("Lit").Stretch().With<Image>(image =>
            {
                image.sprite = ArcheryArt.Segment;
                image.type = Image.Type.Sliced;
                image.raycastTarget = false;
            });
            cell.With<AR_ForcePart>(part =>
            {
                part.m_backRT = back.transform;
                part.m_frontIMG = lit.Get<Image>();
            });
        }
        return bar;
    }
}
