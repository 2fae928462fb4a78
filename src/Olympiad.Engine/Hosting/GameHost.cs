namespace Olympiad.Engine;

/// <summary>
/// Runs the game headless on a stepped clock: seeded random, memory preferences, a settable device, scripted touches
/// and keys, and the display list to assert on. Any error written to the log fails the next step.
/// </summary>
public sealed class GameHost : IDisposable
{
    public GameHost(SceneRegistry scenes, int seed = 1, HeadlessDevice? device = null, MemoryPreferenceStore? preferences = null,
        IAudioBackend? audio = null, MemoryPreferenceStore? records = null)
    {
        Device = device ?? new HeadlessDevice();
        Preferences = preferences ?? new MemoryPreferenceStore();
        Records = records ?? new MemoryPreferenceStore();
        Runtime = new Runtime(new RuntimeOptions
        {
            Seed = seed,
            Device = Device,
            Preferences = Preferences,
            Records = Records,
            Scenes = scenes,
            Audio = audio ?? new SilentAudioBackend(),
        });
    }

    public Runtime Runtime { get; }
    public HeadlessDevice Device { get; }
    public MemoryPreferenceStore Preferences { get; }
    public MemoryPreferenceStore Records { get; }

    /// <summary>When false, errors in the log do not fail the step (for tests that expect one).</summary>
    public bool FailOnLoggedError { get; set; } = true;

    private int _errorsSeen;
    private readonly HashSet<KeyCode> _heldKeys = [];

    public void LoadScene(string name)
    {
        Runtime.MakeCurrent();
        Runtime.Scenes.LoadNow(name);
        ThrowOnNewErrors();
    }

    /// <summary>Runs <paramref name="frames"/> game frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.StepFrame();
            ThrowOnNewErrors();
        }
    }

    /// <summary>Runs frames for this many seconds of real time.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / TimeState.FrameSeconds - 1e-6));

    /// <summary>Steps until the condition holds; fails after <paramref name="maxSeconds"/> of real time.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 60, string? what = null)
    {
        int limit = (int)Math.Ceiling(maxSeconds / TimeState.FrameSeconds);
        for (int i = 0; i < limit; i++)
        {
            if (condition())
            {
                return;
            }
            Step();
        }
        if (!condition())
        {
            throw new TimeoutException($"Not reached within {maxSeconds} s: {what ?? "condition"}.");
        }
    }

    private void ThrowOnNewErrors()
    {
        // A running count, not the kept lines: it costs a frame nothing and still sees errors after old lines are dropped.
        int fresh = Runtime.Log.ErrorCount - _errorsSeen;
        _errorsSeen = Runtime.Log.ErrorCount;
        if (FailOnLoggedError && fresh > 0)
        {
            var message = string.Join("\n", Runtime.Log.Errors.TakeLast(fresh).Select(e => e.Message));
            throw new InvalidOperationException("The game logged an error:\n" + message);
        }
    }

    /// <summary>An active object by path ("Canvas/Panel/Button") or name; fails when missing.</summary>
    public GameObject Find(string pathOrName)
    {
        Runtime.MakeCurrent();
        return Runtime.Objects.Find(pathOrName) ?? throw new InvalidOperationException($"No active object '{pathOrName}'.");
    }

    public GameObject? TryFind(string pathOrName)
    {
        Runtime.MakeCurrent();
        return Runtime.Objects.Find(pathOrName);
    }

    public T Get<T>(string pathOrName) where T : class =>
        Find(pathOrName).GetComponent<T>() ?? throw new InvalidOperationException($"'{pathOrName}' has no {typeof(T).Name}.");

    /// <summary>Presses a key for one frame and releases it on the next.</summary>
    public void PressKey(KeyCode key)
    {
        HoldKey(key, true);
        Step();
        HoldKey(key, false);
        Step();
    }

    /// <summary>Presses or releases a key; other keys held stay held. Takes effect on the next step.</summary>
    public void HoldKey(KeyCode key, bool held)
    {
        var snapshot = new InputSnapshot();
        if (held)
        {
            _heldKeys.Add(key);
            snapshot.Pressed.Add(key);
        }
        else
        {
            _heldKeys.Remove(key);
            snapshot.Released.Add(key);
        }
        snapshot.Held.UnionWith(_heldKeys);
        Runtime.Input.Feed(snapshot);
    }

    /// <summary>Moves a finger (canvas units, y up); takes effect on the next step.</summary>
    public void Touch(int finger, Vector2 canvasPosition, bool down) => Runtime.Input.FeedPointer(finger, canvasPosition, down);

    /// <summary>Taps the centre of an object with finger 0: down one frame, up the next.</summary>
    public void Tap(string pathOrName, int finger = 0)
    {
        var target = Find(pathOrName);
        var centre = (Vector2)target.transform.TransformPoint(target.transform.rect.center);
        Touch(finger, centre, true);
        Step();
        Touch(finger, centre, false);
        Step();
    }

    /// <summary>Drags a finger from one point to another over <paramref name="frames"/> frames of movement, then lifts it.</summary>
    public void Drag(Vector2 from, Vector2 to, int finger = 0, int frames = 10)
    {
        Touch(finger, from, true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Touch(finger, Vector2.Lerp(from, to, i / (float)frames), true);
            Step();
        }
        Touch(finger, to, false);
        Step();
    }

    /// <summary>Turns the wheel with the mouse (button up) over a point; notches are positive away from the player.</summary>
    public void Wheel(Vector2 canvasPosition, float notches)
    {
        Touch(0, canvasPosition, false);
        var snapshot = new InputSnapshot { Wheel = notches };
        snapshot.Held.UnionWith(_heldKeys);
        Runtime.Input.Feed(snapshot);
        Step();
    }

    /// <summary>This frame's drawing.</summary>
    public DisplayList Draw()
    {
        Runtime.MakeCurrent();
        return Runtime.Draw();
    }

    public void Dispose() => Runtime.Dispose();
}
