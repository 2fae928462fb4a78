/*
 * Turns configuration bytes into a name-to-value map and back, holding no state. TryRead checks
 * the encoding, parses, then copies the parameters, reporting bad input through its result and a
 * problem text. Write wraps a map in the envelope TryRead looks for.
 */
using System.Text.Json;

namespace Olympiad.Game.Services;

/// <summary>The configuration's form, served and stored alike: <c>{"parameters": {"name": "value", ...}}</c>, strings only.</summary>
public static class RemoteConfigJson
{
    public const int MaxBytes = 64 * 1024;

    /// <summary>
    /// On false, values is empty, never partly filled, and problem says why.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> utf8, out Dictionary<string, string> values, out string problem)
    {
        values = [];
        // The reader throws for bad UTF-8 outside JsonException; a lone escaped surrogate throws when read as a string.
        if (!System.Text.Unicode.Utf8.IsValid(utf8))
        {
            problem = "not UTF-8 text";
            return false;
        }
        try
        {
            var reader = new Utf8JsonReader(utf8);
            using var document = JsonDocument.ParseValue(ref reader);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("parameters", out var parameters)
                || parameters.ValueKind != JsonValueKind.Object)
            {
                problem = "no \"parameters\" object";
                return false;
            }
            foreach (var parameter in parameters.EnumerateObject())
            {
                // One number or null refuses the whole set: {"a": "1", "b": 2} fails at b and
                // drops a too.
                if (parameter.Value.ValueKind != JsonValueKind.String)
                {
                    problem = $"the parameter \"{parameter.Name}\" is not a string";
                    values = [];
                    return false;
                }
                // The indexer lets the last of two equal names win; Add would throw.
                values[parameter.Name] = parameter.Value.GetString()!;
            }
            problem = "";
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Empty input ends here: it passes the UTF-8 check, then fails to parse.
            problem = "not JSON: " + failure.Message;
            values = [];
            return false;
        }
    }

    /// <summary>
    /// An empty map gives {"parameters":{}}, which TryRead accepts.
    /// </summary>
    public static byte[] Write(IReadOnlyDictionary<string, string> values) =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, IReadOnlyDictionary<string, string>> { ["parameters"] = values });
}
