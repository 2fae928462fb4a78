using System.CommandLine;
using System.CommandLine.Invocation;

namespace Olympiad.Desktop.Icons;

/// <summary>--write-icons FOLDER writes the icon files the release builds ship, and opens no window.</summary>
internal sealed class WriteIconsAction(Option<string?> folder) : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        string target = parseResult.GetValue(folder) ?? ".";
        foreach (string file in IconFiles.Write(target))
        {
            parseResult.InvocationConfiguration.Output.WriteLine(file);
        }
        return 0;
    }
}
