using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Model;
using Olympiad.Game.Services;
using Olympiad.Game.Shell;
using MenuScreen = Olympiad.Game.Frontend.MainMenu.MainMenu;

namespace Olympiad.Game.Tests.MainMenu;

/// <summary>
/// A run of the real game opened on the main menu, as the splash leads to it, on a store a previous run left (or a
/// fresh one). Presses go through touches and keys, as a player's would.
/// </summary>
public sealed class MenuRig : IDisposable
{
    public MenuRig(MemoryPreferenceStore? store = null, Action<GameManager>? before = null, HeadlessDevice? device = null)
    {
        Store = store ?? new MemoryPreferenceStore();
        Host = new GameHost(GameScenes.Create(), preferences: Store, device: device);
        Host.Runtime.MakeCurrent();
        before?.Invoke(ShellObjects.AddGameManager());
        Host.LoadScene(MainMenuScene.Name);
        Host.Step();
    }

    public GameHost Host { get; }
    public MemoryPreferenceStore Store { get; }

    public static MenuScreen Menu => MenuScreen.Instance ?? throw new InvalidOperationException("No menu is up.");

    public static GameManager Run => GameManager.Instance ?? throw new InvalidOperationException("No game manager is running.");

    public string ActiveScene => Host.Runtime.Scenes.active!.name;

    /// <summary>"name parameter value" of every analytics event sent so far.</summary>
    public IEnumerable<string> AnalyticsEvents => Host.Runtime.Log.Lines
        .Where(line => line.Message.StartsWith(AnalyticsManager.LogPrefix, StringComparison.Ordinal))
        .Select(line => line.Message[AnalyticsManager.LogPrefix.Length..]);

    public void UntilButtonsOn() => Host.RunUntil(() => Menu.m_isInteractable, 10, "the menu's buttons switch on");

    public void UntilPopupOpen() => Host.RunUntil(() => Menu.GetActivePopup()?.m_isEnabled == true, 5, "the popup opens");

    public void UntilNoPopup() => Host.RunUntil(() => Menu.m_state == MainMenuState.NORMAL, 5, "the popup closes");

    public void UntilScene(string scene) =>
        Host.RunUntil(() => ActiveScene == scene && !Run.IsChangingScene, 10, $"the curtain opens on {scene}");

    public void OpenGameList()
    {
        UntilButtonsOn();
        Menu.PressAllGamesButton();
        UntilButtonsOn();
    }

    public GameButton Card(OlympicGames game) => Menu.m_gameButtonList.Single(button => button.m_game == game);

    /// <summary>A touch at the middle of the object, down one frame and up the next.</summary>
    public void Tap(GameObject target)
    {
        var centre = (Vector2)target.transform.worldBounds.center;
        Host.Touch(0, centre, true);
        Host.Step();
        Host.Touch(0, centre, false);
        Host.Step();
    }

    public void Tap(string path) => Tap(Host.Find(path));

    public void Dispose() => Host.Dispose();
}
