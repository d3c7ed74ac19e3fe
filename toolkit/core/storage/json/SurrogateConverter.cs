/*
 * Converts by way of a stored struct, which the serialiser handles under the same options, so the
 * other converters still apply to its members.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrik;

/// <summary>Stores a value as another type whose members have the stored names.</summary>
internal sealed class SurrogateConverter<T, TStored>(Func<T, TStored> a_toStored, Func<TStored, T> a_fromStored)
    : JsonConverter<T> where TStored : struct
{
    /// <summary>
    /// As the stored type is a struct, a JSON null throws before the delegate runs.
    /// </summary>
    public override T Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) =>
        a_fromStored(JsonSerializer.Deserialize<TStored>(ref a_reader, a_options));

    public override void Write(Utf8JsonWriter a_writer, T a_value, JsonSerializerOptions a_options) =>
        JsonSerializer.Serialize(a_writer, a_toStored(a_value), a_options);
}
