using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Roundlings.Desktop;

/// <summary>The preferences as one flat JSON object of strings and numbers, one value a line.</summary>
internal static class PreferenceJson
{
    // Many values are JSON themselves, and stay readable when their quotes are escaped in the short way.
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when the text is anything else.</summary>
    public static Dictionary<string, object>? TryRead(ReadOnlySpan<byte> json)
    {
        try
        {
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { AllowTrailingCommas = false });
            using var document = JsonDocument.ParseValue(ref reader);
            if (reader.BytesConsumed != json.Length && !IsBlank(json[(int)reader.BytesConsumed..]))
                return null;

            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = Value(property.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The values of a damaged file that are still whole. Each value has its own line, so damage costs only the lines
    /// it touches. A number on a line without its comma counts only before the closing brace: a cut could have
    /// shortened it. A cut string has lost its closing quote, and does not read.
    /// </summary>
    public static Dictionary<string, object> Salvage(ReadOnlySpan<byte> json)
    {
        var values = new Dictionary<string, object>();
        var lines = new List<Range>();
        foreach (var line in json.Split((byte)'\n'))
            lines.Add(line);

        for (var i = 0; i < lines.Count; i++)
        {
            var line = json[lines[i]].Trim(" \t\r"u8);
            if (line.Length < 2 || line[0] != (byte)'"')
                continue;

            var hasComma = line[^1] == (byte)',';
            var isClosed = hasComma || (i + 1 < lines.Count && json[lines[i + 1]].Trim(" \t\r"u8).SequenceEqual("}"u8));
            if (TryReadLine(hasComma ? line[..^1] : line) is { } entry && (isClosed || entry.Value is string))
                values.TryAdd(entry.Key, entry.Value);
        }

        return values;
    }

    public static void Write(IBufferWriter<byte> output, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(output, Layout);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is int whole)
                json.WriteNumberValue(whole);
            else if (value is float number)
                json.WriteRawValue(Spell(number));
            else
                json.WriteStringValue((string)value);
        }

        json.WriteEndObject();
    }

    private static (string Key, object Value)? TryReadLine(ReadOnlySpan<byte> line)
    {
        var whole = new byte[line.Length + 2];
        whole[0] = (byte)'{';
        line.CopyTo(whole.AsSpan(1));
        whole[^1] = (byte)'}';
        return TryRead(whole) is { Count: 1 } one ? (one.Keys.First(), one.Values.First()) : null;
    }

    private static bool IsBlank(ReadOnlySpan<byte> rest) => rest.Trim(" \t\r\n"u8).IsEmpty;

    private static object Value(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => throw new JsonException("A preference is neither a string nor a number."),
    };

    /// <summary>Always with a point or an exponent, so that it does not come back as an int.</summary>
    private static string Spell(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0";
    }
}
