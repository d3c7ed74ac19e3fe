using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// One texture for the pictures of many tiles, in square slots, so that the land on screen takes a drawing call or
/// two instead of one for every tile.
/// </summary>
internal sealed class LandSheet : IDisposable
{
    private const int SlotsAcross = 4;
    private const int Slots = SlotsAcross * SlotsAcross;

    private readonly ITexture m_texture;
    private readonly int m_slotSide;

    // By blending, then by sampling: opaque parts are copied, and a grid at its own scale is read texel for texel.
    private readonly SKPaint[] m_paints;

    // A bit for each slot, set while a picture is in it.
    private ulong m_taken;

    public LandSheet(GRContext? gpu, int slotSide)
    {
        var size = new SKSizeI(slotSide * SlotsAcross, slotSide * SlotsAcross);
        m_texture = gpu is null ? new MemoryTexture(size) : new GlTexture(gpu, size);
        m_slotSide = slotSide;
        m_paints = [Paint(SKBlendMode.SrcOver, false), Paint(SKBlendMode.SrcOver, true),
            Paint(SKBlendMode.Src, false), Paint(SKBlendMode.Src, true)];

        SKPaint Paint(SKBlendMode blending, bool isExact)
        {
            const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
            var sampling = isExact ? SKSamplingOptions.Default : SkiaConversions.Smooth;
            using var shader = m_texture.Image.ToShader(Clamp, Clamp, sampling);
            return new SKPaint { Shader = shader, BlendMode = blending };
        }
    }

    public bool IsFull => m_taken == ulong.MaxValue >> (64 - Slots);

    public bool IsEmpty => m_taken == 0;

    /// <summary>Changes whenever a slot is written, which may be one that a picture on screen still shows.</summary>
    public int Version { get; private set; }

    public SKPaint Paint(bool isOpaque, bool isExact) => m_paints[(isOpaque ? 2 : 0) + (isExact ? 1 : 0)];

    /// <summary>Copies a picture, no larger than a slot, into a free one, and tells where its top left corner went.</summary>
    public SKPointI Take(SKBitmap picture)
    {
        var slot = BitOperations.TrailingZeroCount(~m_taken);
        m_taken |= 1UL << slot;
        var corner = new SKPointI(slot % SlotsAcross * m_slotSide, slot / SlotsAcross * m_slotSide);
        m_texture.Write(picture, corner);
        Version++;
        return corner;
    }

    /// <summary>Frees the slot whose corner <see cref="Take"/> gave.</summary>
    public void Give(SKPointI corner)
    {
        var slot = corner.Y / m_slotSide * SlotsAcross + corner.X / m_slotSide;
        m_taken &= ~(1UL << slot);
    }

    public void Dispose()
    {
        foreach (var paint in m_paints)
            paint.Dispose();
        m_texture.Dispose();
    }
}
