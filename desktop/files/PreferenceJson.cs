using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Roundlings.Desktop;

/// <summary>The preferences as one flat JSON object of strings and numbers.</summary>
internal static class PreferenceJson
{
    // Many values are JSON themselves, and stay readable when their quotes are escaped in the short way.
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when the text is anything else.</summary>
    public static Dictionary<string, object>? TryRead(Stream json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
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
