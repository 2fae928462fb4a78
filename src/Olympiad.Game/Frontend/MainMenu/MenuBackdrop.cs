/*
 * Stacks the sky's layers from back to front, so the hills, added last, cover the sun as it rises.
 * The intro animator moves "SunSlot" and fades "Clouds" by name.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The sky behind both screens: the sun with its turning rays, drifting clouds, and the hills with the stadium.</summary>
public static class MenuBackdrop
{
    private static readonly (float AnchorY, float Width)[] CloudRows = [(0.95f, 420), (0.88f, 300), (0.81f, 360), (0.72f, 260)];

    public static void Build(GameObject menuRoot, MainMenu menu)
    {
        var backdrop = menuRoot.Child("Backdrop").Stretch().Image(MenuArt.Sky);
        var sunSlot = backdrop.Child("SunSlot").Stretch();
        var sun = sunSlot.Child("Sun").At(0.2f, 0.9f, 360, 360);
        sun.Child("Rays").Centered(900, 900).Image(MenuArt.SunRays);
        sun.Child("Disc").Stretch().Image(MenuArt.Sun);
        // Stays disabled until MainMenu.Initialize enables it, so the rays do not turn before
        // then.
        menu.menuAnimator = sun.Add<Animator>(animator =>
        {
            animator.controller = MenuAnimations.Idle();
            animator.enabled = false;
        });

        var clouds = backdrop.Child("Clouds").Stretch().Group();
        foreach (var (anchorY, width) in CloudRows)
        {
            // Height and x are provisional: MenuCloud.Start takes the height from the sprite's
            // shape and picks a random x. The centre anchor suits its limits, which are symmetric
            // about zero.
            var cloud = clouds.Child("Cloud").At(0.5f, anchorY, width, width / 2).Image(MenuArt.Cloud, Color.white.WithAlpha(0.92f));
            cloud.With<MenuCloud>(drift => drift.m_backRT = backdrop.transform);
        }
        backdrop.Child("Hills").Band(0, 420).Pivot(0.5f, 0).Image(MenuArt.Hills);
    }
}
