/*
 * Builds the menu's object tree in code and wires its parts to one MainMenu component. The game
 * manager and its clips come first, then the component, because the screens, popups and settings
 * button all take it as an argument. Child names matter: the intro animator finds what it moves by
 * paths such as "SafeArea/SettingsButton", so a rename here must be matched in MenuAnimations.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Frontend.Consent;
using Olympiad.Game.Frontend.Rating;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The main menu: the sky and hills behind, the title screen and the game list inside the safe area, the settings
/// button in its top-right corner, and over them the four popups, the consent and rating windows, and the keys' focus
/// frame.
/// </summary>
public static class MainMenuScene
{
    public const string Name = GameManager.MainMenuScene;
    public const int FocusSortingOrder = 50;

    public static void Build(Scene scene)
    {
        var manager = ShellObjects.AddGameManager();
        // Each clip is set only while it is null, so one the manager already holds stays.
        manager.m_menuMusicClip ??= MenuSounds.Music;
        manager.m_menuIntroStartClip ??= MenuSounds.IntroStart;
        manager.m_menuIntroFlameClip ??= MenuSounds.IntroFlame;

        if (manager.RateWindow is null)
        {
            RatingPopup.AttachTo(manager);
        }
        var consent = ConsentWindow.Build();

        var canvas = Scene.Canvas("Canvas");
        var root = canvas.Child("Menu").Stretch();
        var menu = root.Add<MainMenu>();
        consent.mainMenu = menu;
        // MainMenu.Intro reads this link and holds the intro back while the consent window is
        // shown.
        menu.m_consent = consent;
        MenuBackdrop.Build(root, menu);
        var safeArea = root.Child("SafeArea").Stretch().With<SafeAreaFitter>();
        var title = TitleScreen.Build(safeArea, menu);
        GameListScreen.Build(safeArea, menu);
        TitleScreen.RouteKeys(title, SettingsButton(safeArea, menu));

        // MainMenu reaches its popups only through these four fields; with one left null,
        // ShowPopup returns early and that popup is neither opened nor hidden.
        menu.m_settingsGO = Settings.SettingsPopup.Build(canvas, menu);
        menu.m_exitPromptGO = MenuPopups.ExitPrompt(canvas, menu);
        menu.m_olympicsModeGO = MenuPopups.Olympics(canvas, menu);
        menu.m_singleGameModeGO = MenuPopups.SingleGame(canvas, menu);
        menu.m_focus = FocusLayer(menu);
        // Sits on the menu's root because the clip paths start there and the clip events name
        // MainMenu methods, such as EnableButtons.
        menu.m_introAnimator = root.Add<Animator>(animator => animator.controller = MenuAnimations.Intro());
    }

    private static Button SettingsButton(GameObject safeArea, MainMenu menu)
    {
        var settings = MenuParts.RoundButton(safeArea, "SettingsButton", Palette.Ink, MenuIcons.Gear, 150, () => menu.ShowSettings(true));
        settings.gameObject.With<MenuSettingsButton>(corner =>
        {
            // Place does nothing until the menu and m_RT are set. With a safe area of 1600 by 1000
            // and an offset of 0.1, the inset is 100 and the button lands at (700, 400).
            corner.m_safeAreaRT = safeArea.transform;
            corner.m_mainMenu = menu;
            corner.m_RT = settings.transform;
        });
        return settings;
    }

    /// <summary>Its own canvas above the popups, so the frame is never hidden under what it marks.</summary>
    private static MenuFocus FocusLayer(MainMenu menu)
    {
        var layer = Scene.Canvas("Focus", FocusSortingOrder);
        var navigation = layer.Add<KeyNavigation>();
        var frame = layer.Child("Frame").Centered(100, 100).With<Image>(image =>
        {
            image.color = Palette.Gold;
            // MenuFocus.IsShown raycasts at the control's centre; a frame that took the hit would
            // make the control count as covered.
            image.raycastTarget = false;
        }).Hidden();
        // MenuFocus goes on the layer, not the frame, since its LateUpdate switches the frame on
        // and off.
        return layer.Add<MenuFocus>(focus =>
        {
            focus.m_navigation = navigation;
            focus.m_frame = frame.transform;
            focus.m_frameImage = frame.Get<Image>();
            focus.m_roundFrame = MenuWidgetArt.FocusRing;
            focus.m_wideFrame = MenuWidgetArt.FocusFrame;
            // Read once, here, so m_titleChoice must be set before this runs; MenuFocus.Offer
            // replaces it later.
            focus.m_navigation.firstSelected = menu.m_titleChoice;
        });
    }
}
