/*
 * Builds the engine check screen in one pass: a canvas with a backdrop, and over it a centred page
 * of fixed size. Build hands that page to the header and then to each part's own class, which
 * takes its rectangle from EngineCheckLayout and adds its card there, so the parts share the page
 * and nothing else.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>A screen that exercises the engine's drawing, text, animation, physics and input for people and desktop tests.</summary>
public static class EngineCheckScene
{
    public const string Name = "EngineCheck";

    public static void Build(Scene scene)
    {
        var canvas = Scene.Canvas("Canvas");
        // Stretched over the canvas and not the page, so it also fills what lies outside 1080 x
        // 1920.
        canvas.Child("Backdrop").Stretch().Image(EngineCheckArt.Backdrop);
        var page = canvas.Child("Page").Centered(EngineCheckLayout.PageWidth, EngineCheckLayout.PageHeight);
        AddHeader(page);
        TextSamples.AddLanguages(page);
        TextSamples.AddRichText(page);
        ImageSamples.Add(page);
        ScrollingList.Add(page);
        RollingWheel.Add(page);
        BouncingBall.Add(page);
        PressButton.Add(page);
    }

    private static void AddHeader(GameObject page)
    {
        var header = page.Child("Header").At(EngineCheckLayout.Header).SlicedImage(SharedArt.Pill, Palette.Ink);
        header.Child("Title").Stretch(50, 36, 200, 8).Label("ENGINE CHECK", 48, Color.white, TextAnchor.MiddleLeft, FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3));
        header.Child("Parts").Stretch(52, 10, 200, 62)
            .Label("text · images · list · animation · physics · input", 22, Color.white.WithAlpha(0.7f), TextAnchor.MiddleLeft);
        // The icons are pinned by their right edges and sit side by side: the ball spans 40 to 92
        // units from the header's right, the wheel 94 to 150, the pennant 150 to 226.
        header.Child("Pennant").Pinned(new Vector2(1, 0.5f), 76, 76, -150, 4).Rotated(-12).Image(EngineCheckArt.Pennant, Palette.Gold);
        header.Child("Wheel").Pinned(new Vector2(1, 0.5f), 56, 56, -94, -6).Image(EngineCheckArt.Wheel, Palette.Sky);
        header.Child("Ball").Pinned(new Vector2(1, 0.5f), 52, 52, -40, 2).Image(EngineCheckArt.Ball);
    }
}
