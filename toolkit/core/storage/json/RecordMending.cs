using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Kelbrik;

/// <summary>
/// Reads what fits of a record whose JSON holds values of the wrong kind: such a member is left out, and so falls back
/// to its default, and such an element of a list or an entry of a dictionary is dropped. The record's owner can then
/// repair or drop whatever depended on it.
/// </summary>
internal static class RecordMending
{
    /// <summary>Whether anything had to be left out.</summary>
    public static bool Mend(JsonNode? a_node, Type a_type, JsonSerializerOptions a_options, out bool o_fits)
    {
        o_fits = Fits(a_node, a_type, a_options);
        if (o_fits)
            return false;

        var info = a_options.GetTypeInfo(a_type);
        switch (info.Kind, a_node)
        {
            case (JsonTypeInfoKind.Object, JsonObject members):
                foreach (var (name, value) in members.ToArray())
                {
                    if (info.Properties.FirstOrDefault(member => member.Name == name) is { } member)
                        DropUnfit(value, member.PropertyType, a_options, () => members.Remove(name));
                }

                break;

            case (JsonTypeInfoKind.Enumerable, JsonArray elements):
                for (var i = elements.Count - 1; i >= 0; i--)
                {
                    var index = i;
                    DropUnfit(elements[i], info.ElementType!, a_options, () => elements.RemoveAt(index));
                }

                break;

            case (JsonTypeInfoKind.Dictionary, JsonObject entries):
                foreach (var (name, value) in entries.ToArray())
                {
                    Mend(value, info.ElementType!, a_options, out var fits);
                    if (!fits || !Fits(new JsonObject { [name] = value?.DeepClone() }, a_type, a_options))
                        entries.Remove(name);
                }

                break;
        }

        o_fits = Fits(a_node, a_type, a_options);
        return true;
    }

    private static void DropUnfit(JsonNode? a_node, Type a_type, JsonSerializerOptions a_options, Action a_drop)
    {
        Mend(a_node, a_type, a_options, out var fits);
        if (!fits)
            a_drop();
    }

    private static bool Fits(JsonNode? a_node, Type a_type, JsonSerializerOptions a_options)
    {
        try
        {
            a_node.Deserialize(a_type, a_options);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            or NotSupportedException or FormatException or OverflowException or ArgumentException)
        {
            return false;
        }
    }
}
