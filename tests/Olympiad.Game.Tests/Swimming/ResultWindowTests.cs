/*
 * Runs the result window tests inherited from the shared race base class on swimming, supplying
 * the game, a rig and the check that the race has come to rest.
 */
using Olympiad.Game.Games.Swimming;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Races;

namespace Olympiad.Game.Tests.Swimming;

[Collection(GameCollection.Name)]
public sealed class ResultWindowTests : RaceResultWindowTests<SwimmingRig, SW_GameManager, SW_STATE>
{
    protected override OlympicGames Game => OlympicGames.SWIMMING;

    /// <summary>
    /// The short pool puts the wall at 14 parts, so a race ends sooner.
    /// </summary>
    protected override SwimmingRig Open(PlayerAmount players, GameModes mode) =>
        new(players, mode, Difficulty.NORMAL, tune: SwimmingRig.ShortPool);

    /// <summary>Both lanes stop and both swimmers are still.</summary>
    protected override void AssertSettled(SW_GameManager race)
    {
        Assert.All(race.m_trackmanagers, lane => Assert.False(lane!.m_isMoving));
        Assert.All(race.m_trackmanagers, lane => Assert.False(lane!.m_player!.IsSwimmming()));
    }
}
