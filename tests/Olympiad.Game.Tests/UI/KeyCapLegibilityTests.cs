using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.UI;

/// <summary>
/// Player 2's row of keys, M , . /, on the caps of every game that uses it: each cap draws its key, and a comma or a
/// full stop is drawn at least twice the letters' size, so it reads as well as the M beside it.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class KeyCapLegibilityTests
{
    [Theory]
    [InlineData(OlympicGames.SUMO)]
    [InlineData(OlympicGames.SWIMMING)]
    [InlineData(OlympicGames.KARATE)]
    public void Punctuation_caps_draw_their_mark_twice_as_big_as_a_letter(OlympicGames game)
    {
        using var host = GameRun.Open(game, PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Difficulty.NORMAL);
        host.LoadScene(GameRegistry.Of(game).SceneName);
        host.StepSeconds(6);

        var frame = host.Draw();
        var runs = frame.Items.Where(item => item.Kind == DisplayItemKind.Text && !item.Text!.IsEffect).Select(item => item.Text!)
            .Where(run => run.Text is "M" or "," or "." or "/").ToList();
        float letter = runs.Where(run => run.Text == "M").Select(run => run.FontSize).DefaultIfEmpty(0).Max();
        Assert.True(letter > 0, "no M cap drawn");
        foreach (string mark in new[] { ",", "." })
        {
            var run = Assert.Single(runs, r => r.Text == mark);
            Assert.True(run.FontSize >= 2 * letter, $"'{mark}' drawn at {run.FontSize}, the M at {letter}");
        }
    }
}
