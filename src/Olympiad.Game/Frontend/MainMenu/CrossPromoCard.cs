/*
 * Builds the promotion card's object tree once and hands its parts to the two classes that run it
 * afterwards. CrossPromoButton gets the transforms and images and does the real placing, so the
 * stretched children here only have starting anchors. MainMenu gets that layout and the picture,
 * swaps the sprite and calls EnableButton, which undoes the waiting state set up here: dimmed
 * group, grey tint and spinning ring.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The title screen's card of the maker's other game in the top-left corner: a shadow under a light card, the picture
/// in a violet frame, "MORE GAMES" under it, and a spinning ring over the dimmed picture until the card is enabled.
/// </summary>
public static class CrossPromoCard
{
    /// <summary>
    /// With the layout's default margin of 0.1, a 220 by 290 card has a 22 unit margin and a 176
    /// unit square picture, which leaves 290 - 22 - 176 = 92 units below, 70 of them for the
    /// caption.
    /// </summary>
    public const float Width = 220;
    public const float Height = 290;

    private static readonly Color Violet = Color.Hex("#7B4FD8");
    private static readonly Color Waiting = new(0.7f, 0.7f, 0.7f);

    public static Button Build(GameObject title, RectTransform safeArea, MainMenu menu)
    {
        var root = title.Child("CrossPromoButton").Centered(Width, Height).Group(alpha: 0.6f, interactable: false);
        // Until EnableButton turns this back on, presses pass through the waiting card.
        root.Get<CanvasGroup>().blocksRaycasts = false;
        var shadow = root.Child("Shadow").Stretch().SlicedImage(SharedArt.Panel, Palette.Shadow);
        var card = root.Child("Base").Stretch().SlicedImage(SharedArt.Panel, Color.Lerp(Palette.Paper, Violet, 0.12f));
        card.Get<Image>().raycastTarget = true;
        var mask = root.Child("Mask").Stretch().SlicedImage(SharedArt.Panel, Color.white).With<RectMask2D>();
        var picture = mask.Child("Picture").Stretch().Image(MenuPromoArt.DefaultPicture, Waiting);
        picture.Get<Image>().preserveAspect = true;
        var border = root.Child("Border").Stretch().SlicedImage(SharedArt.Panel, Violet);
        // The border is drawn after the mask and given the same anchors, so a filled centre would
        // cover the picture.
        border.Get<Image>().fillCenter = false;
        var caption = root.Child("Caption").Stretch();
        caption.Child("Text").Stretch().LocalLabel("MENU_MORE_GAMES", "MORE GAMES", 34, Violet).ShrinkToFit(20);
        var loading = mask.Child("Loading").Centered(90, 90).Image(SharedArt.MarkerRing, Violet).With<RotateUI>(spin => spin.rotationSpeed = -360);

        var button = root.Add<Button>(b =>
        {
            b.targetGraphic = card.Get<Image>();
            b.colors = MenuParts.Tints;
            b.onClick.AddListener(menu.PressCrossPromo);
        });
        // The layout places nothing while any of the references it checks is null, so a part added
        // to that check must be assigned here too.
        var layout = root.Add<CrossPromoButton>(promo =>
        {
            promo.m_safeAreaRT = safeArea;
            promo.m_mainMenu = menu;
            promo.m_RT = root.transform;
            promo.m_shadowRT = shadow.transform;
            promo.m_borderRT = border.transform;
            promo.m_maskRT = mask.transform;
            promo.m_textRT = caption.transform;
            promo.m_promoImg = picture.Get<Image>();
            promo.m_baseImg = card.Get<Image>();
            promo.m_shadowImg = shadow.Get<Image>();
            promo.m_borderImg = border.Get<Image>();
            promo.m_maskImg = mask.Get<Image>();
            promo.m_loadingGO = loading;
        });
        root.With<PopInWithMenuButtons>(pop => pop.m_mainMenu = menu);
        menu.m_crossPromoButton = layout;
        menu.m_crossPromoImg = picture.Get<Image>();
        return button;
    }
}
