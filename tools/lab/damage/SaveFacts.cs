using System.Globalization;
using System.Text.Json.Nodes;
using Kelbrik;

namespace Roundlings.Lab;

/// <summary>
/// A save as lines that can be compared, one a stored value, under the key of its record. Sectors and stars are named
/// by their ids and a star's connections by what they join, so that a line means the same in any two saves.
/// </summary>
internal sealed class SaveFacts
{
    private const string ScrambledSuffix = "_cr";
    private const string InstallationKey = Constants.UserPrefKeys.USER_KEY;

    // Written afresh by every save, or worked out from other records: a continent's share comes from its map.
    private static readonly HashSet<string> Passing =
        ["exitSaveTime", "continentsData", "normalized", "magnitude", "sqrMagnitude"];

    private static readonly HashSet<string> Dictionaries = ["continentsData", "Data", "fData", "sData"];

    private SaveFacts(Dictionary<string, HashSet<string>> records, BigInteger balance) =>
        (Records, Balance) = (records, balance);

    public Dictionary<string, HashSet<string>> Records { get; }

    /// <summary>The soft currency of the saved map, which grows while a game runs and is compared apart.</summary>
    public BigInteger Balance { get; }

    public static SaveFacts Of(IReadOnlyDictionary<string, object> values, string suffix)
    {
        var records = new Dictionary<string, HashSet<string>>();
        var balance = BigInteger.Zero;
        var id = values.GetValueOrDefault(InstallationKey) as string ?? "";
        foreach (var (key, value) in values.Where(entry => !entry.Key.Contains("_kept", StringComparison.Ordinal)))
        {
            if (!key.EndsWith(ScrambledSuffix, StringComparison.Ordinal) || value is not string text)
            {
                records[key] = [$"={value}"];
                continue;
            }

            var name = key[..^ScrambledSuffix.Length];
            if (TryDecode(text, id + suffix) is not { } json)
                continue;

            if (json is JsonObject map && map["softNum"]?["amount"] is { } amount)
            {
                balance = BigInteger.Parse(amount.ToJsonString(), CultureInfo.InvariantCulture);
                map.Remove("softNum");
            }

            var lines = new HashSet<string>();
            Flatten(json, "", lines);
            records[name] = lines;
        }

        return new SaveFacts(records, balance);
    }

    /// <summary>The path of the list element or dictionary entry that holds the value at a path.</summary>
    public static string ElementOf(string path)
    {
        var segments = path.Split('.');
        var end = 1;
        for (var i = 1; i < segments.Length; i++)
        {
            var isEntry = Dictionaries.Contains(segments[i - 1]) || (i >= 2 && segments[i - 2] == "Data");
            if (isEntry || segments[i].Contains('['))
                end = i + 1;
        }

        return string.Join('.', segments[..Math.Min(end, segments.Length)]);
    }

    /// <summary>Every leaf of a record with the path that <see cref="Flatten"/> gives it.</summary>
    public static IEnumerable<(string Path, JsonNode Leaf)> Leaves(JsonNode? node, string path = "")
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, child) in members.Where(member => !Passing.Contains(member.Key)))
                {
                    foreach (var leaf in Leaves(child, Join(path, name)))
                        yield return leaf;
                }

                break;
            case JsonArray elements:
                for (var i = 0; i < elements.Count; i++)
                {
                    foreach (var leaf in Leaves(elements[i], $"{path}[{Identity(elements[i], i)}]"))
                        yield return leaf;
                }

                break;
            case not null:
                yield return (path, node);
                break;
        }
    }

    public static JsonNode? TryDecode(string text, string key)
    {
        try
        {
            return JsonNode.Parse(XOREncryption.Decrypt(text, key));
        }
        catch (Exception exception) when (exception is FormatException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static void Flatten(JsonNode? node, string path, HashSet<string> lines)
    {
        if (node is null)
        {
            lines.Add($"{path}=null");
            return;
        }

        foreach (var (leafPath, leaf) in Leaves(node, path))
            lines.Add($"{leafPath}={leaf.ToJsonString()}");
    }

    private static string Identity(JsonNode? element, int index)
    {
        if (element is not JsonObject members)
            return index.ToString(CultureInfo.InvariantCulture);
        if (members["childIdx"] is { } sector)
            return $"sector {sector.ToJsonString()}";
        if (members["starID"] is { } star)
            return $"star {star.ToJsonString()}";
        return members["x"] is { } x && members["y"] is { } y
            ? $"{x.ToJsonString()},{y.ToJsonString()}"
            : index.ToString(CultureInfo.InvariantCulture);
    }

    private static string Join(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";
}
