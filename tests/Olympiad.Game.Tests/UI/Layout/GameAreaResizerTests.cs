/*
 * Checks the component that fits the game area between the banner or safe area below and the safe
 * area above. The first test runs it over several screens and compares both the world rectangle
 * and the anchors. The second puts two of them in one scene and checks that only the first stays
 * and does its work.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Layout;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Layout;

[Collection(GameCollection.Name)]
public sealed class GameAreaResizerTests
{
    /// <summary>
    /// The bottom is the larger of the banner's top and the safe area's bottom. In the first case
    /// that is max(0.1, 0.03) = 0.1, so the area starts at 192 and is 1920 * (0.95 - 0.1) = 1632
    /// high.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Screens => new()
    {
        // what, safe area bottom, safe area top, banner top, expected game area bottom
        { "a banner taller than the bottom inset lifts the game area to its top", 0.03f, 0.95f, 0.1f, 0.1f },
        { "a banner shorter than the inset leaves the safe area's bottom as the limit", 0.05f, 0.96f, 0.02f, 0.05f },
        { "a banner exactly as tall as the inset", 0.1f, 0.9f, 0.1f, 0.1f },
        { "no inset at all", 0, 1, 0.1f, 0.1f },
        { "no banner", 0.03f, 0.95f, 0, 0.03f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_game_area_runs_from_the_higher_of_the_banner_and_the_safe_bottom_to_the_safe_top(string what, float safeBottom, float safeTop,
        float bannerTop, float expectedBottom)
    {
        RectTransform gameArea = null!;
        using var host = Load(screen =>
        {
            var safeArea = Area(screen, "SafeArea", 0, safeBottom, 1, safeTop);
            var banner = Area(screen, "BannerArea", 0, 0, 1, bannerTop);
            // Inset on all four sides, so an edge the component failed to set would show.
            gameArea = Area(screen, "GameArea", 0.2f, 0.2f, 0.8f, 0.8f);
            screen.Child("Layout").With<GameAreaResizer>(r => (r.m_gameAreaRT, r.m_bannerAreaRT, r.m_safeAreaRT) = (gameArea, banner, safeArea));
        });

        AssertNear(new Rect(0, 1920 * expectedBottom, 1080, 1920 * (safeTop - expectedBottom)), gameArea.worldBounds, what);
        // The exact anchors are checked besides the world rectangle, because the same rectangle
        // could also come from other anchors combined with offsets.
        Assert.Equal(new Vector2(0, expectedBottom), gameArea.anchorMin);
        Assert.Equal(new Vector2(1, safeTop), gameArea.anchorMax);
    }

    [Fact]
    public void A_second_resizer_in_the_scene_removes_itself_and_leaves_its_area_alone()
    {
        RectTransform first = null!, second = null!;
        GameAreaResizer keeper = null!, extra = null!;
        using var host = Load(screen =>
        {
            var safeArea = Area(screen, "SafeArea", 0, 0.05f, 1, 0.95f);
            var banner = Area(screen, "BannerArea", 0, 0, 1, 0.1f);
            first = Area(screen, "GameArea", 0, 0, 1, 1);
            second = Area(screen, "OtherArea", 0.25f, 0.25f, 0.75f, 0.75f);
            // Added first, so this one takes the Instance slot; the extra one is fully wired too,
            // so only its being second can keep it from resizing.
            keeper = first.gameObject.Add<GameAreaResizer>(r => (r.m_gameAreaRT, r.m_bannerAreaRT, r.m_safeAreaRT) = (first, banner, safeArea));
            extra = second.gameObject.Add<GameAreaResizer>(r => (r.m_gameAreaRT, r.m_bannerAreaRT, r.m_safeAreaRT) = (second, banner, safeArea));
        });
        host.Step();

        Assert.Same(keeper, GameAreaResizer.Instance);
        // Only the component goes. Its game object holds a rectangle of the layout, so destroying
        // that would take part of the screen away.
        Assert.True(extra.destroyed);
        Assert.False(second.gameObject.destroyed, "the object it sat on stays");
        Assert.Equal((new Vector2(0.25f, 0.25f), new Vector2(0.75f, 0.75f)), (second.anchorMin, second.anchorMax));
        // The surviving component still did its work: max(0.1, 0.05) = 0.1 at the bottom and 0.95
        // at the top.
        Assert.Equal((new Vector2(0, 0.1f), new Vector2(1, 0.95f)), (first.anchorMin, first.anchorMax));
    }
}
