/*
 * Describes the list's two kinds of card as templates, each with a callback that builds the card
 * under a root object. Both start with Card, which puts the panel image on the root; that image
 * then serves as the button's target graphic, so a press tints the panel. Contents are placed by
 * fractions of the card, so they follow the cell size the grid works out. In both, the script that
 * handles the press is added before the button whose listener needs it.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The cards of the game list, as templates: one per game, and the maker's other game at the end.</summary>
public static class GameCardTemplate
{
    private static readonly Color Promo = Color.Hex("#7B4FD8");

    /// <summary>Icon above, name below; a game still to come gets a tilted "coming soon" band across its icon.</summary>
    public static Template Game() => new("GameButton", root =>
    {
        var card = Card(root);
        var icon = root.Child("Icon").Span(new Vector2(0.2f, 0.29f), new Vector2(0.8f, 0.95f)).Image(null);
        icon.Get<Image>().preserveAspect = true;
        var title = root.Child("Title").Span(new Vector2(0.05f, 0.04f), new Vector2(0.95f, 0.28f))
            .Label("", 50, Palette.Ink, style: FontStyle.Bold).ShrinkToFit(28);
        // Added after the icon, so it draws over it. It spans 0.12 to 0.88 of the width against
        // the icon's 0.2 to 0.8, so it sticks out 0.08 on either side before the tilt.
        var comingSoon = root.Child("ComingSoon").Span(new Vector2(0.12f, 0.36f), new Vector2(0.88f, 0.52f)).Rotated(8).SlicedImage(SharedArt.Pill, Palette.Orange).With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -5));
        comingSoon.Child("Label").Stretch(20, 0, 20, 0).LocalLabel("MENU_COMING_SOON", "COMING SOON", 36, Color.white).ShrinkToFit(22);
        var game = root.Add<GameButton>();
        var button = root.Add<Button>(b =>
        {
            b.targetGraphic = card;
            b.colors = MenuParts.Tints;
            b.onClick.AddListener(game.PressButton);
        });
        game.m_iconImg = icon.Get<Image>();
        game.m_titleText = title;
        game.m_button = button;
        // The band is built visible; GameButton.Initialize hides it when the game is available.
        game.m_comingSoonGO = comingSoon;
    });

    /// <summary>The built-in picture and link until a remote pair replaces them.</summary>
    public static Template CrossPromotion() => new("CrossPromoButton", root =>
    {
        var card = Card(root);
        // Replaces the plain paper colour Card has just set with one moved 12 percent towards the
        // promo colour.
        card.color = Color.Lerp(Palette.Paper, Promo, 0.12f);
        var picture = root.Child("Picture").Span(new Vector2(0.2f, 0.29f), new Vector2(0.8f, 0.95f)).Image(MenuPromoArt.DefaultPicture);
        picture.Get<Image>().preserveAspect = true;
        root.Child("Caption").Span(new Vector2(0.05f, 0.04f), new Vector2(0.95f, 0.28f))
            .LocalLabel("MENU_MORE_GAMES", "MORE GAMES", 50, Promo).ShrinkToFit(28);
        var remote = root.Add<RemoteButton>(r =>
        {
            r.img = picture.Get<Image>();
            r.m_defaultImage = MenuPromoArt.DefaultPicture;
        });
        root.Add<Button>(b =>
        {
            b.targetGraphic = card;
            b.colors = MenuParts.Tints;
            b.onClick.AddListener(remote.OpenRemoteConfig);
        });
    });

    private static Image Card(GameObject root) => root.With<Image>(image =>
    {
        image.sprite = SharedArt.Panel;
        image.type = Image.Type.Sliced;
        image.color = Palette.Paper;
    }).Get<Image>();
}
