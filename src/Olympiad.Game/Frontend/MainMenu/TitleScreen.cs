using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.Rating;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The title screen: the maker's other game in the top-left corner, the rate star beside the settings button, the
/// emblem with the game's name on a ribbon, the Olympics, all-games and records buttons, the version.
/// The logo and buttons sit at shares of the screen's height, so tall and wide windows both keep them apart.
/// </summary>
public static class TitleScreen
{
    public const string GameName = "OLYMPIAD";
    public const float LogoHeightShare = 0.7f;
    public const float ButtonsHeightShare = 0.41f;
    public const float ButtonWidth = 720;

    public static TitleButtons Build(GameObject safeArea, MainMenu menu)
    {
        var title = safeArea.Child("Title").Stretch();
        var logoSlot = title.Child("LogoSlot").Stretch();
        Logo(logoSlot, safeArea.transform);
        var rate = RateButton(logoSlot, safeArea.transform, menu);
        var crossPromo = CrossPromoCard.Build(title, safeArea.transform, menu);

        var olympics = MenuParts.WideButton(title, "Olympics", Palette.GoldDeep, MenuLogoArt.TorchIcon, "MENU_OLYMPICS", "OLYMPICS",
            ButtonWidth, menu.PressOlympicsButton);
        olympics.gameObject.At(0.5f, ButtonsHeightShare, ButtonWidth, MenuParts.ButtonHeight, 0, 0);
        LockBadge(olympics.gameObject);
        var allGames = MenuParts.WideButton(title, "AllGames", Palette.Go, MenuIcons.Grid, "MENU_ALL_GAMES", "ALL GAMES",
            ButtonWidth, menu.PressAllGamesButton);
        allGames.gameObject.At(0.5f, ButtonsHeightShare, ButtonWidth, MenuParts.ButtonHeight, 0, -215);
        var records = MenuParts.WideButton(title, "Records", Palette.Player2, OlympicsArt.Medal, "MENU_RECORDS", "RECORDS",
            ButtonWidth, menu.PressRecordsButton);
        records.gameObject.At(0.5f, ButtonsHeightShare, ButtonWidth, MenuParts.ButtonHeight, 0, -430);
        menu.m_titleChoice = olympics;

        menu.m_olympicsLockedNotice = LockedNotice(title);
        menu.m_versionText = title.Child("Version").Pinned(new Vector2(1, 0), 300, 50, -30, 20)
            .Label("", 28, Palette.Paper.WithAlpha(0.85f), TextAnchor.LowerRight).Get<Text>();
        return new TitleButtons(olympics, allGames, rate, crossPromo);
    }

    /// <summary>
    /// The keys' ways from the Olympics button: up and right to the settings button (the star beside it is one more
    /// key to the left), left to the cross-promotion card, down to all games.
    /// </summary>
    public static void RouteKeys(TitleButtons title, Selectable settings) => title.Olympics.navigation = new Navigation
    {
        mode = Navigation.Mode.Explicit,
        selectOnUp = settings,
        selectOnRight = settings,
        selectOnLeft = title.CrossPromo,
        selectOnDown = title.AllGames,
    };

    private static void Logo(GameObject slot, RectTransform safeArea)
    {
        var logo = slot.Child("Logo").At(0.5f, LogoHeightShare, 560, 560).Image(MenuLogoArt.Emblem);
        logo.With<Logo>(sizer =>
        {
            sizer.m_safeAreaRT = safeArea;
            sizer.maxWidth = 560;
            sizer.m_baseLogoImg = logo.Get<Image>();
        });
        // On the torch's cup, the flame's own shape; it grows from its foot when the intro lights it.
        logo.Child("Flame").Span(new Vector2(0.377f, 0.56f), new Vector2(0.623f, 0.9f)).Pivot(0.5f, 0).Image(MenuLogoArt.Flame);
        var ribbon = WidgetParts.Ribbon(logo, "Ribbon", Palette.Ink, 0, 700);
        ribbon.Title.text = GameName;
        ribbon.Title.fontSize = 96;
        ribbon.Title.resizeTextMaxSize = 96;
        ribbon.Title.transform.parent!.gameObject.Pinned(new Vector2(0.5f, 0), 700, 150, 0, -70);
        logo.Child("Tagline").Pinned(new Vector2(0.5f, 0), 900, 70, 0, -160)
            .Label("15 SPORTS GAMES", 44, Palette.Ink, style: FontStyle.Bold).Localised("MENU_TAGLINE");
    }

    /// <summary>A star beside the settings button, popping in as the intro ends.</summary>
    private static Button RateButton(GameObject logoSlot, RectTransform safeArea, MainMenu menu)
    {
        // Ink like the settings button across from it; the star itself is gold.
        var rate = MenuParts.RoundButton(logoSlot, "RateButton", Palette.Ink, RatingArt.StarIcon, 150, menu.PressRateButton);
        rate.transform.Find("Icon")!.GetComponent<Image>()!.color = Palette.Gold;
        rate.gameObject.With<MenuRateButton>(corner =>
        {
            corner.m_safeAreaRT = safeArea;
            corner.m_mainMenu = menu;
            corner.m_RT = rate.transform;
        }).With<PopInWithMenuButtons>(pop => pop.m_mainMenu = menu);
        return rate;
    }

    private static void LockBadge(GameObject button)
    {
        var badge = button.Child("Lock").Pinned(new Vector2(1, 1), 170, 70, 30, 24).SlicedImage(SharedArt.Pill, Palette.Ink);
        badge.Child("Icon").Pinned(new Vector2(0, 0.5f), 44, 44, 18, 2).Image(MenuIcons.Lock);
        var count = badge.Child("Count").Stretch(62, 0, 14, 0).Label("", 34, Color.white, style: FontStyle.Bold).Get<Text>();
        button.With<OlympicsLockBadge>(lockBadge =>
        {
            lockBadge.m_badge = badge;
            lockBadge.m_count = count;
        });
    }

    private static MenuNotice LockedNotice(GameObject title)
    {
        var notice = title.Child("OlympicsLocked").Stretch().Group().Hidden();
        var card = notice.Child("Card").At(0.5f, 0.17f, 900, 190).SlicedImage(SharedArt.Pill, Palette.Ink.WithAlpha(0.94f));
        card.Child("Icon").Pinned(new Vector2(0, 0.5f), 80, 80, 50, 2).Image(MenuIcons.Lock, Palette.Gold);
        card.Child("Text").Stretch(150, 16, 50, 16)
            .Label("The Olympics open when seven games are ready.", 40, Color.white, TextAnchor.MiddleLeft, FontStyle.Bold)
            .Localised("MENU_OLYMPICS_LOCKED").ShrinkToFit(26, wrap: true);
        notice.Add<Animator>(animator => animator.controller = MenuAnimations.Notice());
        return notice.Add<MenuNotice>();
    }
}

/// <summary>The title screen's buttons that the keys move between.</summary>
public sealed record TitleButtons(Button Olympics, Button AllGames, Button Rate, Button CrossPromo);
