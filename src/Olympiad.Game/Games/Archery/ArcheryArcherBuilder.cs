using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.Archery.ArcheryGeometry;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// A player's archer: the bow, and the aim that turns about the bow's grip carrying the arrow, the sighting dots and
/// the three markers the arrow's height is taken from. Both stretch over the field, pivoted at the grip.
/// </summary>
internal static class ArcheryArcherBuilder
{
    // Sighting dots up the lane, smaller into the distance: (height in the field, diameter).
    private static readonly (float Y, float Size)[] SightDots =
        [(0.43f, 16), (0.48f, 14), (0.53f, 13), (0.58f, 12), (0.63f, 11), (0.68f, 10), (0.73f, 9), (0.78f, 8)];

    public static AR_ArrowManager Build(GameObject field, int player, AR_Windometer windometer, RectTransform popups)
    {
        var bow = field.Child("Bow").Stretch().Pivot(0.5f, PivotY);
        var picture = bow.Child("Picture").Span(new Vector2(0.5f, BowBottom), new Vector2(0.5f, BowTop)).Image(ArcheryArt.Bow(player, drawn: true));
        picture.With<AR_ArcSizer>(sizer =>
        {
            sizer.m_fieldRT = field.transform;
            sizer.m_image = picture.Get<Image>();
        });

        var aim = field.Child("Aim").Stretch().Pivot(0.5f, PivotY);
        var sight = aim.Child("Sight").Stretch();
        foreach (var (y, size) in SightDots)
        {
            sight.Child("Dot").Pinned(new Vector2(0.5f, y), size, size).Image(ArcheryArt.Dial, Color.white.WithAlpha(0.7f));
        }
        var arrow = aim.Child("Arrow").Pinned(new Vector2(0.5f, PivotY), ArrowWidth, ArrowLength).Pivot(0.5f, 1)
            .Image(ArcheryArt.Arrow(player)).Group(alpha: 0);
        var archer = aim.Add<AR_ArrowManager>(a =>
        {
            a.m_playerIndex = player - 1;
            a.m_baseFieldHeight = BaseFieldHeight;
            a.m_baseFarScale = FarArrowScale;
            a.m_baseFarArrowXRot = FarArrowTilt;
            a.m_fieldRT = field.transform;
            a.m_containerRT = aim.transform;
            a.m_arrowRT = arrow.transform;
            a.m_ArrowCG = arrow.Get<CanvasGroup>();
            a.m_arrowInitRT = Marker(aim, "ArrowInit", ArrowInitY);
            a.m_arrowStartRT = Marker(aim, "ArrowStart", ArrowStartY);
            a.m_arrowEndRT = Marker(aim, "ArrowEnd", ArrowEndY);
            a.m_scorePopupRT = popups;
            a.m_windometer = windometer;
        });
        bow.With<ArcherLook>(look =>
        {
            look.m_archer = archer;
            look.m_bowRT = bow.transform;
            look.m_bowImage = picture.Get<Image>();
            look.m_drawnBow = ArcheryArt.Bow(player, drawn: true);
            look.m_relaxedBow = ArcheryArt.Bow(player, drawn: false);
            look.m_sight = sight;
        });
        return archer;
    }

    private static RectTransform Marker(GameObject aim, string name, float height) =>
        aim.Child(name).Pinned(new Vector2(0.5f, height), 0, 0).transform;
}
