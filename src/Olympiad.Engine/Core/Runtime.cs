namespace Olympiad.Engine;

/// <summary>
/// One running game: its objects, clock, input, random source, scenes, physics, audio, preferences and device.
/// A host makes one and steps it; the static facades (Time, Input, Random, ...) read the current one.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        var previous = _current;
        _current = this;
        try
        {
            Options = options;
            Log = new EngineLog(() => Time.frameCount);
            RandomSource = new System.Random(options.Seed);
            Device = options.Device;
            Preferences = new PreferenceState(options.Preferences);
            Records = new PreferenceState(options.Records);
            Objects = new ObjectRegistry();
            Lifecycle = new Lifecycle(this);
            Scheduler = new Scheduler(this);
            Input = new InputState(this);
            Screen = new ScreenState(this);
            Scenes = new SceneState(this, options.Scenes);
            Physics = new PhysicsWorld(this);
            Audio = new AudioSystem(options.Audio, Log);
            Events = new EventSystem(this);
            Display = new DisplayListBuilder(this, options.TextMeasurer);
            MainThread = new MainThreadQueue(Log);
        }
        catch
        {
            _current = previous;
            throw;
        }
    }

    /// <summary>The runtime the static facades read.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running: create a Runtime (or a GameHost) first.");

    public static bool HasCurrent => _current is not null;

    public RuntimeOptions Options { get; }
    public EngineLog Log { get; }
    public TimeState Time { get; } = new();
    public System.Random RandomSource { get; }
    public IDevice Device { get; }
    public PreferenceState Preferences { get; }

    /// <summary>The player's records, in a store of their own so a damaged file never costs the preferences.</summary>
    public PreferenceState Records { get; }
    public InputState Input { get; }
    public ScreenState Screen { get; }
    public SceneState Scenes { get; }
    public PhysicsWorld Physics { get; }
    public AudioSystem Audio { get; }
    public EventSystem Events { get; }
    public DisplayListBuilder Display { get; }
    public MainThreadQueue MainThread { get; }

    // Each message walks a copy of the ordered behaviours, since a behaviour may add or destroy others as it runs.
    private readonly SnapshotPool<Behaviour> _walks = new();

    /// <summary>True while the host reports the app in the background.</summary>
    public bool ApplicationPaused { get; private set; }
    internal ObjectRegistry Objects { get; }

    /// <summary>Routines running now, across all objects.</summary>
    public int RunningRoutineCount => Scheduler.RunningCount;
    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }

    /// <summary>Makes this the runtime the facades read (a host does this before stepping).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one game frame of 1/60 s real time, in the engine's fixed order.</summary>
    public void StepFrame()
    {
        MakeCurrent();
        Time.BeginFrame();
        Lifecycle.CollectDueDestroys();
        MainThread.Drain();
        Input.BeginFrame();
        Events.Process();
        Lifecycle.RunPendingStarts();
        RunFixedSteps();
        Lifecycle.RunPendingStarts();
        ForEachActive(nameof(Behaviour.Update), static b => b.Update());
        Scheduler.ResumeFramePhase();
        Scheduler.RunDueCalls();
        ForEachActive("animation", static b =>
        {
            if (b is IFrameAnimated animated)
            {
                animated.AdvanceAnimation();
            }
        });
        ForEachActive(nameof(Behaviour.LateUpdate), static b => b.LateUpdate());
        Scheduler.Resume(WaitKind.EndOfFrame);
        Audio.Advance(Time.unscaledDeltaTime);
        Lifecycle.ApplyDestroys();
        Scenes.ApplyPendingLoad();
    }

    /// <summary>
    /// The host's report that the app went to the background or came back; repeated reports of the same state are
    /// ignored, so each change reaches the behaviours once.
    /// </summary>
    public void SetApplicationPaused(bool paused)
    {
        if (ApplicationPaused == paused)
        {
            return;
        }
        MakeCurrent();
        ApplicationPaused = paused;
        ForEachActive(nameof(Behaviour.OnApplicationPause), b => b.OnApplicationPause(paused));
    }

    private void RunFixedSteps()
    {
        while (Time.TryTakeFixedStep())
        {
            Time.EnterFixedStep();
            try
            {
                ForEachActive(nameof(Behaviour.FixedUpdate), static b => b.FixedUpdate());
                Scheduler.Resume(WaitKind.FixedUpdate);
                Physics.Step(Time.fixedDeltaTime);
            }
            finally
            {
                Time.ExitFixedStep();
            }
            Physics.DispatchContacts();
        }
    }

    private void ForEachActive(string name, Action<Behaviour> message)
    {
        var behaviours = _walks.Copy(Objects.OrderedBehaviours());
        try
        {
            WalkActive(behaviours, name, message);
        }
        finally
        {
            _walks.Return(behaviours);
        }
    }

    private void WalkActive(List<Behaviour> behaviours, string name, Action<Behaviour> message)
    {
        foreach (var behaviour in behaviours)
        {
            if (!behaviour.onEnableCalled || behaviour.destroyed || !behaviour.started)
            {
                continue;
            }
            BehaviourFault.Call(Log, behaviour, name, message);
        }
    }

    /// <summary>Builds this frame's display list from the active tree.</summary>
    public DisplayList Draw() => Display.Build();

    public void Dispose()
    {
        MakeCurrent();
        foreach (var root in Objects.Roots.ToArray())
        {
            Lifecycle.DestroyObjectNow(root);
        }
        Preferences.Save();
        Records.Save();
        Audio.Dispose();
        if (_current == this)
        {
            _current = null;
        }
    }
}

/// <summary>What a host supplies to a runtime.</summary>
public sealed class RuntimeOptions
{
    public int Seed { get; init; } = 1;
    public required IDevice Device { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public IPreferenceStore Records { get; init; } = new MemoryPreferenceStore();
    public IAudioBackend Audio { get; init; } = new SilentAudioBackend();
    public ITextMeasurer TextMeasurer { get; init; } = new ApproximateTextMeasurer();
    public SceneRegistry Scenes { get; init; } = new();
}

/// <summary>Components the engine advances in its animation phase (animators, particles).</summary>
internal interface IFrameAnimated
{
    void AdvanceAnimation();
}
