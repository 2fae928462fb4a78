using Olympiad.Desktop.Tests.Support;
using Olympiad.Game.Content.Art;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The menus played through in the real window from a plain start, by keys alone: the first key marks the screen's
/// main choice, arrows move the mark, Enter presses it and Escape closes a popup or, with none open, asks to leave.
/// One run visits the splash, the title screen and its popups, the game list and a game's popup; another starts a
/// one-player Olympics and stops at its progress screen.
/// </summary>
public sealed class FrontEndScreenTests : IClassFixture<VirtualDisplay>
{
    private static readonly CardPart[] PlayerButtons = [new("1 player button", Palette.Player1, 0.03), new("2 players button", Palette.Player2, 0.03)];

    private readonly VirtualDisplay _display;

    public FrontEndScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_menu_screen_shows_its_content()
    {
        string display = _display.Require();
        // The title's intro ends by 5.5 s. Up from the Olympics button is the settings button; Escape leaves the mark
        // where it was, so Down goes back to the Olympics button, then on to All games.
        var menus = new FrontEndRun("menu", new PressScript()
                .Tap("Down", 6).Tap("Up", 6.5).Tap("Enter", 7).Tap("Escape", 9)
                .Tap("Escape", 10).Tap("Escape", 11.5)
                .Tap("Down", 12.5).Tap("Enter", 13).Tap("Escape", 15)
                .Tap("Down", 16).Tap("Enter", 16.5).Tap("Down", 18.5).Tap("Enter", 19),
            new Dictionary<string, double>
            {
                ["splash"] = 1.5, ["title"] = 5.8, ["settings"] = 8.5, ["exit"] = 11, ["olympics"] = 14.5, ["list"] = 18, ["single"] = 20.5,
            });
        var olympics = new FrontEndRun("olympics-1p", new PressScript().Tap("Down", 6).Tap("Enter", 6.5).Tap("Enter", 8),
            new Dictionary<string, double> { ["progress"] = 9.5 });

        var shots = FrontEndRun.PlayAll(display, menus, olympics);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["menu-splash"] = FrontEndCheck.Splash,
            ["menu-title"] = FrontEndCheck.Title,
            ["menu-settings"] = FrontEndCheck.PopupOver("menu-title", new CardPart("language arrows", Palette.Player2, 0.005),
                new CardPart("More games button", Palette.Orange, 0.03)),
            ["menu-exit"] = FrontEndCheck.PopupOver("menu-title", new CardPart("yes button", Palette.Player1, 0.03),
                new CardPart("no button", Palette.Go, 0.03)),
            ["menu-olympics"] = FrontEndCheck.PopupOver("menu-title", PlayerButtons),
            ["menu-list"] = FrontEndCheck.GameList,
            ["menu-single"] = FrontEndCheck.PopupOver("menu-list", PlayerButtons),
            ["olympics-1p-progress"] = FrontEndCheck.OlympicsProgress,
        });
    }

    [SkippableFact]
    public void A_key_hurries_the_splash_and_the_intro_to_a_menu_that_takes_presses_at_once()
    {
        string display = _display.Require();
        // Untouched, the splash runs to 2.8 s and the intro to 5.5 s; a key at 0.8 s and another at 1.3 s skip both.
        var hurried = new FrontEndRun("hurried", new PressScript().Tap("Space", 0.8).Tap("Space", 1.3).Tap("Down", 1.8).Tap("Enter", 2.3),
            new Dictionary<string, double> { ["title"] = 1.7, ["olympics"] = 3.5 });

        var shots = FrontEndRun.PlayAll(display, hurried);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["hurried-title"] = FrontEndCheck.Title,
            ["hurried-olympics"] = FrontEndCheck.PopupOver("hurried-title", PlayerButtons),
        });
    }
}
