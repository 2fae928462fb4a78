using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Tests.Athletics;

namespace Olympiad.Game.Tests.Races;

[Collection(GameCollection.Name)]
public sealed class RaceTuningTests
{
    /// <summary>A race's default numbers are shared by every match: tuning one match in place must not carry over.</summary>
    [Fact]
    public void A_match_tuned_in_place_leaves_the_next_match_the_defaults()
    {
        using (new AthleticsRig(tune: race =>
        {
            race.m_IApressRates[0] = 9;
            race.m_baseMovement = 1;
        }))
        {
            Assert.Equal(9, AthleticsRig.Race.m_IApressRates[0]);
        }

        using var rig = new AthleticsRig();
        Assert.Equal([0.35f, 0.3f, 0.25f, 0.2f, 0.15f], AthleticsRig.Race.m_IApressRates);
        Assert.Equal(150, AthleticsRig.Race.m_baseMovement);
        Assert.Equal(AT_GameManager.DefaultTuning.CpuPressRates, AthleticsRig.Race.m_IApressRates);
    }
}
