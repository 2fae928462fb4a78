using System.CommandLine;
using System.CommandLine.Invocation;
using Olympiad.Desktop.Platform;

namespace Olympiad.Desktop.Cli;

/// <summary>--version prints the version the game reports about itself, without the build's commit.</summary>
internal sealed class PrintVersion : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        parseResult.InvocationConfiguration.Output.WriteLine(DesktopDevice.VersionOf(typeof(PrintVersion).Assembly));
        return 0;
    }
}
