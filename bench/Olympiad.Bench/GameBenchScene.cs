using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Hosting;
using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Bench;

/// <summary>
/// A real game scene, started as the command line starts a named game for one player against the CPU, with the
/// game already launched once and its tutorial seen, so the match goes straight to its countdown.
/// </summary>
internal abstract class GameBenchScene(OlympicGames game, string label) : BenchScene
{
    public OlympicGames Game => game;

    public override string Label => label;

    public override SceneRegistry Scenes => GameScenes.Create();

    /// <summary>False when the game has no scene yet; the table says so instead of measuring.</summary>
    public bool IsPlayable => GameLaunch.TryGetScene(game.ToString(), out string scene) && Scenes.Contains(scene);

    public override IPreferenceStore Preferences()
    {
        var store = new MemoryPreferenceStore();
        store.Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.TutorialKey(game)] = PreferenceValue.Of(1),
        });
        return store;
    }

    public override void Start(Runtime runtime) => GameStart.Begin(runtime, new LaunchOptions
    {
        StartScene = GameScenes.StartScene,
        Game = game.ToString(),
        Players = (int)PlayerAmount.ONE_PLAYER,
    });

    /// <summary>Play, waiting (countdown, between points) or over, from the game's own state.</summary>
    protected static MatchPhase PhaseOf<TState>(TState? state, TState play, TState end) where TState : struct, Enum =>
        state is not { } now ? MatchPhase.Waiting
        : EqualityComparer<TState>.Default.Equals(now, play) ? MatchPhase.Playing
        : EqualityComparer<TState>.Default.Equals(now, end) ? MatchPhase.Over
        : MatchPhase.Waiting;
}
