using Olympiad.Engine;
using Olympiad.Game.Games.Swimming;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Races;

namespace Olympiad.Game.Tests.Swimming;

/// <summary>
/// A run of the real game opened on the swimming scene with the tutorial already seen (unless asked otherwise) and
/// the CPU at a chosen level. Taps go through the keys of the colour buttons, so they reach the buttons as a
/// player's would. <paramref name="tune"/> changes the manager's tuning before the scene starts.
/// </summary>
public sealed class SwimmingRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true, Action<SW_GameManager>? tune = null, int seed = 1)
    : GameRig(GameRun.OpenScene(OlympicGames.SWIMMING, SwimmingScene.Name, players, mode, level, tutorialSeen, () => Race, tune, seed)), IRaceRig
{
    public const float Tick = 0.02f;

    public static SW_GameManager Race => SW_GameManager.Instance ?? throw new InvalidOperationException("No swimming race is running.");

    public static SW_TrackManager Lane(int player) => Race.m_trackmanagers[player - 1]!;

    /// <summary>A short pool: the wall a few tiles beyond the strip.</summary>
    public static void ShortPool(SW_GameManager race) => race.m_trackPartsToFinish = 14;

    /// <summary>The buttons of a player's row, in row order.</summary>
    public static SW_Button[] Buttons(int player) =>
        [.. Race.m_buttonsCG[player - 1]!.transform.children.Select(child => child.gameObject.GetComponent<SW_Button>()!)];

    /// <summary>The key of a player's button of that colour: player 2's row is turned, so its keys run the other way.</summary>
    public static KeyCode Key(int player, SW_Color color)
    {
        int index = Array.FindIndex(Buttons(player), button => button.m_color == color);
        return KeyMap.ForPlayer(player).Row(player == 1 ? index : 3 - index)[0];
    }

    public static SW_Color WrongColour(int player) => (SW_Color)(((int)Lane(player).m_markerColor + 1) % 4);

    public void UntilRace() => Host.RunUntil(() => Race.m_state == SW_STATE.GAME, what: "the countdown ends");

    public void Tap(int player, SW_Color color) => Host.PressKey(Key(player, color));

    public void TapRight(int player) => Tap(player, Lane(player).m_markerColor);

    public void TapWrong(int player) => Tap(player, WrongColour(player));

    /// <summary>Taps the right colour every <paramref name="frames"/> frames until the condition holds.</summary>
    public void TapRightUntil(int player, int frames, Func<bool> done, string what)
    {
        int frame = 0;
        KeyCode? held = null;
        Host.RunUntil(() =>
        {
            if (held is { } key)
            {
                Host.HoldKey(key, false);
                held = null;
            }
            if (done())
            {
                return true;
            }
            if (frame % frames == 0)
            {
                held = Key(player, Lane(player).m_markerColor);
                Host.HoldKey(held.Value, true);
            }
            frame++;
            return false;
        }, maxSeconds: 120, what: what);
    }

    public void SwimToTheEnd(int player, int frames = 15) =>
        TapRightUntil(player, frames, () => Race.m_state == SW_STATE.END, $"player {player} reaches the wall");

    public void FinishAs(int player) => SwimToTheEnd(player);
}
