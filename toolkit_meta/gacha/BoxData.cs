namespace Kelbrik;

/// <summary>The description of a gacha box.</summary>
public sealed class BoxData
{
    public string? id;
    public List<GachaItem>? rewards;
}
