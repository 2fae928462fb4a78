using Olympiad.Engine;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Model;

namespace Olympiad.Bench;

/// <summary>Sumo against the CPU: player 1 presses the colour on show (Z X C) a few times a second.</summary>
internal sealed class SumoBench() : GameBenchScene(OlympicGames.SUMO, "Sumo")
{
    private const int PressEveryFrames = 20;

    public override MatchPhase Phase => PhaseOf(SU_GameManager.Instance?.m_state, SU_STATE.GAME, SU_STATE.END);

    public override void Drive(KeyPad keys, int frame)
    {
        var row = KeyMap.ForPlayer(1);
        if (frame % PressEveryFrames == 1)
        {
            foreach (SU_Color colour in Enum.GetValues<SU_Color>())
            {
                keys.Hold(row.Row((int)colour)[0], false);
            }
        }
        else if (frame % PressEveryFrames == 0 && SU_GameManager.Instance is { } match)
        {
            // The row runs purple, green, yellow from the left, as the buttons do.
            keys.Hold(row.Row((int)match.m_currentColor)[0], true);
        }
    }
}
