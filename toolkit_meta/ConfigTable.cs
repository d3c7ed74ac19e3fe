namespace Kelbrik;

internal static class ConfigTable
{
    /// <summary>Indexes authored entries. One without an id, or whose id is taken, is logged and left out.</summary>
    /// <param name="a_duplicateError">Logged with the id after it.</param>
    public static Dictionary<string, T> Build<T>(
        IEnumerable<T> a_entries, Func<T, string?> a_id, string a_duplicateError)
    {
        var table = new Dictionary<string, T>();
        foreach (var entry in a_entries)
        {
            if (entry is null || a_id(entry) is not { } id)
                Log.Error($"A {typeof(T).Name} entry is missing or has no id.");
            else if (!table.TryAdd(id, entry))
                Log.Error(a_duplicateError + id);
        }

        return table;
    }

    /// <summary>Null for an unknown id, and for a table that was never built.</summary>
    public static T? Lookup<T>(this Dictionary<string, T>? a_table, string? a_id) where T : class =>
        a_id is null ? null : a_table?.GetValueOrDefault(a_id);
}
