using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// The progress screen between the games of an Olympics run: a card under a gold ribbon, the tally of games won,
/// the run's seven games one lane each, and the play and menu buttons along the foot. The back key does nothing here.
/// </summary>
public static class OlympicsMenuScene
{
    public const string Name = GameManager.OlympicsMenuScene;

    public const float CardHeight = 1520;
    public const float TallyY = 540;
    public const float FirstLaneY = 360;
    public const float LaneStep = 134;
    public const float ButtonsY = -590;

    public static void Build(Scene scene)
    {
        var run = ShellObjects.AddGameManager();
        var (canvas, content) = OlympicsScreenParts.Screen("Canvas");
        WidgetParts.Card(content, 960, CardHeight);
        OlympicsScreenParts.Title(content, "MENU_OLYMPICS", "OLYMPICS", CardHeight / 2 - 40);
        var (tally1, tally2) = OlympicsScreenParts.Tally(content, TallyY);
        var points = new List<GameObject>();
        for (int i = 0; i < GameManager.OlympicsGameCount; i++)
        {
            points.Add(OlympicsPointTemplate.Build(content, i, GameOfRun(run, i), FirstLaneY - i * LaneStep));
        }
        var controller = canvas.Add<OlympicsMenuController>(c =>
        {
            c.olymPicPoints = points;
            c.textJugador1 = tally1;
            c.textJugador2 = tally2;
            c.musicMenuCampeonato = OlympicsSounds.ProgressMusic;
            c.buttonClip = OlympicsSounds.PlayButton;
        });
        var play = WidgetParts.WideButton(content, "Play", Palette.Go, SharedIcons.Continue, "BUTTON_PLAY", "PLAY",
            560, -100, ButtonsY, controller.GoToNextOlympicGame, KeyCode.Space, KeyCode.Return);
        play.interactable = run.m_olympicModeGames.Count > 0;
        WidgetParts.RoundButton(content, "Menu", Palette.Player2, SharedIcons.Home, 170, new Vector2(0.5f, 0.5f),
            290, ButtonsY, controller.GoToMenu, KeyCode.Backspace);
    }

    /// <summary>The catalogue record of the run's game at <paramref name="index"/>; none when no run is drawn.</summary>
    private static GameInfo? GameOfRun(GameManager run, int index) =>
        index < run.m_olympicModeGames.Count ? run.GetGameInfo(run.m_olympicModeGames[index]) : null;
}
