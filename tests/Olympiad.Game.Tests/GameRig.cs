using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests;

/// <summary>
/// What every game's rig shares: a run of the real game opened on the game's scene over a returning player's
/// preferences (the CPU at a chosen level), the players' keys, steady tapping, and the host closed at the end.
/// Presses go through the keys, so they reach the buttons as a player's would.
/// </summary>
public abstract class GameRig : IDisposable
{
    protected GameRig(GameHost host) => Host = host;

    public GameHost Host { get; }

    public static GameManager Run => GameManager.Instance ?? throw new InvalidOperationException("No game manager is running.");

    /// <summary>A player's one action (run, lunge, shoot, tap): Space for player 1 at the bottom, Enter for player 2.</summary>
    public static KeyCode Key(int player) => player == 1 ? KeyCode.Space : KeyCode.Return;

    /// <summary>A player's second action (jump): Left Shift for player 1, Right Shift for player 2.</summary>
    public static KeyCode JumpKey(int player) => player == 1 ? KeyCode.LeftShift : KeyCode.RightShift;

    /// <summary>Opens the run and asks for the game's scene, which is built on the first of two frames run.</summary>
    protected static GameHost Queued(OlympicGames game, string scene, PlayerAmount players, GameModes mode, Difficulty level,
        bool tutorialSeen = true, int seed = 1, Seating seating = Seating.FACING)
    {
        var host = GameRun.Open(game, players, mode, level, tutorialSeen, seed, seating: seating);
        SceneManager.LoadScene(scene);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Opens the run and builds the game's scene at once; <paramref name="beforeFirstFrame"/> may change what the scene
    /// built before its first frame runs.
    /// </summary>
    protected static GameHost Built(OlympicGames game, string scene, PlayerAmount players, GameModes mode, Difficulty level,
        bool tutorialSeen = true, int seed = 1, Action<GameHost>? beforeFirstFrame = null, HeadlessDevice? device = null)
    {
        var host = GameRun.Open(game, players, mode, level, tutorialSeen, seed, device);
        host.LoadScene(scene);
        beforeFirstFrame?.Invoke(host);
        host.Step();
        return host;
    }

    /// <summary>A single game starts as the command line starts it; an Olympics match opens the scene as the run's game.</summary>
    protected static GameHost Launched(OlympicGames game, string scene, PlayerAmount players, GameModes mode, Difficulty level,
        bool tutorialSeen = true, int seed = 1)
    {
        var host = GameRun.NewHost(game, level, tutorialSeen, seed);
        if (mode == GameModes.SINGLE_GAME)
        {
            GameLaunch.StartSingleGame(game.ToString(), players);
        }
        else
        {
            GameRun.AddManager(game, players, mode);
            SceneManager.LoadScene(scene);
        }
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Presses the player's action key every <paramref name="frames"/> frames, down for one of them, checking the
    /// condition before each frame so it stops on the frame it comes true.
    /// </summary>
    public void TapUntil(int player, int frames, Func<bool> done, string what) => TapKeysUntil(done, what, frames, 120, Key(player));

    /// <summary>Taps the keys together as <see cref="TapUntil(int, int, Func{bool}, string)"/> does, and lets go of them at the end.</summary>
    protected void TapKeysUntil(Func<bool> done, string what, int frames, double maxSeconds, params KeyCode[] keys)
    {
        int frame = 0;
        bool held = false;
        Host.RunUntil(() =>
        {
            if (done())
            {
                return true;
            }
            if (frame % frames <= 1)
            {
                held = frame % frames == 0;
                foreach (var key in keys)
                {
                    Host.HoldKey(key, held);
                }
            }
            frame++;
            return false;
        }, maxSeconds, what);
        if (held)
        {
            foreach (var key in keys)
            {
                Host.HoldKey(key, false);
            }
        }
    }

    /// <summary>
    /// The clips the audio manager starts while <paramref name="until"/> is false, in order; sources in
    /// <paramref name="alreadyHeard"/> do not count.
    /// </summary>
    protected List<AudioClip> ClipsStartedUntil(Func<bool> until, double maxSeconds, IEnumerable<AudioSource> alreadyHeard)
    {
        var heard = new List<AudioClip>();
        var seen = new HashSet<AudioSource>(alreadyHeard);
        Host.RunUntil(() =>
        {
            foreach (var source in AudioManager.Instance!.fxSources_.Where(seen.Add))
            {
                heard.Add(source.clip!);
            }
            return until();
        }, maxSeconds, "the sounds are heard");
        return heard;
    }

    public void Dispose() => Host.Dispose();
}
