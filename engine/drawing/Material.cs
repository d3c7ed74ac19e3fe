namespace Roundlings.Engine;

/// <summary>A treatment of a sprite before it is tinted: saturation, brightness, wash, then the overlay.</summary>
public sealed record Material(string Name)
{
    private const string OverlaySlot = "_OverlayTex";

    public float Saturation { get; init; } = 1;
    public float Brightness { get; init; } = 1;

    /// <summary>Mixed into the sprite's colours, as strongly as its alpha says.</summary>
    public Color Wash { get; init; }

    /// <summary>Drawn over the sprite where that is opaque: stretched over art, repeated over a shape.</summary>
    public Sprite? Overlay { get; init; }

    /// <summary>A copy with another picture in a texture slot. The overlay is the only slot there is.</summary>
    public Material WithTexture(string slot, Sprite texture) => slot == OverlaySlot
        ? this with { Overlay = texture }
        : throw new ArgumentException($"A material has no texture slot named {slot}.", nameof(slot));
}
