/*
 * Checks that the top score is turned by 180 degrees only when a second person plays, while player
 * 1's stays upright.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Penalties;

[Collection(GameCollection.Name)]
public sealed class SoccerScorePlateTests
{
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180)]
    public void The_top_points_read_upright_for_player_1_against_the_cpu_and_turned_for_a_second_player(PlayerAmount players, int turn)
    {
        using var rig = new SoccerRig(players);
        // Rounding before the remainder turns an angle such as 359.99 into 0.
        Assert.Equal(turn, Mathf.Round(SoccerRig.Player(2).pointsText!.transform.eulerAngles.z) % 360);
        Assert.Equal(0, Mathf.Round(SoccerRig.Player(1).pointsText!.transform.eulerAngles.z) % 360);
    }
}
