using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;
using Quillmoor;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// The house banner: a light strip with the promoted game's icon, its title and a line, and a play pill, drawn in
/// the banner band (or at the screen's edge when there is no band) at the banner's own size.
/// </summary>
internal static class HouseBannerStrip
{
    /// <summary>Above the scene, under the curtain and the full-screen ads.</summary>
    public const int SortingOrder = 950;
    public const string Name = "HouseBanner";
    private const float DpPerInch = 160;
    private const float EdgeMargin = 14;

    public static GameObject Build(HouseCreative creative, bool test, AdSize size, AdPosition position, Action pressed)
    {
        var root = Scene.Canvas(Name, SortingOrder);
        GameObject.DontDestroyOnLoad(root);
        var (width, height, centreY) = Placement(size, position);
        var strip = root.Child("Strip").Pinned(new Vector2(0.5f, 0), width, height, 0, centreY - height / 2)
            .SlicedImage(HouseAdArt.Header, Palette.Paper);
        strip.Get<Image>().raycastTarget = true;
        strip.Add<Button>(button => button.onClick.AddListener(pressed));
        float icon = height * 0.8f;
        strip.Child("Icon").Pinned(new Vector2(0, 0.5f), icon, icon, height * 0.14f).Image(creative.Icon);
        var words = strip.Child("Words").Stretch(height * 0.3f + icon, height * 0.1f, height * 2.6f, height * 0.1f);
        words.Child("Title").Span(new Vector2(0, 0.48f), Vector2.one).Label(creative.Title.ToUpperInvariant(), (int)(height * 0.36f), Palette.Ink,
            TextAnchor.LowerLeft, FontStyle.Bold).ShrinkToFit(12);
        words.Child("Line").Span(Vector2.zero, new Vector2(1, 0.48f)).Label(HouseAdTexts.Get(HouseAdTexts.Line.GameTagline), (int)(height * 0.22f),
            Palette.Ink.WithAlpha(0.7f), TextAnchor.UpperLeft).ShrinkToFit(10);
        var play = strip.Child("Play").Pinned(new Vector2(1, 0.5f), height * 2.2f, height * 0.62f, -height * 0.2f)
            .SlicedImage(SharedArt.Pill, Palette.Go);
        play.Child("Label").Stretch(8, 0, 8, 0).Label(HouseAdTexts.Table("BUTTON_PLAY"), (int)(height * 0.3f), Color.white, style: FontStyle.Bold)
            .ShrinkToFit(10);
        // A tab on the strip's top edge, clear of the icon.
        var badge = strip.Child("Badge").Pinned(new Vector2(0, 1), test ? height * 1.5f : height * 0.6f, height * 0.3f, height * 0.14f, height * 0.18f)
            .SlicedImage(SharedArt.Pill, Palette.Gold);
        badge.Child("Label").Stretch(6, 0, 6, 0).Label(HouseAdTexts.Get(test ? HouseAdTexts.Line.TestAd : HouseAdTexts.Line.Ad), (int)(height * 0.18f),
            Palette.Ink, style: FontStyle.Bold).ShrinkToFit(8);
        return root;
    }

    /// <summary>The strip's width, height and centre height in canvas units: its size in dp, fitted into the band.</summary>
    private static (float Width, float Height, float CentreY) Placement(AdSize size, AdPosition position)
    {
        var screen = Runtime.Current.Screen;
        var canvas = screen.canvasRect;
        float unitsPerDp = Screen.dpi / DpPerInch / screen.Placement.Scale;
        float width = MathF.Min(canvas.width - 2 * EdgeMargin, size.FullWidth ? canvas.width : size.WidthDp * unitsPerDp);
        float height = size.HeightDp * unitsPerDp;
        if (BannerAreaResizer.Instance?.m_bannerAreaRT is { } band)
        {
            var area = band.worldBounds;
            float fitted = MathF.Min(height, area.height * 0.9f);
            return (width, fitted, area.center.y);
        }
        return position == AdPosition.Top ? (width, height, canvas.height - height / 2) : (width, height, height / 2);
    }
}
