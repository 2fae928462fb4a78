/*
 * Writes events through the analytics client to a file in a temporary folder, then parses the file
 * line by line as JSON. A client is used in a fixed order: Check waits for it to report its
 * status, events are logged, and disposal closes the file before it is read. The clock and the run
 * id are passed in, so the expected lines are exact.
 */
using System.Text.Json;
using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

public sealed class JsonLinesAnalyticsClientTests : IDisposable
{
    /// <summary>
    /// A fixed clock at offset zero, written out as 2030-05-01T12:30:00.000Z, with milliseconds
    /// even when they are zero.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2030, 5, 1, 12, 30, 0, TimeSpan.Zero);
    private readonly TemporaryFolder _folder = new();

    [Fact]
    public void Each_event_is_one_json_line_with_its_exact_strings_the_run_id_and_a_running_number()
    {
        string path = _folder.File(Path.Combine("analytics", "events.jsonl"));
        using (var client = new JsonLinesAnalyticsClient(path, "run-7f3a", () => Now))
        {
            Assert.Equal(DependencyStatus.Available, Check(client));
            client.LogEvent("Olimpiadas", "2Player", "Iniciar");
            client.LogEvent(client.SelectContentEventName, "GDPR", "Aceptar");
            client.LogEvent("GDPR_Mostrar");
        }

        var lines = File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement).ToList();

        Assert.Equal(["Olimpiadas", "select_content", "GDPR_Mostrar"], lines.Select(line => line.GetProperty("name").GetString()));
        Assert.Equal([1, 2, 3], lines.Select(line => line.GetProperty("seq").GetInt32()));
        Assert.All(lines, line => Assert.Equal("run-7f3a", line.GetProperty("run").GetString()));
        Assert.All(lines, line => Assert.Equal("2030-05-01T12:30:00.000Z", line.GetProperty("time").GetString()));
        Assert.Equal("Iniciar", lines[0].GetProperty("params").GetProperty("2Player").GetString());
        Assert.Equal("Aceptar", lines[1].GetProperty("params").GetProperty("GDPR").GetString());
        // An event logged with a name alone still has a params object, an empty one, so a reader
        // needs no special case.
        Assert.Empty(lines[2].GetProperty("params").EnumerateObject());
        // Property order is part of the format checked here, not just the presence of the names.
        Assert.Equal(["time", "run", "seq", "name", "params"], lines[0].EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void A_second_run_adds_to_the_file_and_a_file_that_cannot_be_opened_leaves_the_client_unusable()
    {
        string path = _folder.File("events.jsonl");
        // Each client is disposed at the end of its turn, so the second opens a file that already
        // holds a line and must append to it.
        foreach (string run in new[] { "first", "second" })
        {
            using var client = new JsonLinesAnalyticsClient(path, run, () => Now);
            Check(client);
            client.LogEvent("SUMO", "1Player", "Ganar");
        }
        // The path given is the folder itself, which cannot be opened as a file.
        using var blocked = new JsonLinesAnalyticsClient(_folder.Path, "third", () => Now);

        Assert.Equal(["first", "second"], File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("run").GetString()));
        Assert.Equal(DependencyStatus.UnavailableOther, Check(blocked));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Turns the callback into a result the test can wait for. The wait blocks this thread, so the
    /// callback has to come from within the call or from another thread; after ten seconds without
    /// one the test fails instead of hanging.
    /// </summary>
    private static DependencyStatus Check(JsonLinesAnalyticsClient client)
    {
        var status = new TaskCompletionSource<DependencyStatus>();
        client.CheckAndFixDependenciesAsync(status.SetResult);
        return status.Task.Wait(TimeSpan.FromSeconds(10)) ? status.Task.Result : throw new TimeoutException("The check never ended.");
    }
}
