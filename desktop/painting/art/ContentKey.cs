namespace Roundlings.Desktop;

/// <summary>What a <see cref="ContentHash"/> ends in.</summary>
internal readonly record struct ContentKey(ulong First, ulong Second)
{
    /// <summary>An order of keys, for finding one among many.</summary>
    public int CompareTo(ContentKey other) =>
        First != other.First ? First.CompareTo(other.First) : Second.CompareTo(other.Second);
}
