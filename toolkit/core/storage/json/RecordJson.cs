using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelbrik;

/// <summary>
/// Reads and writes saves and content files. Member names and their order are the stored format, so renaming one loses
/// its saved value; adding or dropping a member is safe.
/// </summary>
public static class RecordJson
{
    private static readonly Lazy<JsonSerializerOptions> Options = new(() => Shaped(m_generated?.Invoke()));
    private static Func<IJsonTypeInfoResolver>? m_generated;

    /// <summary>
    /// Puts contracts that were generated when the game was built before those that reflection makes. Both are shaped
    /// alike, so only the time taken differs. The contracts are made by the first read or write, on its thread; after
    /// that this has no effect.
    /// </summary>
    public static void Prefer(Func<IJsonTypeInfoResolver> a_contracts) => m_generated ??= a_contracts;

    public static string Write<T>(T a_record) => JsonSerializer.Serialize<object?>(a_record, Options.Value);

    /// <exception cref="JsonException">The text is not JSON, or does not fit <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string a_json) =>
        JsonSerializer.Deserialize<T>(a_json.TrimStart('\uFEFF'), Options.Value);

    /// <summary>
    /// Reads a record, and if some of its values do not fit, all the rest. A sound record reads exactly as by
    /// <see cref="Read{T}"/>.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not a record of the type at all.</exception>
    public static T? ReadMending<T>(string a_json, out bool o_mended)
    {
        o_mended = false;
        try
        {
            return Read<T>(a_json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            or FormatException or OverflowException)
        {
            var node = JsonNode.Parse(a_json.TrimStart('\uFEFF'));
            o_mended = RecordMending.Mend(node, typeof(T), Options.Value, out var fits);
            return fits
                ? node.Deserialize<T>(Options.Value)
                : throw new JsonException($"The text holds no {typeof(T).Name}.");
        }
    }

    /// <summary>The record in a content file that the game cannot do without.</summary>
    public static T ReadContent<T>(string a_path)
    {
        var json = Assets.ReadText(a_path) ?? throw new FileNotFoundException($"The content file {a_path} is missing.");
        return Read<T>(json) ?? throw new InvalidDataException($"The content file {a_path} holds no record.");
    }

    /// <summary>The options that reading and writing use, over <paramref name="a_generated"/> where it has a contract.</summary>
    public static JsonSerializerOptions Shaped(IJsonTypeInfoResolver? a_generated) => new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        TypeInfoResolver = a_generated is null
            ? Reflected()
            : JsonTypeInfoResolver.Combine(a_generated.WithAddedModifier(ShapeRecord), Reflected()),
        Converters =
        {
            new BigIntegerConverter(),
            new FloatConverter<float>(),
            new FloatConverter<double>(),
            new EnumConverterFactory(),
            new SurrogateConverter<Int2, Pair<int>>(v => new(v.X, v.Y), s => new(s.x, s.y)),
            new SurrogateConverter<Vector2, Pair<float>>(v => new(v.X, v.Y), s => new(s.x, s.y)),
            new SurrogateConverter<Vector3, Triple>(v => new(v.X, v.Y, v.Z), s => new(s.x, s.y, s.z)),
        },
    };

    private static DefaultJsonTypeInfoResolver Reflected() => new() { Modifiers = { ShapeRecord } };

    private static void ShapeRecord(JsonTypeInfo a_type)
    {
        if (a_type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in a_type.Properties.ToArray())
        {
            var field = member.AttributeProvider as FieldInfo;
            if (field?.IsDefined(typeof(NonSerializedAttribute)) == true)
            {
                a_type.Properties.Remove(member);
                continue;
            }

            member.Order = field is null ? 1 : 0;
            member.IsRequired = false;

            // The serialiser turns a cycle into null. Such a member is skipped; a real null is written.
            if (!member.PropertyType.IsValueType && member is { Get: { } get, ShouldSerialize: null })
                member.ShouldSerialize = (owner, value) => value is not null || get(owner) is null;
        }
    }

    private record struct Pair<T>(T x, T y);

    private record struct Triple(float x, float y, float z);
}
