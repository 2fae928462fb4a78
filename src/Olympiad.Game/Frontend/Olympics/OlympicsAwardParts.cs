/*
 * Lays out the champion's award around one height, medalY, the medal's centre within the content.
 * The rays stay outside the award object, so they turn on their own while straps, laurels and
 * medal pop and sway together. Parts of the award are placed from its top edge, and the medal is
 * added last so that it covers the strap ends.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>The champion's medal: two ribbon straps meeting at a gold medal framed by laurels, with light turning behind.</summary>
public static class OlympicsAwardParts
{
    public const float MedalSize = 300;
    private const float StrapLength = 330;
    private const float StrapTilt = 16;

    public static (Image LeftRibbon, Image RightRibbon) Build(GameObject content, float medalY)
    {
        content.Child("Rays").Centered(720, 720, 0, medalY).Image(OlympicsArt.Rays, Palette.Gold.WithAlpha(0.55f))
            .With<Animator>(animator => animator.controller = OlympicsAnimations.RaysTurn());
        // The whole award hangs from the top of its straps, so it sways from there.
        float top = medalY + MedalSize / 2 + StrapLength - 30;
        // The height runs from the hanging point to the medal's lower edge. With medalY 0, top is
        // 150 + 330 - 30 = 450, the height is 600 and medalLocalY is -450.
        var award = content.Child("Award").Centered(640, top - medalY + MedalSize / 2).Pivot(0.5f, 1);
        award.transform.anchoredPosition = new Vector2(0, top);
        float medalLocalY = -(top - medalY);
        // Each strap ends 40 below the medal's upper edge, at -340 against -300, so no gap shows
        // between them.
        var left = Strap(award, "RibbonLeft", -30, medalLocalY + MedalSize / 2 - 40, StrapTilt, mirrored: false);
        var right = Strap(award, "RibbonRight", 30, medalLocalY + MedalSize / 2 - 40, -StrapTilt, mirrored: true);
        Laurel(award, "LaurelLeft", -1, medalLocalY);
        Laurel(award, "LaurelRight", 1, medalLocalY);
        award.Child("Medal").Pinned(new Vector2(0.5f, 1), MedalSize, MedalSize, 0, medalLocalY + MedalSize / 2).Image(OlympicsArt.Medal);
        award.With<Animator>(animator => animator.controller = OlympicsAnimations.MedalShow());
        return (left, right);
    }

    private static Image Strap(GameObject award, string name, float x, float bottomY, float tilt, bool mirrored)
    {
        // Turned about its lower end, where it meets the medal.
        var strap = award.Child(name).Pinned(new Vector2(0.5f, 1), 110, StrapLength).Pivot(0.5f, 0);
        strap.transform.anchoredPosition = new Vector2(x, bottomY);
        return strap.Rotated(tilt).Scaled(mirrored ? -1 : 1, 1).Image(OlympicsArt.RibbonStrap).Get<Image>();
    }

    /// <summary>
    /// Half the height of 380 is 190, so this top edge centres the laurel on the medal. The picture
    /// is used as drawn on the left and flipped on the right.
    /// </summary>
    private static void Laurel(GameObject award, string name, int side, float medalLocalY) =>
        award.Child(name).Pinned(new Vector2(0.5f, 1), 200, 380, side * 118, medalLocalY + 190)
            .Scaled(side < 0 ? 1 : -1, 1).Image(OlympicsArt.Laurel);
}
