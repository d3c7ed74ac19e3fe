/*
 * Supplies a converter for whichever enum type the serialiser meets: the factory closes the nested
 * generic over that type, and values and dictionary keys are both read through one parser.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrik;

/// <summary>An enumeration is written as its number, or as its name when it is a key, and read from either.</summary>
internal sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type a_type) => a_type.IsEnum;

    public override JsonConverter CreateConverter(Type a_type, JsonSerializerOptions a_options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(a_type))!;

    private sealed class Converter<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// The element's text comes without quotes, so 1 and "1" parse alike; a JSON null gives
        /// empty text and throws.
        /// </summary>
        public override T Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) =>
            Parse(JsonElement.ParseValue(ref a_reader).ToString());

        public override T ReadAsPropertyName(
            ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) => Parse(a_reader.GetString());

        public override void Write(Utf8JsonWriter a_writer, T a_value, JsonSerializerOptions a_options) =>
            a_writer.WriteNumberValue(Convert.ToInt64(a_value));

        public override void WriteAsPropertyName(Utf8JsonWriter a_writer, T a_value, JsonSerializerOptions a_options) =>
            a_writer.WritePropertyName(a_value.ToString());

        /// <summary>
        /// Names must match in case. A number within the underlying type's range passes even if no
        /// member has it, so callers must check for undefined values.
        /// </summary>
        private static T Parse(string? a_text) =>
            Enum.TryParse<T>(a_text, out var value) ? value : throw new JsonException();
    }
}
