using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Ads;

/// <summary>
/// With the banner on, every game keeps its controls and their key caps inside its area, between the top of the band
/// and the top of the screen, at the phone's size and at a taller phone's and a tablet's, through the match's opening.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ControlsAboveBandTests
{
    private static readonly (int Width, int Height)[] Screens = [(1080, 1920), (1080, 2340), (1536, 2048)];

    public static TheoryData<OlympicGames, PlayerAmount> Games()
    {
        var games = new TheoryData<OlympicGames, PlayerAmount>();
        foreach (var game in Enum.GetValues<OlympicGames>())
        {
            games.Add(game, PlayerAmount.ONE_PLAYER);
            games.Add(game, PlayerAmount.TWO_PLAYERS);
        }
        return games;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void No_control_or_key_cap_reaches_into_the_band_or_past_the_top(OlympicGames game, PlayerAmount players)
    {
        var faults = new SortedSet<string>();
        foreach (var (width, height) in Screens)
        {
            using var host = GameRun.Open(game, players, GameModes.SINGLE_GAME, Difficulty.NORMAL,
                device: new HeadlessDevice { ScreenWidth = width, ScreenHeight = height });
            BannerBand.Build(0.1f);
            host.LoadScene(GameRegistry.Of(game).SceneName);
            for (int step = 0; step < 20; step++)
            {
                host.StepSeconds(0.5);
                var area = host.Runtime.Screen.RootRect(new GameObject("Probe"));
                foreach (var control in Controls(host.Find("Canvas")))
                {
                    var bounds = control.transform.worldBounds;
                    if (bounds.yMin < area.yMin - 0.5f || bounds.yMax > area.yMax + 0.5f)
                    {
                        faults.Add($"{width}x{height}: {control.path} spans y {bounds.yMin:0} to {bounds.yMax:0}, area {area.yMin:0} to {area.yMax:0}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What a player presses or reads to press: every key-bound control and every key cap showing.</summary>
    private static IEnumerable<GameObject> Controls(GameObject canvas) =>
        canvas.GetComponentsInChildren<KeyBinding>().Where(binding => binding.enabled).Select(binding => binding.gameObject)
            .Concat(canvas.GetComponentsInChildren<Image>().Where(IsKeyCap).Select(image => image.gameObject))
            .Where(VisibleGroup);

    private static bool IsKeyCap(Image image) => image.gameObject.name is "Key" or "KeyCap" or "KeyHint" && image.enabled && image.color.a > 0;

    private static bool VisibleGroup(GameObject o)
    {
        for (var t = o.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is { alpha: <= 0 })
            {
                return false;
            }
        }
        return true;
    }
}
