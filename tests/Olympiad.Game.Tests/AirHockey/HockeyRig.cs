using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.AirHockey;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.AirHockey;

/// <summary>
/// A run of the real game opened on the air hockey scene, with the match's tutorial seen unless asked otherwise and
/// the CPU at a chosen level. Strikers are numbered as the game numbers them: 1 the top one, 2 the bottom one.
/// Points on the table are canvas offsets from its centre, the middle of the centre line.
/// </summary>
public sealed class HockeyRig : GameRig
{
    public HockeyRig(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty level = Difficulty.NORMAL, bool tutorialSeen = true, int seed = 1, Action<Ctrl_GameHockey>? beforeStart = null)
        : base(Built(OlympicGames.HOCKEY, HockeyScene.Name, players, mode, level, tutorialSeen, seed,
            host => beforeStart?.Invoke(host.Get<Ctrl_GameHockey>("HockeyManager"))))
    {
        _heard = EffectVoices().Select(voice => voice.id).ToHashSet();
    }

    private readonly HashSet<int> _heard;

    public static Ctrl_GameHockey Match => Ctrl_GameHockey.Instance ?? throw new InvalidOperationException("No hockey match is running.");

    public static Ctrl_HockeyPlayer Striker(int numJugador) => (numJugador == 1 ? Match.player1 : Match.player2)!;

    public static Ctrl_HockeyPuck Puck => Match.puck!;

    public static Rigidbody2D PuckBody => Puck.body!;

    /// <summary>The canvas point at an offset from the table's centre.</summary>
    public static Vector2 Screen(Vector2 offset) => (Vector2)Match.puck!.m_burstParent!.position + offset;

    /// <summary>The world point at an offset from the table's centre.</summary>
    public static Vector2 World(Vector2 offset) => Camera.main.ScreenToWorldPoint(Screen(offset));

    /// <summary>Where something is on the table, as an offset from its centre in canvas units.</summary>
    public static Vector2 Offset(Vector2 world) => (Vector2)Camera.main.WorldToScreenPoint(world) - Screen(Vector2.zero);

    public static Vector2 StrikerOffset(int numJugador) => Offset(Striker(numJugador).body!.position);

    /// <summary>Two table points within half a canvas unit (world units carry rounding back to the canvas).</summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.5f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>Closes the tutorial if it shows and waits for the first rally to start.</summary>
    public void UntilRally()
    {
        if (Match.IsTutoActive())
        {
            Host.Tap("Canvas/Tutorial/Content/Play");
        }
        Host.RunUntil(() => Match.iniciado, what: "the rally starts");
    }

    /// <summary>Leaves the puck at rest on the centre line by the left rail, out of the strikers' way.</summary>
    public static void ParkPuck()
    {
        PuckBody.position = World(new Vector2(-HockeyGeometry.FieldHalfWidth + HockeyGeometry.PuckRadius + 5, 0));
        PuckBody.velocity = Vector2.zero;
    }

    /// <summary>Puts the puck just over goal <paramref name="goal"/>'s line, where the next physics tick finds it in.</summary>
    public void DropPuckInto(int goal)
    {
        PuckBody.position = World(new Vector2(0, HockeyGeometry.End(goal) * (HockeyGeometry.FieldHalfHeight + 80)));
        PuckBody.velocity = Vector2.zero;
        StepListening(1);
    }

    /// <summary>Scores in goal <paramref name="goal"/> and waits for the next rally (or the end of the match).</summary>
    public void Goal(int goal)
    {
        UntilRally();
        DropPuckInto(goal);
        RunListening(() => Match.iniciado || Match.m_state == HO_STATE.END, "the next rally or the end");
    }

    /// <summary>The clips started while the rig stepped with <see cref="StepListening"/> or <see cref="RunListening"/>.</summary>
    public List<AudioClip?> Heard { get; } = [];

    public void StepListening(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            Listen();
        }
    }

    public void RunListening(Func<bool> condition, string what) => Host.RunUntil(() =>
    {
        Listen();
        return condition();
    }, what: what);

    // Finished sounds leave the device, so each frame's new ones are noted as they come.
    private void Listen() => Heard.AddRange(EffectVoices().Where(voice => _heard.Add(voice.id)).Select(voice => (AudioClip?)voice.clip));
}
