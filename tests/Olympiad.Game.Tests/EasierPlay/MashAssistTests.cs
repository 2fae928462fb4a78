/*
 * Measures what holding the run key is worth with the mash assist on, against tapping by hand and
 * against holding with the assist off. ThreeSeconds runs a fresh race for each case, hands the
 * input to Hold or TapFiveASecond, and returns figures that the test compares. Both input methods
 * last the same number of frames, which keeps the distances comparable.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Athletics;
using static Olympiad.Game.Tests.Athletics.AthleticsRig;

namespace Olympiad.Game.Tests.EasierPlay;

[Collection(GameCollection.Name)]
public sealed class MashAssistTests
{
    private const int Frames = 180;

    /// <summary>Player 1's presses, shortest interval and distance run over three seconds of the race; letting go stops the presses.</summary>
    private static (int Presses, float Shortest, float Distance) ThreeSeconds(bool assist, Action<AthleticsRig> play)
    {
        using var rig = new AthleticsRig(PlayerAmount.TWO_PLAYERS);
        Model.EasierPlay.SetMashAssist(assist);
        rig.UntilRace();
        play(rig);
        // Counted before the key is let go, so the extra second below can show that no further
        // press comes in. The distance is read after that second in each case alike.
        int presses = Race.m_tapping.m_pressAmount[0];
        rig.Host.HoldKey(KeyCode.Space, false);
        rig.Host.StepSeconds(1);
        Assert.Equal(presses, Race.m_tapping.m_pressAmount[0]);
        return (presses, Race.m_tapping.m_min[0], Lane(1).m_distanceRun);
    }

    private static void Hold(AthleticsRig rig)
    {
        rig.Host.HoldKey(KeyCode.Space, true);
        rig.Host.Step(Frames);
    }

    /// <summary>Pressing by hand five times a second: down every twelfth frame.</summary>
    private static void TapFiveASecond(AthleticsRig rig)
    {
        // One frame down and eleven up make twelve, or five presses a second, so 180 frames hold
        // 15 presses.
        for (int frame = 0; frame < Frames; frame += 12)
        {
            rig.Host.HoldKey(KeyCode.Space, true);
            rig.Host.Step();
            rig.Host.HoldKey(KeyCode.Space, false);
            rig.Host.Step(11);
        }
    }

    [Fact]
    public void AHeldRunKeyRunsAsSteadyFivePressesASecondWouldAndNoFaster()
    {
        var assisted = ThreeSeconds(assist: true, Hold);
        var tapped = ThreeSeconds(assist: false, TapFiveASecond);
        var unassisted = ThreeSeconds(assist: false, Hold);

        Assert.Equal(tapped.Presses, assisted.Presses);
        Assert.InRange(assisted.Shortest, 1f / Model.EasierPlay.AssistedPressesPerSecond - 1e-3f, 1f);
        Assert.Equal(tapped.Distance, assisted.Distance, 0.5f);
        Assert.Equal(1, unassisted.Presses);
        // The added 1 keeps the check meaningful if the single press hardly moves the runner.
        Assert.True(assisted.Distance > 10 * unassisted.Distance + 1, "a held key without the assist is one press");
    }
}
