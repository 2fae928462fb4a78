using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Olympiad.Engine;

/// <summary>
/// The preference file's contents: one JSON object whose values are whole numbers (ints), numbers with a point or
/// an exponent (floats, so 2.0 stays a float) or strings.
/// </summary>
public static class PreferenceFileFormat
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Names and texts in any language stay readable in the file.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads what it can; <paramref name="problem"/> says why anything was left out.</summary>
    public static Dictionary<string, PreferenceValue> Read(ReadOnlyMemory<byte> bytes, out string? problem)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        problem = null;
        // Editors on some systems prefix a byte-order mark the parser does not expect.
        if (bytes.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
        {
            bytes = bytes[3..];
        }
        if (!System.Text.Unicode.Utf8.IsValid(bytes.Span))
        {
            problem = "not UTF-8 text";
            return values;
        }
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"the top level is {document.RootElement.ValueKind}, not an object";
                return values;
            }
            var skipped = new List<string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (TryRead(property.Value, out var value))
                {
                    values[property.Name] = value;
                }
                else
                {
                    skipped.Add(property.Name);
                }
            }
            if (skipped.Count > 0)
            {
                problem = $"not an int, a float or a string: {string.Join(", ", skipped)}";
            }
        }
        catch (JsonException error)
        {
            problem = error.Message;
        }
        return values;
    }

    private static bool TryRead(JsonElement element, out PreferenceValue value)
    {
        value = default;
        if (element.ValueKind == JsonValueKind.String)
        {
            value = PreferenceValue.Of(element.GetString()!);
            return true;
        }
        if (element.ValueKind != JsonValueKind.Number)
        {
            return false;
        }
        if (!IsFloatText(element.GetRawText()))
        {
            // A whole number beyond int is refused rather than quietly turned into an inexact float.
            bool isInt = element.TryGetInt32(out int number);
            value = PreferenceValue.Of(number);
            return isInt;
        }
        bool isFloat = element.TryGetSingle(out float real) && float.IsFinite(real);
        value = PreferenceValue.Of(real);
        return isFloat;
    }

    private static bool IsFloatText(string number) => number.AsSpan().IndexOfAny('.', 'e', 'E') >= 0;

    /// <summary>The shortest text that reads back as the same float, always with a point or an exponent.</summary>
    private static string FloatText(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return IsFloatText(text) ? text : text + ".0";
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(v => v.Key, StringComparer.Ordinal))
        {
            if (value.Int is int number)
            {
                writer.WriteNumber(key, number);
            }
            else if (value.Float is float real)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(FloatText(real));
            }
            else
            {
                writer.WriteString(key, value.Text ?? "");
            }
        }
        writer.WriteEndObject();
    }
}
