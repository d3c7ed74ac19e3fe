using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrik;

/// <summary>
/// Round-trips floats and keeps whole ones from looking like integers: <c>123.0</c>. JSON has no number for NaN and the
/// infinities, so they go as strings: one bad value must not fail a whole save.
/// </summary>
internal sealed class FloatConverter<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options)
    {
        var culture = CultureInfo.InvariantCulture;
        return a_reader.TokenType switch
        {
            JsonTokenType.Number when T.TryParse(a_reader.ValueSpan, culture, out var n) && T.IsFinite(n) => n,
            JsonTokenType.String when T.TryParse(a_reader.GetString(), culture, out var n) && !T.IsFinite(n) => n,
            _ => throw new JsonException(),
        };
    }

    public override void Write(Utf8JsonWriter a_writer, T a_value, JsonSerializerOptions a_options)
    {
        var text = a_value.ToString("R", CultureInfo.InvariantCulture);
        if (T.IsFinite(a_value))
            a_writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        else
            a_writer.WriteStringValue(text);
    }
}
