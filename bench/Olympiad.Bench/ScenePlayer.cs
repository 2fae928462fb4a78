using Olympiad.Engine;

namespace Olympiad.Bench;

/// <summary>
/// Plays a bench scene on a runtime: presses the player's keys before every frame, steps the frames spent outside
/// play without measuring them, and starts a finished match again, so every frame handed to the caller is one of play.
/// </summary>
internal sealed class ScenePlayer
{
    // A minute of frames without play means the scene is stuck: a countdown that never ends, a window left up.
    private const int MaxFramesOutsidePlay = 3600;
    private const int MaxRestarts = 200;

    private readonly Runtime _runtime;
    private readonly BenchScene _scene;
    private readonly KeyPad _keys;
    private int _frame;

    public ScenePlayer(Runtime runtime, BenchScene scene)
    {
        _runtime = runtime;
        _scene = scene;
        _keys = new KeyPad(runtime.Input);
        runtime.MakeCurrent();
        scene.Start(runtime);
    }

    /// <summary>Matches started again after ending while frames were being played.</summary>
    public int Restarts { get; private set; }

    /// <summary>Runs <paramref name="count"/> frames of play, each through <paramref name="playFrame"/>, which steps and draws it.</summary>
    public void Play(int count, Action playFrame)
    {
        int played = 0;
        int outside = 0;
        while (played < count)
        {
            _runtime.MakeCurrent();
            var phase = _scene.Phase;
            if (phase == MatchPhase.Over)
            {
                if (++Restarts > MaxRestarts)
                {
                    throw new BenchSceneException($"{MaxRestarts} matches ended before {count} frames of play");
                }
                _scene.Start(_runtime);
                continue;
            }
            _scene.Drive(_keys, _frame++);
            if (phase == MatchPhase.Playing)
            {
                playFrame();
                played++;
                outside = 0;
            }
            else if (++outside > MaxFramesOutsidePlay)
            {
                throw new BenchSceneException($"play not reached within {MaxFramesOutsidePlay} frames");
            }
            else
            {
                _runtime.StepFrame();
            }
        }
    }
}

/// <summary>A scene that could not be measured, with the reason printed under its table.</summary>
internal sealed class BenchSceneException(string message) : Exception(message);
