using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Platform;
using Olympiad.Game;

namespace Olympiad.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Finding every game takes a while and needs no window: it goes on beside reading the command line and opening the window.
        var scenes = Task.Run(GameScenes.Create);
        PreferenceFormatWarmUp.Start();
        var parsed = new GameCommandLine(() => scenes.GetAwaiter().GetResult(), GameScenes.StartScene).Parse(args, Console.Out, Console.Error);
        if (parsed.Options is null)
        {
            return parsed.ExitCode;
        }
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable, X11Display.Answers) is string problem)
        {
            Console.Error.WriteLine(problem);
            return DisplayCheck.NoDisplayExitCode;
        }
        return DesktopSession.Run(parsed.Options, () => scenes.GetAwaiter().GetResult(), Console.Error);
    }
}
