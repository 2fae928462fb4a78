using Olympiad.Engine;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Penalties;

/// <summary>
/// The penalty shoot-out: the screen split in two pitches, player 1's red half at the bottom and player 2's blue half
/// turned to face the top, each with a goal, a keeper and a spot; the clock of the minute sits on the halfway line.
/// </summary>
public static class SoccerScene
{
    public const string Name = "Soccer";

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        var bottom = SoccerHalf.Build(canvas, player: 1, KeyMap.Player1.Action);
        var top = SoccerHalf.Build(canvas, player: 2, KeyMap.Player2.Action);
        canvas.Child("HalfwayLine").Band(0.5f, 10).Image(SoccerArt.HalfwayLine);
        var timer = Clock(canvas);
        var manager = new GameObject("SoccerManager").Add<FB_GameManager>(m =>
        {
            m.botController = bottom;
            m.topController = top;
            m.timer = timer;
            m.gameMusic = SoccerSounds.GameMusic;
        });
        LegacyMatchWidgets.Add(canvas, manager);
    }

    // At the right end of the halfway line, readable from both ends; the pause button holds the left end.
    private static Image Clock(GameObject canvas)
    {
        var clock = canvas.Child("Clock").Pinned(new Vector2(1, 0.5f), 130, 130, -20, 0).Pivot(1, 0.5f).Image(SoccerArt.ClockFace);
        return clock.Child("TimeLeft").Centered(96, 96).With<Image>(image =>
        {
            image.sprite = SoccerArt.ClockFill;
            image.color = Content.Art.Palette.Gold;
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Radial360;
            image.fillAmount = 1;
            image.raycastTarget = false;
        }).Get<Image>();
    }
}
