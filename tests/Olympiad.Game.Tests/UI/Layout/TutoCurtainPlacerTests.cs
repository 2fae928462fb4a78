/*
 * Checks that a curtain parented to a shrunken game area still ends up covering the full 1080 x
 * 1920 window, by building a small screen per data row, letting one step run the resizer and the
 * placer, and reading world bounds.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Layout;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Layout;

[Collection(GameCollection.Name)]
public sealed class TutoCurtainPlacerTests
{
    public static TheoryData<string, float, float, float> Screens => new()
    {
        // what, safe area bottom, safe area top, banner top
        { "a banner above the bottom inset", 0.03f, 0.95f, 0.1f },
        { "a banner inside the bottom inset", 0.06f, 0.92f, 0.02f },
        { "a screen with no insets", 0, 1, 0.1f },
    };

    /// <summary>
    /// With no insets, only the banner can shrink the game area, to at most 1920 - 192 = 1728 high.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_backdrop_inside_the_game_area_covers_the_whole_screen(string what, float safeBottom, float safeTop, float bannerTop)
    {
        RectTransform curtain = null!, gameArea = null!;
        using var host = Load(screen =>
        {
            var safeArea = Area(screen, "SafeArea", 0, safeBottom, 1, safeTop);
            var banner = Area(screen, "BannerArea", 0, 0, 1, bannerTop);
            gameArea = Area(screen, "GameArea", 0, 0, 1, 1);
            // Anchored to 0.1-0.9 of its parent, so it cannot cover the screen unless the placer
            // moves it.
            curtain = Area(gameArea.gameObject, "Curtain", 0.1f, 0.1f, 0.9f, 0.9f);
            screen.Child("Layout")
                .With<GameAreaResizer>(r => (r.m_gameAreaRT, r.m_bannerAreaRT, r.m_safeAreaRT) = (gameArea, banner, safeArea))
                .With<TutoCurtainPlacer>(p => (p.m_screenRT, p.m_gameAreaRT, p.m_bannerAreaRT, p.m_safeAreaRT, p.m_RT) =
                    (screen.transform, gameArea, banner, safeArea, curtain));
        });

        // Were the game area still full height, a curtain that merely filled its parent would pass
        // the next check.
        Assert.True(gameArea.worldBounds.height < 1920, $"{what}: the game area is fitted first");
        AssertNear(new Rect(0, 0, 1080, 1920), curtain.worldBounds, what, 0.5f);
    }
}
