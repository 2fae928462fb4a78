using System.CommandLine;
using System.CommandLine.Invocation;
using Olympiad.Engine;
using Olympiad.Game.Services.Records;

namespace Olympiad.Desktop.Cli;

/// <summary>--records prints the records file as a table on the terminal; it needs no window and no display.</summary>
internal sealed class PrintRecordsAction(Option<string?> preferences) : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        var output = parseResult.InvocationConfiguration.Output;
        string? chosen = parseResult.GetValue(preferences);
        string path = chosen is null ? UserFolders.Resolve(UserEnvironment.Current).RecordsFile : UserFiles.RecordsBeside(chosen);
        var error = parseResult.InvocationConfiguration.Error;
        var store = new FilePreferenceStore(path, report => error.WriteLine("olympiad: " + report));
        RecordsTable.Write(output, path, new RecordBook(new PreferenceState(store)));
        return 0;
    }
}
