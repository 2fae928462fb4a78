using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.Basketball;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Basketball;

/// <summary>
/// A run of the real game opened on the basketball scene with its tutorial seen and the CPU at a chosen level.
/// Courts are numbered by player: 1 is the bottom court, 2 the top one (the CPU's in a one-player match).
/// </summary>
public sealed class BasketballRig : GameRig
{
    /// <summary>Above the middle of the hoop, in the court's own units: a ball let go here drops straight through.</summary>
    public static readonly Vector2 OverTheHoop = new(354, 720);

    /// <summary>Far from the basket: a ball let go here lands on the floor.</summary>
    public static readonly Vector2 OverTheFloor = new(1000, 400);

    public BasketballRig(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty level = Difficulty.VERY_EASY, int seed = 1, bool tutorialSeen = true, int screenWidth = 1080, int screenHeight = 1920, float bannerBand = 0)
        : base(Open(players, mode, level, seed, tutorialSeen, new HeadlessDevice { ScreenWidth = screenWidth, ScreenHeight = screenHeight }, bannerBand))
    {
    }

    /// <summary>Builds the banner band, when there is one, before the courts lay out above it.</summary>
    private static GameHost Open(PlayerAmount players, GameModes mode, Difficulty level, int seed, bool tutorialSeen, HeadlessDevice device, float bannerBand)
    {
        var host = GameRun.Open(OlympicGames.BASKETBALL, players, mode, level, tutorialSeen, seed, device);
        if (bannerBand > 0)
        {
            BannerBand.Build(bannerBand);
        }
        host.LoadScene(BasketballScene.Name);
        host.Step();
        return host;
    }

    public static BA_GameManager Match => BA_GameManager.Instance ?? throw new InvalidOperationException("No basketball match is running.");

    public static BA_BasketCourt Court(int player) => (player == 1 ? Match.m_botCourt : Match.m_topCourt)!;

    /// <summary>Closes the tutorial if it shows and runs the countdown out.</summary>
    public void UntilPlay()
    {
        if (Match.IsTutoActive())
        {
            Host.Tap("Canvas/Tutorial/Content/Play");
        }
        Host.RunUntil(() => Match.m_state == BA_STATE.GAME, what: "the countdown ends");
    }

    /// <summary>The clips the audio manager starts while <paramref name="until"/> is false, in order, counting those already playing.</summary>
    public List<AudioClip> SoundsUntil(Func<bool> until, double maxSeconds = 120) => ClipsStartedUntil(until, maxSeconds, []);

    /// <summary>The court's next ball, once it waits to be thrown.</summary>
    public BA_Ball WaitingBall(int player)
    {
        Host.RunUntil(() => Court(player).m_canShoot, what: $"court {player} has a ball to throw");
        return Court(player).m_ball!;
    }

    /// <summary>A point of a court given in its own units (1920 x 960, floor at the bottom, basket on the left), on the canvas.</summary>
    public static Vector2 CourtPoint(int player, Vector2 units)
    {
        var background = Court(player).m_ballContainer!.parent!;
        var area = background.rect;
        var local = new Vector2(area.x + units.x / 1920f * area.width, area.y + units.y / 960f * area.height);
        return background.TransformPoint(local);
    }

    /// <summary>Moves the court's waiting ball to a point of the court and throws it from there as a drag would.</summary>
    public BA_Ball Throw(int player, Vector2 units, Vector2 velocity)
    {
        var ball = WaitingBall(player);
        ball.transform.position = CourtPoint(player, units);
        Host.Step();
        Court(player).m_canShoot = false;
        ball.RealizarTiro(velocity);
        return ball;
    }

    /// <summary>Lets the court's waiting ball go from a point of the court with no speed.</summary>
    public BA_Ball Drop(int player, Vector2 units) => Throw(player, units, Vector2.zero);

    /// <summary>Drops a ball through the court's hoop and waits until it has counted.</summary>
    public void Basket(int player)
    {
        var ball = Drop(player, OverTheHoop);
        Host.RunUntil(() => ball.encestado, maxSeconds: 3, what: $"the ball drops through hoop {player}");
    }

    /// <summary>Drops a ball on the court's floor and waits until it lands.</summary>
    public void Miss(int player)
    {
        var ball = Drop(player, OverTheFloor);
        // A ball leaves only after it has touched the floor.
        Host.RunUntil(() => ball.IsPutAway, maxSeconds: 5, what: $"the ball lands on floor {player} and leaves");
    }
}
