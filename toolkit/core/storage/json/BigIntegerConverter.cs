/*
 * Carries a BigInteger through JSON as raw digits in both directions, so no digit is lost to a
 * fixed-width numeric type.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrik;

/// <summary>Writes all the digits as a number, however many, rather than as a string.</summary>
internal sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options)
    {
        var text = JsonElement.ParseValue(ref a_reader).GetRawText();
        // The raw text keeps its quotes, so -12 is read, while 1.5, 1e3 and a quoted "12" throw.
        return BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter a_writer, BigInteger a_value, JsonSerializerOptions a_options) =>
        a_writer.WriteRawValue(a_value.ToString(CultureInfo.InvariantCulture));
}
