namespace Roundlings.Engine;

/// <summary>How a label is set. Lengths are in canvas units, and shrink with text that does not fit.</summary>
public sealed record TextStyle(float Size)
{
    public FontWeight Weight { get; init; } = FontWeight.ExtraBold;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public bool Wraps { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a second copy of the outline is dropped below the text.</summary>
    public float Drop { get; init; }
}

public enum FontWeight
{
    Bold,
    ExtraBold,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}
