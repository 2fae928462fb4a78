using System.Diagnostics;
using System.Globalization;
using Olympiad.Desktop.Rendering;
using Raylib_cs;

namespace Olympiad.Bench.Floor;

/// <summary>
/// The floor: the least a raylib program drawing comparable work can cost, with the game's window flags, multisampled
/// or not as the game's window is on this machine (the first argument, "msaa" or "plain"). "start" opens the window,
/// draws one frame and exits; "draw QUADS SECONDS" draws that many textured quads and 50 lines of text each frame at
/// 60 Hz for that long, then prints its mean frame time in milliseconds, drawn as fast as it can; "renderer" prints
/// "software" when the CPU draws. raylib keeps the flags of a window it closed for the next, so a process opens one
/// window only, and asks another which renderer it will get.
/// </summary>
internal static class FloorProgram
{
    public const string Flag = "--floor-run";
    public const string Multisampled = "msaa";
    public const string Plain = "plain";
    public const string Renderer = "renderer";
    public const string Software = "software";
    private const int Width = 540;
    private const int Height = 960;
    private const int TextLines = 50;

    public static int Run(IReadOnlyList<string> args)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (args.Count < 2 || !OpenWindow(args[0] == Multisampled))
        {
            return 1;
        }
        if (args[1] == Renderer)
        {
            Console.Out.WriteLine(GlRenderer.IsSoftware(GlRenderer.Name()) ? Software : "gpu");
            Raylib.CloseWindow();
            return 0;
        }
        var texture = Raylib.LoadTextureFromImage(Raylib.GenImageGradientLinear(64, 64, 45, Color.Red, Color.Blue));
        if (args[1] == "start")
        {
            Raylib.BeginDrawing();
            Draw(texture, 1);
            Raylib.EndDrawing();
        }
        else
        {
            int quads = int.Parse(args[2], CultureInfo.InvariantCulture);
            double seconds = double.Parse(args[3], CultureInfo.InvariantCulture);
            Raylib.SetTargetFPS(60);
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                Raylib.BeginDrawing();
                Draw(texture, quads);
                Raylib.EndDrawing();
            }
            Raylib.SetTargetFPS(0);
            const int Timed = 120;
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < Timed; i++)
            {
                Raylib.BeginDrawing();
                Draw(texture, quads);
                Raylib.EndDrawing();
            }
            Console.Out.WriteLine((Stopwatch.GetElapsedTime(start).TotalMilliseconds / Timed).ToString("F2", CultureInfo.InvariantCulture));
        }
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>The game's flags, opened once, as the game opens its window once with what it knows of the renderer.</summary>
    private static bool OpenWindow(bool multisampled)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(multisampled ? flags | ConfigFlags.Msaa4xHint : flags);
        Raylib.InitWindow(Width, Height, "Olympiad floor");
        return Raylib.IsWindowReady();
    }

    private static void Draw(Texture2D texture, int quads)
    {
        Raylib.ClearBackground(Color.DarkBlue);
        for (int i = 0; i < quads; i++)
        {
            var at = new System.Numerics.Vector2(i * 37 % Width, i * 53 % Height);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 64, 64), new Rectangle(at.X, at.Y, 48, 48), System.Numerics.Vector2.Zero, i % 90, Color.White);
        }
        for (int line = 0; line < TextLines; line++)
        {
            Raylib.DrawText("The quick brown fox 0123456789", 10, 10 + line * 18, 16, Color.White);
        }
    }
}
