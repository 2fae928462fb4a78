/*
 * Checks that the menu fits its window without parts covering each other, at four sizes from tall
 * to wide. Each run gives the rig a headless device of that size, compares world bounds on the
 * title view, then opens the game list and checks that too. Bounds are compared in the canvas's
 * coordinates, not in window pixels.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;

namespace Olympiad.Game.Tests.MainMenu;

[Collection(GameCollection.Name)]
public sealed class LayoutTests
{
    private const string Title = "Canvas/Menu/SafeArea/Title/";

    public static TheoryData<int, int> Windows => new()
    {
        { 900, 2100 },
        { 1080, 1920 },
        { 1536, 2048 },
        { 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void From_tall_to_wide_windows_every_part_of_the_menu_is_on_screen_and_clear_of_the_others(int width, int height)
    {
        using var rig = new MenuRig(device: new HeadlessDevice { ScreenWidth = width, ScreenHeight = height });
        rig.UntilButtonsOn();
        var canvas = rig.Host.Runtime.Screen.canvasRect;
        string[] parts = [Title + "LogoSlot/Logo", Title + "LogoSlot/Logo/Tagline", Title + "Olympics", Title + "AllGames",
            "Canvas/Menu/SafeArea/SettingsButton"];
        // Keeps the order of parts, so index i names the same part in both collections and in the
        // failure messages.
        var bounds = parts.Select(path => rig.Host.Find(path).transform.worldBounds).ToList();

        Assert.All(bounds, part => Assert.True(Inside(canvas, part), $"{part} lies outside {canvas}"));
        for (int i = 0; i < bounds.Count; i++)
        {
            // Starting at i + 1 visits each pair once: five parts give ten pairs, of which one,
            // logo and settings button, is exempt.
            for (int j = i + 1; j < bounds.Count; j++)
            {
                // The logo's square corners are empty sky, so the settings button may sit in one of them.
                bool cornerOfLogo = i == 0 && j == bounds.Count - 1;
                Assert.True(cornerOfLogo || !bounds[i].Overlaps(bounds[j]), $"{parts[i]} overlaps {parts[j]}");
            }
        }

        MenuRig.Menu.PressAllGamesButton();
        rig.UntilButtonsOn();
        var view = MenuRig.Menu.m_gameList!.transform.worldBounds;
        var back = rig.Host.Find("Canvas/Menu/SafeArea/Games/Back").transform.worldBounds;
        Assert.True(Inside(canvas, view) && !view.Overlaps(back));
        Assert.All(MenuRig.Menu.m_gameButtonList, card =>
        {
            var edges = card.transform.worldBounds;
            // Only the sides are checked, because cards may lie above or below the view until the
            // list is scrolled.
            Assert.True(edges.xMin >= view.xMin && edges.xMax <= view.xMax, $"{card.m_game} is cut at the sides");
        });
    }

    /// <summary>
    /// Allows half a unit of rounding on each side: with an outer xMin of 0, an inner xMin of -0.4
    /// passes and -0.6 fails.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
