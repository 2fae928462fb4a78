using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Reliability.Soak;

/// <summary>
/// Drives one target through GameHost at full speed with a <see cref="Monkey"/> at the controls, building each frame's
/// display list as the window would. A match that leaves
/// its scene (the monkey found the menu button) is started again; one that shows no result window for
/// <see cref="StuckAfterGameSeconds"/> of game time counts as stuck and is started again too, as is a run whose frame
/// threw.
/// </summary>
public sealed class MonkeySoak(int seed = 1)
{
    public const double StuckAfterGameSeconds = 600;
    private const int LookEvery = 15;
    private const int ProblemsKept = 5;

    public SoakResult Run(SoakTarget target, int frames)
    {
        var monkey = new Monkey(seed);
        var problems = new List<string>();
        int errors = 0, crashes = 0, stuck = 0, results = 0, left = 0;
        int run = 0;
        var host = Open(target, seed);
        double sinceProgress = host.Runtime.Time.time;
        bool resultShown = false;
        int errorsSeen = host.Runtime.Log.ErrorCount;
        for (int frame = 0; frame < frames; frame++)
        {
            string? restart = null;
            try
            {
                monkey.Act(host);
                host.Step();
                // What the window would draw: building it runs every painter of the frame.
                host.Draw();
            }
            catch (Exception failure)
            {
                crashes++;
                Keep(problems, $"{target.Name}, frame {frame}: {failure}");
                restart = "crash";
            }
            int newErrors = host.Runtime.Log.ErrorCount - errorsSeen;
            if (newErrors > 0)
            {
                errors += newErrors;
                foreach (var line in host.Runtime.Log.Errors.TakeLast(Math.Min(newErrors, ProblemsKept)))
                {
                    Keep(problems, $"{target.Name}, frame {frame}: {line.Message}");
                }
                errorsSeen = host.Runtime.Log.ErrorCount;
            }
            if (restart is null && target.MatchScene is { } matchScene && frame % LookEvery == 0)
            {
                bool showing = GameObject.FindObjectOfType<ResultWindow>() is { isActiveAndEnabled: true };
                if (showing && !resultShown)
                {
                    results++;
                    sinceProgress = host.Runtime.Time.time;
                }
                resultShown = showing;
                if (host.Runtime.Scenes.active?.name != matchScene)
                {
                    left++;
                    restart = "left";
                }
                else if (host.Runtime.Time.time - sinceProgress > StuckAfterGameSeconds)
                {
                    stuck++;
                    Keep(problems, $"{target.Name}, frame {frame}: no result window in {StuckAfterGameSeconds} s of game time");
                    restart = "stuck";
                }
            }
            if (restart is not null)
            {
                crashes += Close(host, target, problems);
                host = Open(target, seed + ++run);
                sinceProgress = host.Runtime.Time.time;
                resultShown = false;
                errorsSeen = host.Runtime.Log.ErrorCount;
            }
        }
        crashes += Close(host, target, problems);
        return new SoakResult(target.Name, frames, errors, crashes, stuck, results, left, problems);
    }

    private static GameHost Open(SoakTarget target, int seed)
    {
        var host = new GameHost(GameScenes.Create(), seed) { FailOnLoggedError = false };
        target.Start(host);
        return host;
    }

    /// <summary>Ends a run as the game ends, destroying every object; 1 when that threw.</summary>
    private static int Close(GameHost host, SoakTarget target, List<string> problems)
    {
        try
        {
            host.Dispose();
            return 0;
        }
        catch (Exception failure)
        {
            Keep(problems, $"{target.Name}, at exit: {failure}");
            return 1;
        }
    }

    private static void Keep(List<string> problems, string problem)
    {
        if (problems.Count < ProblemsKept)
        {
            problems.Add(problem);
        }
    }
}
