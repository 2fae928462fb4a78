/*
 * Supplies a minimal match for the older flow: a scene with canvas, shared widgets and a manager
 * whose InitGame only counts. Tests load the scene by name, let the count-in reach InitGame, then
 * set Player1Won and call Win to bring up a result.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Quillmoor;

namespace Olympiad.Game.Tests.OlderMatchFlow;

/// <summary>A bare older-flow match: the shared widgets and a manager that counts its starts and can be told to win.</summary>
public sealed class CountInManager : LegacyGameManager<CountInManager>
{
    public int Starts { get; private set; }

    public bool Player1Won { get; set; } = true;

    public override OlympicGames Game => OlympicGames.KAYAK;

    public override void InitGame() => Starts++;

    public override void Win()
    {
        UpdateDifficulty(Player1Won);
        ShowResultWindow(Player1Won);
    }
}

public static class CountInScene
{
    public const string Name = "CountInTest";

    public static SceneRegistry Registry() => GameScenes.Create().Add(Name, _ =>
    {
        var run = ShellObjects.AddGameManager();
        // The GameManager may exist before the scene loads, as when a test sets its mode first, so
        // the ads component is added only where it is missing.
        if (run.GetComponent<AdmobAdsManager>() is null)
        {
            run.gameObject.AddComponent<AdmobAdsManager>();
        }
        var canvas = Scene.Canvas("Canvas");
        var manager = new GameObject("Manager").AddComponent<CountInManager>();
        LegacyMatchWidgets.Add(canvas, manager);
    });
}
