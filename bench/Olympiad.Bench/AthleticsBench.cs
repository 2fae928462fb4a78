using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;

namespace Olympiad.Bench;

/// <summary>The sprint against the CPU: player 1 taps the run key (Space) at a steady rhythm.</summary>
internal sealed class AthleticsBench() : GameBenchScene(OlympicGames.ATHLETICS, "Athletics")
{
    private const int TapEveryFrames = 8;

    public override MatchPhase Phase => PhaseOf(AT_GameManager.Instance?.m_state, AT_STATE.GAME, AT_STATE.END);

    public override void Drive(KeyPad keys, int frame) => keys.TapEvery(KeyMap.ForPlayer(1).Action[0], TapEveryFrames, frame);
}
