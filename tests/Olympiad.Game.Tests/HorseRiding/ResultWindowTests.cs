/*
 * Runs the shared race result-window tests from the base class against horse riding, opening each
 * race at normal difficulty with the rig's ShortTrack tuning.
 */
using Olympiad.Game.Games.HorseRiding;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Races;

namespace Olympiad.Game.Tests.HorseRiding;

[Collection(GameCollection.Name)]
public sealed class ResultWindowTests : RaceResultWindowTests<HorseRidingRig, HR_GameManager, HR_STATE>
{
    protected override OlympicGames Game => OlympicGames.HORSE_RIDING;

    protected override HorseRidingRig Open(PlayerAmount players, GameModes mode) =>
        new(players, mode, Difficulty.NORMAL, tune: HorseRidingRig.ShortTrack);
}
