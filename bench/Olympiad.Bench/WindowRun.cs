using System.Diagnostics;
using Olympiad.Bench.Floor;
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Rendering;
using Olympiad.Desktop.Text;
using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Raylib_cs;

namespace Olympiad.Bench;

/// <summary>
/// Draws a scene in the real window with the game's renderer: the time to submit a frame's display list, and the
/// whole frame once the driver has drawn the batch and swapped buffers. The frame rate is left uncapped.
/// </summary>
internal sealed class WindowRun : IDisposable
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    private readonly RaylibWindow _window;
    private readonly FontSet _fonts;
    private readonly RaylibRenderer _renderer;

    private WindowRun(RaylibWindow window, bool multisampled)
    {
        _window = window;
        Multisampled = multisampled;
        Raylib.SetTargetFPS(0);
        _fonts = FontSet.Load(FontLocator.Find(), FontCodepoints.ForGame(GameTextsContainer.ShippedTexts.AllTexts), cache: null, _ => { });
        _renderer = new RaylibRenderer(_fonts);
    }

    /// <summary>
    /// The game's window with its fonts and renderer, or null when no window could be opened; multisampled as the game
    /// would open it on this machine (on a GPU, not on a software renderer). The renderer is asked of a window in another
    /// process: raylib keeps the multisampling of a closed window for the next one it opens.
    /// </summary>
    public static WindowRun? Open()
    {
        var probe = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        foreach (string arg in new[] { Path.Combine(AppContext.BaseDirectory, "Olympiad.Bench.dll"), FloorProgram.Flag, FloorProgram.Plain, FloorProgram.Renderer })
        {
            probe.ArgumentList.Add(arg);
        }
        bool multisampled = ProcessSample.RunToEnd(probe, TimeSpan.FromSeconds(30)) is string renderer && renderer != FloorProgram.Software;
        var start = new WindowStart(Environment.GetEnvironmentVariable, Console.Error);
        var window = RaylibWindow.Open(WindowWidth, WindowHeight, fullscreen: false, multisampled, start);
        return window is null ? null : new WindowRun(window, multisampled);
    }

    /// <summary>Whether the window is multisampled, as the game's would be on this machine.</summary>
    public bool Multisampled { get; }

    public WindowResult Measure(BenchScene scene)
    {
        using var runtime = new Runtime(new RuntimeOptions
        {
            Device = new HeadlessDevice { ScreenWidth = WindowWidth, ScreenHeight = WindowHeight },
            Preferences = scene.Preferences(),
            TextMeasurer = new FontTextMeasurer(_fonts),
            Scenes = scene.Scenes,
        });
        var player = new ScenePlayer(runtime, scene);
        player.Play(WarmUpFrames, () => DrawFrame(runtime));
        var submit = new FrameSamples();
        var frame = new FrameSamples();
        player.Play(MeasuredFrames, () =>
        {
            var (submitted, whole) = DrawFrame(runtime);
            submit.Add(submitted);
            frame.Add(whole);
        });
        return new WindowResult(submit, frame, runtime.Log.ErrorCount);
    }

    /// <summary>Steps and draws one frame; returns milliseconds spent submitting and in the whole draw.</summary>
    private (double Submit, double Frame) DrawFrame(Runtime runtime)
    {
        runtime.StepFrame();
        var list = runtime.Draw();
        Raylib.BeginDrawing();
        long start = Stopwatch.GetTimestamp();
        _renderer.Render(list);
        long submitted = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        long shown = Stopwatch.GetTimestamp();
        return (Stopwatch.GetElapsedTime(start, submitted).TotalMilliseconds, Stopwatch.GetElapsedTime(start, shown).TotalMilliseconds);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _fonts.Dispose();
        _window.Dispose();
    }
}

internal sealed record WindowResult(FrameSamples Submit, FrameSamples Frame, int ErrorsLogged);
