/*
 * Builds the result window for one game of an Olympics run as a hidden object tree under the
 * parent. Build places the parts by their distance from the card's top edge: icon and ribbon, a
 * score panel per player from Side, the measured line and the row from BallRow. It then adds the
 * WinOlympicsWindow component to the root with references to these parts, which that component
 * fills on each showing, and adds the show animation last.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The Olympics result window: the game on a ribbon, both scores with a crown for the winner, the run's row of balls.</summary>
public static class WinOlympicsWindowTemplate
{
    /// <summary>
    /// BallRow makes this many balls and its array replaces the window's default one, so PaintBalls
    /// runs over indices 0 to 6.
    /// </summary>
    public const int GamesPerRun = 7;
    private const float BallSize = 90;
    private const float BallSpacing = 112;
    /// <summary>
    /// Taller than the shared 900: centred on -40, the card reaches from 460 down to -540, and the
    /// buttons sit at -340, below the ball row at -150.
    /// </summary>
    private const float CardHeight = 1000;

    public static WinOlympicsWindow Build(GameObject parent, StandardGameManager manager, RectTransform? gameArea)
    {
        var frame = ResultWindowParts.Frame(parent, "WinOlympicsWindow", gameArea, CardHeight);
        var content = frame.Content;
        content.Child("IconDisc").Centered(230, 230, 0, frame.Top + 90).Image(SharedArt.Disc, Palette.Sky);
        var icon = content.Child("GameIcon").Centered(160, 160, 0, frame.Top + 90).With<Image>(image =>
        {
            // The sprite arrives only when the window is shown; icons that are not square keep
            // their proportions inside the 160 by 160 box.
            image.preserveAspect = true;
            image.raycastTarget = false;
        }).Get<Image>();
        var ribbon = ResultWindowParts.Ribbon(frame, Palette.GoldDeep);
        // Panels 360 wide at -210 and 210 each span 30 to 390 from the middle, so 60 stays free
        // between them and both end inside the card's half width of 460.
        var (p1Score, p1Crown) = Side(content, 1, Palette.Player1, -210, frame.Top - 310);
        var (p2Score, p2Crown) = Side(content, 2, Palette.Player2, 210, frame.Top - 310);
        var measured = ResultWindowParts.MeasuredLine(content, frame.Top - 452);
        content.Child("RunLabel").Centered(800, 60, 0, frame.Top - 510).LocalLabel("OLYMPICS_GAMES_WON", "Games won", 44, Palette.Ink, FontStyle.Normal);
        var balls = BallRow(content, frame.Top - 610);
        var next = WidgetParts.WideButton(content, "Continue", Palette.Go, SharedIcons.Continue, "BUTTON_CONTINUE", "CONTINUE",
            540, -100, frame.ButtonsY, manager.GoToNextOlympicGame, KeyCode.Space, KeyCode.Return);
        var home = ResultWindowParts.HomeButton(frame, manager);
        var window = frame.Root.Add<WinOlympicsWindow>(w =>
        {
            w.m_iGameManager = manager;
            w.m_contentRT = content.transform;
            w.m_gameIconImg = icon;
            // The ribbon's title carries the current game's name, which is why no fixed text is
            // set on it here.
            w.m_gameNameTxt = ribbon.Title;
            w.m_P1Score = p1Score;
            w.m_P2Score = p2Score;
            w.m_measuredText = measured;
            w.m_p1Crown = p1Crown;
            w.m_p2Crown = p2Crown;
            w.m_matchBalls = balls;
            w.m_continueButton = next;
            w.m_goHomeButton = home;
            w.m_soundClip = SharedSounds.WinJingle;
            w.m_clapsClip = ResultWindowParts.Claps;
        });
        ResultWindowParts.Animate(frame.Root);
        return window;
    }

    private static (Text Score, GameObject Crown) Side(GameObject content, int player, Color colour,
        float x, float y)
    {
        var side = content.Child("P" + player).Centered(360, 230, x, y);
        side.SlicedImage(SharedArt.Panel, colour);
        side.Child("Name").Band(1, 60, -40).SeatLabel(player, 40, Color.white);
        var score = side.Child("Score").Stretch(10, 20, 10, 70).Label("", 96, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -4)).Get<Text>();
        // Not hidden here: SetUp switches each crown on or off by comparing the scores.
        var crown = side.Child("Crown").Pinned(new Vector2(0.5f, 1), 150, 120, 0, 70).Image(Awards.Crown);
        return (score, crown);
    }

    private static ProgressBall?[] BallRow(GameObject content, float y)
    {
        var balls = new ProgressBall?[GamesPerRun];
        // Centres the row on zero: 7 balls 112 apart start at -6 * 112 / 2 = -336 and end at 336,
        // with 22 between balls of 90.
        float first = -(GamesPerRun - 1) * BallSpacing / 2;
        for (int i = 0; i < GamesPerRun; i++)
        {
            var slot = content.Child("Ball" + (i + 1)).Centered(BallSize, BallSize, first + i * BallSpacing, y);
            // Later siblings are drawn on top, so the order matters: the socket goes in first to
            // lie behind the ball, and the marker last to lie over it.
            slot.Child("Socket").Stretch(-8, -8, -8, -8).Image(SharedArt.Disc, Color.Lerp(Palette.PaperShade, Palette.Ink, 0.25f));
            var ball = slot.Child("Ball").Stretch().Image(SharedArt.Disc, ResultWindow.NotPlayedColour).Get<Image>();
            var marker = slot.Child("Marker").Stretch(-16, -16, -16, -16).Image(SharedArt.MarkerRing, Palette.Gold).Hidden();
            balls[i] = slot.Add<ProgressBall>(b =>
            {
                b.m_ballImg = ball;
                b.m_markerGO = marker;
            });
        }
        return balls;
    }
}
