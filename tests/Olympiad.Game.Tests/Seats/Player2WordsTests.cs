using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Seats;

/// <summary>
/// Player 2's name as drawn, in a two-player match of games of both kinds: those on one field seen from above (sumo,
/// fencing, karate, air hockey, table tennis) and those whose halves are separate views (archery, climbing and the
/// four races). Side by side it stands upright on the monitor; across the screen it is turned half a turn to face
/// player 2.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class Player2WordsTests
{
    public static TheoryData<OlympicGames, Seating, float> Games()
    {
        var data = new TheoryData<OlympicGames, Seating, float>();
        foreach (var game in new[] { OlympicGames.SUMO, OlympicGames.FENCING, OlympicGames.KARATE, OlympicGames.HOCKEY, OlympicGames.TENNIS,
                     OlympicGames.ARCHERY, OlympicGames.CLIMBING, OlympicGames.ATHLETICS, OlympicGames.HORSE_RIDING, OlympicGames.LONG_JUMP,
                     OlympicGames.SWIMMING })
        {
            data.Add(game, Seating.SIDE_BY_SIDE, 0);
            data.Add(game, Seating.FACING, 180);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Player_2s_name_reads_upright_side_by_side_and_turned_across_the_screen(OlympicGames game, Seating seating,
        float degrees)
    {
        using var host = GameRun.Open(game, PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Difficulty.VERY_EASY, seating: seating);
        Assert.True(GameLaunch.TryGetScene(game.ToString(), out string scene));
        host.LoadScene(scene);
        host.Step(3);

        var names = host.Draw().Items.Where(i => i.Kind == DisplayItemKind.Text && i.Text is { IsEffect: false, Text: "PLAYER 2" })
            .Select(i => WorldDegrees(i.Text!.Transform)).ToList();

        Assert.NotEmpty(names);
        Assert.All(names, angle => Assert.InRange(TurnBetween(angle, degrees), 0, 1));
    }

    private static float WorldDegrees(Affine transform) => MathF.Atan2(transform.m12, transform.m11) * Mathf.Rad2Deg;

    private static float TurnBetween(float a, float b)
    {
        float turn = Math.Abs(a - b) % 360;
        return Math.Min(turn, 360 - turn);
    }
}
