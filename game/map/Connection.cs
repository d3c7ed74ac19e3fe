namespace Vantrel;

/// <summary>A connection as one of its stars sees it. The other star holds the mirror image.</summary>
public sealed class Connection
{
    /// <summary>The near end, and the sender of the carts.</summary>
    public Star startStar = null!;

    public Star connectedStar = null!;

    /// <summary>In world units.</summary>
    public float distance;

    public ConnectionLine? line;
}
