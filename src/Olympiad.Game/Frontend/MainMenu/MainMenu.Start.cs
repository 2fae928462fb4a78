using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Services;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The player-amount buttons of both popups: a single game or an Olympics run, through the curtain.</summary>
public sealed partial class MainMenu
{
    public const string OnePlayerParameter = "1Player";
    public const string StartValue = "Iniciar";

    public void Press1PlayerButton() => StartMatch(PlayerAmount.ONE_PLAYER);

    public void Press2PlayersButton() => StartMatch(PlayerAmount.TWO_PLAYERS);

    private static void StartMatch(PlayerAmount players)
    {
        // A second press while the curtain closes would draw a second run and report a second start.
        if (GameManager.Instance is not { IsChangingScene: false } manager)
        {
            return;
        }
        manager.m_currentPlayerAmount = players;
        AudioManager.Instance?.StopMusic(true);
        if (manager.m_currentGameMode == GameModes.SINGLE_GAME)
        {
            manager.FadeToChangeScene(manager.GetCurrentGameSceneName());
            if (players == PlayerAmount.ONE_PLAYER)
            {
                AnalyticsManager.Instance?.AnalyticsEvent(manager.m_currentGame.ToString(), OnePlayerParameter, StartValue);
            }
            return;
        }
        if (manager.CreateOlympics())
        {
            manager.FadeToChangeScene(GameManager.OlympicsMenuScene);
        }
    }
}
