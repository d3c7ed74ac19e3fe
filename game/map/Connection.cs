namespace Vantrel;

/// <summary>A connection as one of its stars sees it. The other star holds the mirror image.</summary>
public sealed class Connection
{
    /// <summary>The star that holds this record; carts leave from it.</summary>
    public Star startStar = null!;

    public Star connectedStar = null!;

    /// <summary>In world units.</summary>
    public float distance;

    public ConnectionLine? line;
}
