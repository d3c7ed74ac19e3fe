using System.Text;
using System.Text.Json.Nodes;
using Kelbrik;

namespace Roundlings.Lab;

/// <summary>
/// One way in which a disk spoils a save, done to a copy of one, with what the next start may rightly lose by it:
/// what the damage touched, and in its place at most the backup's older copy.
/// </summary>
internal abstract class Damage(string description)
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.json.bak";

    public string Description { get; protected set; } = description;

    /// <summary>Records that may come back as the backup has them, or as new when it has none.</summary>
    protected HashSet<string> MayFallBack { get; } = [];

    /// <summary>The record and the path of a list element or entry whose lines may change or go.</summary>
    protected (string Record, string Element)? Touched { get; set; }

    /// <summary>Whether the soft balance may come back lower.</summary>
    protected bool MayLoseBalance { get; set; }

    public static Damage Any(Random random, string folder, string suffix) => random.Next(4) switch
    {
        0 => RecordText.Apply(random, folder),
        1 => OneValue.Apply(random, folder, suffix),
        2 => Cut.Apply(random, folder),
        _ => Backup.Apply(random, folder),
    };

    /// <summary>Everything the start after the damage lost or changed beyond what the damage may cost.</summary>
    public List<string> Unexplained(SaveFacts current, SaveFacts backup, SaveFacts after)
    {
        var losses = new List<string>();
        foreach (var name in current.Records.Keys.Union(after.Records.Keys))
        {
            var was = current.Records.GetValueOrDefault(name) ?? [];
            var now = after.Records.GetValueOrDefault(name) ?? [];
            if (was.SetEquals(now))
                continue;
            var isOlder = MayFallBack.Contains(name)
                && (!backup.Records.TryGetValue(name, out var older) || IsBetween(now, older, was));
            if (isOlder)
                continue;

            var prefix = Touched is var (record, element) && record == name ? element : null;
            losses.AddRange(Outside(was.Except(now), prefix).Select(line => $"{name}: lost {line}"));
            losses.AddRange(Outside(now.Except(was), prefix).Select(line => $"{name}: got {line}"));
        }

        // Carts deliver while the game runs, so the balance can only have grown.
        var mayFallBack = MayFallBack.Any(name => name.StartsWith("SkyMap", StringComparison.Ordinal));
        var lowest = mayFallBack ? BigInteger.Min(current.Balance, backup.Balance) : current.Balance;
        if (!MayLoseBalance && after.Balance < lowest)
            losses.Add($"the balance fell from {current.Balance} to {after.Balance}");
        return losses;
    }

    /// <summary>
    /// Whether a record taken from the backup differs from it only where the two saves differ: play moved on from the
    /// older copy, as the tutorial does when it finds its step done.
    /// </summary>
    private static bool IsBetween(HashSet<string> now, HashSet<string> older, HashSet<string> newer)
    {
        var moving = older.ToHashSet();
        moving.SymmetricExceptWith(newer);
        var paths = moving.Select(PathOf).ToHashSet();
        var moved = now.ToHashSet();
        moved.SymmetricExceptWith(older);
        return moved.All(line => paths.Contains(PathOf(line)));
    }

    private static string PathOf(string line) => line[..line.IndexOf('=', StringComparison.Ordinal)];

    protected static string[] ScrambledKeys(string text) =>
    [
        .. text.Split('\n').Select(line => line.Trim())
            .Where(line => line.StartsWith('"') && line.Contains("_cr\":", StringComparison.Ordinal)
                && !line.Contains("_kept", StringComparison.Ordinal))
            .Select(line => line[1..line.IndexOf("\":", StringComparison.Ordinal)]),
    ];

    private static IEnumerable<string> Outside(IEnumerable<string> lines, string? prefix) =>
        lines.Where(line => prefix is null || !(line.StartsWith(prefix + ".", StringComparison.Ordinal)
            || line.StartsWith(prefix + "=", StringComparison.Ordinal)
            || line.StartsWith(prefix + "[", StringComparison.Ordinal)));

    /// <summary>A few characters of one record's stored text overwritten, so that it no longer reads.</summary>
    private sealed class RecordText(string description) : Damage(description)
    {
        public static Damage Apply(Random random, string folder)
        {
            var path = Path.Combine(folder, FileName);
            var text = File.ReadAllText(path);
            var key = ScrambledKeys(text)[random.Next(ScrambledKeys(text).Length)];
            var value = ValueOf(text, key);
            var at = random.Next(value.Length);
            var length = Math.Min(random.Next(1, 9), value.Length - at);
            var spoilt = string.Concat(value.AsSpan(0, at), "!" + Noise(random, length - 1), value.AsSpan(at + length));
            File.WriteAllText(path, text.Replace($"\"{value}\"", $"\"{spoilt}\"", StringComparison.Ordinal));

            var damage = new RecordText($"the text of {key[..^3]} spoilt at {at} of {value.Length}");
            damage.MayFallBack.Add(key[..^3]);
            return damage;
        }
    }

    /// <summary>One value of a record replaced by one of the wrong kind or out of range; the record is whole.</summary>
    private sealed class OneValue(string description) : Damage(description)
    {
        private static readonly string[] BadValues =
        [
            "\"high\"", "300", "1e30", "-7", "1000000000000000000000000000000", "\"MARS\"", "null", "{}", "[]",
            "true",
        ];

        public static Damage Apply(Random random, string folder, string suffix)
        {
            var path = Path.Combine(folder, FileName);
            var text = File.ReadAllText(path);
            var id = ValueOf(text, Constants.UserPrefKeys.USER_KEY);
            var key = ScrambledKeys(text).OrderBy(_ => random.Next())
                .First(key => Leaves(text, key, id + suffix).Count > 1);
            var value = ValueOf(text, key);
            var record = SaveFacts.TryDecode(value, id + suffix)!;
            var (leafPath, leaf) = Leaves(text, key, id + suffix)[random.Next(Leaves(text, key, id + suffix).Count)];
            var bad = BadValues[random.Next(BadValues.Length)];
            leaf.ReplaceWith(JsonNode.Parse(bad));
            var spoilt = XOREncryption.Encrypt(record.ToJsonString(), id + suffix);
            File.WriteAllText(path, text.Replace($"\"{value}\"", $"\"{spoilt}\"", StringComparison.Ordinal));

            var name = key[..^3];
            return new OneValue($"{name}: {leafPath} = {bad}")
            {
                Touched = (name, SaveFacts.ElementOf(leafPath)),
                MayLoseBalance = leafPath.StartsWith("softNum", StringComparison.Ordinal),
            };
        }

        private static List<(string Path, JsonNode Leaf)> Leaves(string text, string key, string scramble) =>
        [
            .. SaveFacts.Leaves(SaveFacts.TryDecode(ValueOf(text, key), scramble))
                .Where(leaf => !leaf.Path.Contains("magnitude", StringComparison.Ordinal)
                    && !leaf.Path.Contains("normalized", StringComparison.Ordinal)),
        ];
    }

    /// <summary>The file cut short at a random byte, as by a disk that lost the end of a write.</summary>
    private sealed class Cut(string description) : Damage(description)
    {
        public static Damage Apply(Random random, string folder)
        {
            var path = Path.Combine(folder, FileName);
            var bytes = File.ReadAllBytes(path);
            var at = random.Next(bytes.Length);
            File.WriteAllBytes(path, bytes[..at]);

            // Whatever stands from the line that the cut went through onwards.
            var damage = new Cut($"{FileName} cut at byte {at} of {bytes.Length}");
            var lineStart = Array.LastIndexOf(bytes, (byte)'\n', Math.Max(at - 1, 0)) + 1;
            var rest = Encoding.UTF8.GetString(bytes[lineStart..]);
            foreach (var line in rest.Split('\n').Select(line => line.Trim()).Where(line => line.StartsWith('"')))
            {
                var key = line[1..line.IndexOf("\":", StringComparison.Ordinal)];
                damage.MayFallBack.Add(key.EndsWith("_cr", StringComparison.Ordinal) ? key[..^3] : key);
            }

            return damage;
        }
    }

    /// <summary>The backup spoilt beside a sound file: nothing at all may be lost.</summary>
    private sealed class Backup(string description) : Damage(description)
    {
        public static Damage Apply(Random random, string folder)
        {
            var path = Path.Combine(folder, BackupName);
            var bytes = File.ReadAllBytes(path);
            var at = random.Next(bytes.Length);
            var length = Math.Min(random.Next(1, 17), bytes.Length - at);
            random.NextBytes(bytes.AsSpan(at, length));
            File.WriteAllBytes(path, bytes);
            return new Backup($"{BackupName}: {length} random bytes at {at} of {bytes.Length}");
        }
    }

    private static string ValueOf(string text, string key)
    {
        var start = text.IndexOf($"\"{key}\": \"", StringComparison.Ordinal) + key.Length + 5;
        return text[start..text.IndexOf('"', start)];
    }

    private static string Noise(Random random, int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => "!#$%&*+-:;<>?@^_|~"[random.Next(18)])]);
}
