/*
 * Runs the inherited race result window tests on the sprint, with each race at normal level on the
 * short track so that it ends soon.
 */
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Races;

namespace Olympiad.Game.Tests.Athletics;

[Collection(GameCollection.Name)]
public sealed class ResultWindowTests : RaceResultWindowTests<AthleticsRig, AT_GameManager, AT_STATE>
{
    protected override OlympicGames Game => OlympicGames.ATHLETICS;

    protected override AthleticsRig Open(PlayerAmount players, GameModes mode) =>
        new(players, mode, Difficulty.NORMAL, tune: AthleticsRig.ShortTrack);
}
