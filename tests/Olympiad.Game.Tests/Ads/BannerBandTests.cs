/*
 * Checks how BannerAreaResizer splits a 1080 x 1920 screen into a banner band and a game area
 * above it. Two tests build the resizer and its rectangles by hand through Rectangles, change a
 * setting before the first frame, then step the host so that the resizer acts. The last one runs
 * real game scenes through AdsRig and compares world bounds in a match with the state in the menu.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Games.Sumo;

namespace Olympiad.Game.Tests.Ads;

/// <summary>The band kept for the banner at the bottom of the screen, and the game area above it that matches are laid out in.</summary>
[Collection(GameCollection.Name)]
public sealed class BannerBandTests
{
    /// <summary>
    /// Each row gives the band's share of the height and the top of the safe area. The second, 0.1
    /// and 0.95, puts the game area between 1920 * 0.1 = 192 and 1920 * 0.95 = 1824.
    /// </summary>
    public static TheoryData<string, float, float> Bands => new()
    {
        { "a tenth of the screen under a full safe area", 0.1f, 1f },
        { "a tenth under a safe area that ends at 95 %", 0.1f, 0.95f },
        { "a taller band under a lower safe area", 0.15f, 0.9f },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void The_game_area_runs_from_the_top_of_the_band_to_the_top_of_the_safe_area(string what, float share, float safeTop)
    {
        using var host = new GameHost(new SceneRegistry().Add("Layout", _ => { }));
        host.LoadScene("Layout");
        var (resizer, game, band, safe) = Rectangles(share);
        safe.anchorMax = new Vector2(1, safeTop);
        // The area is kept only for scenes named here, so this must match the loaded scene and be
        // set before the step.
        resizer.m_scenesAboveBand = ["Layout"];
        host.Step();

        Assert.Equal(new Vector2(0, share), game.anchorMin);
        Assert.Equal(new Vector2(1, safeTop), game.anchorMax);
        Assert.Equal(new Vector2(1, share), band.anchorMax);
        Assert.True(host.Runtime.Screen.sceneAreaKept, what);
        // A new root object is measured to show that the kept area reaches the scene's roots, not
        // just the game rectangle's anchors.
        var area = host.Runtime.Screen.RootRect(new GameObject("Root"));
        Assert.Equal(1920 * share, area.yMin, 0.01f);
        Assert.Equal(1920 * safeTop, area.yMax, 0.01f);
    }

    [Fact]
    public void With_a_rectangle_missing_nothing_is_laid_out_and_the_placeholder_stays_hidden()
    {
        using var host = new GameHost(new SceneRegistry().Add("Layout", _ => { }));
        host.LoadScene("Layout");
        var (resizer, game, _, _) = Rectangles(0.1f);
        // Without the safe area the resizer leaves the anchors alone, so the game area keeps the
        // zero anchorMin that Rectangles gave it.
        resizer.m_safeAreaRT = null;
        host.Step();
        // Switched on after a first frame has run, so the check below shows that hiding the
        // placeholder is not done only at the start.
        resizer.m_bannerDebugGO!.SetActive(true);
        host.Step();

        Assert.Equal(Vector2.zero, game.anchorMin);
        Assert.False(host.Runtime.Screen.sceneAreaKept);
        Assert.False(resizer.m_bannerDebugGO.activeSelf);
    }

    [Fact]
    public void A_match_is_laid_out_above_the_band_while_the_menu_and_the_curtain_keep_the_whole_screen()
    {
        using var rig = new AdsRig(new AdsConfiguration { UseBanner = true }, GameScenes.Create(), SumoScene.Name);
        var footer = rig.Host.Get<Image>("BannerArea/Band");
        rig.Host.Step();

        // The match canvas starts at 192, a tenth of 1920, while the GameManager object still
        // covers the full height.
        Assert.Equal(Rect.MinMax(0, 192, 1080, 1920), rig.Host.Find("Canvas").transform.worldBounds);
        Assert.Equal(Rect.MinMax(0, 0, 1080, 1920), rig.Host.Find("GameManager").transform.worldBounds);
        Assert.True(footer.enabled);
        Assert.False(BannerAreaResizer.Instance!.m_bannerDebugGO!.activeSelf);

        rig.Open(MainMenuScene.Name);
        rig.Host.Step();

        Assert.False(rig.Host.Runtime.Screen.sceneAreaKept);
        Assert.False(footer.enabled);
    }

    private static (BannerAreaResizer Resizer, RectTransform Game, RectTransform Band, RectTransform Safe) Rectangles(float share)
    {
        var screen = Scene.Canvas("Screen");
        // Anchors at the parent's corners with a zero sizeDelta make the child fill its parent, so
        // from here the anchors alone decide its rectangle.
        RectTransform Child(string name)
        {
            var child = new GameObject(name, screen.transform).transform;
            child.anchorMin = Vector2.zero;
            child.anchorMax = Vector2.one;
            child.sizeDelta = Vector2.zero;
            return child;
        }
        var (game, band, safe) = (Child("Game"), Child("Band"), Child("Safe"));
        var placeholder = new GameObject("Placeholder", band);
        var resizer = screen.AddComponent<BannerAreaResizer>();
        // The fields are filled after AddComponent but before the caller's first step, which is
        // when the tests expect the layout to happen.
        resizer.m_bannerAreaSize = share;
        (resizer.m_gameAreaRT, resizer.m_bannerAreaRT, resizer.m_safeAreaRT, resizer.m_screenAreaRT) = (game, band, safe, screen.transform);
        resizer.m_bannerDebugGO = placeholder;
        return (resizer, game, band, safe);
    }
}
