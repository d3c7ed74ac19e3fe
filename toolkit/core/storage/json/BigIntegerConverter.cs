using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrik;

/// <summary>A bare JSON integer of any length.</summary>
internal sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options)
    {
        var text = JsonElement.ParseValue(ref a_reader).GetRawText();
        return BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter a_writer, BigInteger a_value, JsonSerializerOptions a_options) =>
        a_writer.WriteRawValue(a_value.ToString(CultureInfo.InvariantCulture));
}
