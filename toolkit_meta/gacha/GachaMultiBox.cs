namespace Kelbrik;

/// <summary>Several boxes that are opened together.</summary>
public sealed class GachaMultiBox
{
    public string? id;

    /// <summary>Each names a box, opened from <c>amount</c> times up to, not including, <c>max</c> times.</summary>
    public List<Item>? boxes;

    internal static GachaMultiBox? Find(List<GachaMultiBox>? a_among, string? a_id) =>
        a_id.NotNulAndEmpty() ? a_among?.Find(multiBox => multiBox?.id == a_id) : null;
}
