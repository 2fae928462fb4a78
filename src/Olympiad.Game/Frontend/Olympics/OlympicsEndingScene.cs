/*
 * Builds the scene on which an Olympics run ends. Build obtains the game manager first, since the
 * tally is read from it, then lays out title, award, card, texts and confetti without deciding who
 * won. The parts that depend on the winner are handed to an OlympicsEnding on the canvas, whose
 * Start picks the colour, the name and the confetti. The home button comes last because it calls
 * that component's GoToMenu.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// The final screen of an Olympics run: a gold ribbon, the champion's medal on its ribbon in the winner's colour
/// with laurels and turning light, a card naming the champion over the final tally, the menu button, and confetti.
/// The back key does nothing here.
/// </summary>
public static class OlympicsEndingScene
{
    public const string Name = GameManager.OlympicsEndingScene;

    public const float MedalY = 330;
    public const float CardTop = 130;
    public const float CardBottom = -680;
    public const float ButtonY = -530;

    public static void Build(Scene scene)
    {
        var run = ShellObjects.AddGameManager();
        var (canvas, content) = OlympicsScreenParts.Screen("Canvas");
        OlympicsScreenParts.Title(content, "OLYMPICS_FINAL", "FINAL RESULT", 850, 760);
        var award = OlympicsAwardParts.Build(content, MedalY);

        // The card is given by its edges: 130 - (-680) makes it 810 high, centred on y = -275. The
        // texts are placed down from CardTop and follow it, while ButtonY is set on its own.
        WidgetParts.Card(content, 920, CardTop - CardBottom, (CardTop + CardBottom) / 2);
        var winner = content.Child("Winner").Centered(820, 80, 0, CardTop - 90)
            .LocalLabel("OLYMPICS_WINNER", "Olympic champion", 56, Palette.Ink).ShrinkToFit(32);
        // Left empty here because OlympicsEnding.Start writes the localised player name into it.
        var player = content.Child("Player").Centered(820, 150, 0, CardTop - 210)
            .Label("", 130, Palette.Ink, style: FontStyle.Bold).ShrinkToFit(60);
        content.Child("GamesWon").Centered(800, 56, 0, CardTop - 345).LocalLabel("OLYMPICS_GAMES_WON", "Games won", 40, Palette.Ink, FontStyle.Normal);
        var (tally1, tally2) = OlympicsScreenParts.Tally(content, CardTop - 470, 0.85f);
        tally1.text = Games(run.m_P1_OlympicScore);
        tally2.text = Games(run.m_P2_OlympicScore);

        // Both colours are built, and Start leaves just the winner's active.
        var red = OlympicsConfetti.Build(canvas, "RedConfetti", Palette.Player1);
        var blue = OlympicsConfetti.Build(canvas, "BlueConfetti", Palette.Player2);
        var ending = canvas.Add<OlympicsEnding>(e =>
        {
            e.m_olympicWinClip = OlympicsSounds.ChampionMusic;
            e.m_leftRibbonImg = award.LeftRibbon;
            e.m_rightRibbonImg = award.RightRibbon;
            e.m_playerText = player;
            e.m_winnerText = winner;
            e.m_redConfetti = red;
            e.m_blueConfetti = blue;
        });
        WidgetParts.WideButton(content, "Menu", Palette.Player2, SharedIcons.Home, "BUTTON_HOME", "MENU", 520, 0, ButtonY,
            ending.GoToMenu, KeyCode.Space, KeyCode.Return, KeyCode.Backspace);
    }

    /// <summary>
    /// The invariant culture keeps the digits the same whatever the device's language.
    /// </summary>
    private static string Games(int games) => games.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
