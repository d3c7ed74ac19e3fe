using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>Draws SVG sprites, stretched, sliced or tiled, as quads from an atlas.</summary>
internal sealed class ArtPainter : IDisposable
{
    private const int X = 0;
    private const int Y = 1;

    // Art that is blown up past both of these is a plain fill or a glow, and has no detail to lose.
    private const float MostPixelsPerUnit = 4;
    private const float MostPixels = 512;

    // Art that is larger on screen has lines too thick to gain from oversampling.
    private const float LargestDetailed = 200;

    // Art that is drawn out of proportion, such as a line, is kept with this many times fewer texels across.
    private const float Squeeze = 2;

    // Panning all over the largest continent, at either end of the zoom, needs far less; zooming leaves pictures at
    // sizes no longer shown, and beyond this those go, the ones unused the longest first.
    private const int MostSheets = 3;

    /// <summary>Of the sheets that most art shares, in texels.</summary>
    public const int SheetSide = 2048;

    private readonly QuadBatch m_batch;
    private readonly Atlas<Look> m_atlas;
    private KeptArt? m_kept;

    /// <param name="kept">Where the first picture takes its art from, if the last start kept it.</param>
    public ArtPainter(GRContext? gpu, QuadBatch batch, FrameBudget budget, KeptArt? kept)
    {
        m_batch = batch;
        m_kept = kept;
        m_atlas = new(gpu, SheetSide, MostSheets, budget, TakeOrRasterise, Rasterise);
    }

    public void Draw(in SpriteDraw draw)
    {
        if (draw.Sprite is not SvgSprite art)
            return;

        if (draw.Fit == SpriteFit.Slice)
            DrawSliced(art, draw);
        else if (draw.Fit == SpriteFit.Tile)
            DrawTiled(art, draw);
        else
            DrawStretched(art, draw);
    }

    /// <summary>Notes what <see cref="Draw"/> would have to make from nothing, for <see cref="MakeWanted"/>.</summary>
    public void Want(in SpriteDraw draw)
    {
        if (draw.Sprite is SvgSprite art && !(draw.Fit == SpriteFit.Tile && IsTooShortToTile(art, draw)))
        {
            var (look, step, _) = Choose(art, draw, UnitsPerArtUnit(art, draw));
            m_atlas.Want(look, step);
        }
    }

    public void MakeWanted()
    {
        m_atlas.MakeWanted();

        // A start waits for its first picture only: the art of later ones is made while the player looks.
        m_kept?.EndFirstPicture();
        m_kept = null;
    }

    /// <summary>How many pictures the frames since the last time asked made from nothing.</summary>
    public int TakeNewCount() => m_atlas.TakeNewCount();

    /// <inheritdoc cref="Atlas{TKey}.Made"/>
    public long Made => m_atlas.Made;

    public void EndFrame() => m_atlas.Trim();

    public void Dispose() => m_atlas.Dispose();

    private Raster TakeOrRasterise(Look look, float density) => m_kept is { } kept
        ? kept.TakeOrMake(
            ArtKey.Of(look.Art, look.Material, look.SqueezedAxis, density), () => Rasterise(look, density))
        : Rasterise(look, density);

    private static Raster Rasterise(Look look, float density)
    {
        var size = look.Art.Size * density;
        if (look.SqueezedAxis is { } axis)
            size[axis] /= Squeeze;

        var bitmap = ArtRasteriser.Rasterise(look.Art, size, look.Material);
        return new Raster(bitmap, new Vector2(bitmap.Width, bitmap.Height) / look.Art.Size);
    }

    /// <summary>
    /// Magnified, the fade into the margin would be wide enough to see: art that reaches its box ends there, hard.
    /// </summary>
    private static Band HardEdged(Band band, SvgSprite art, Patch patch, int axis)
    {
        var from = new Stop(0, patch.Texels.Min[axis] + 0.5f);
        var to = new Stop(art.Size[axis], patch.Texels.Max[axis] - 0.5f);
        var halfTexel = 0.5f / patch.Density[axis];
        return new Band(
            band.From.Position < -halfTexel ? from : band.From,
            band.To.Position > to.Position + halfTexel ? to : band.To);
    }

    // Tiles and slices keep the art's proportions, or scale its borders alike, where a stretch follows the box. Drawing
    // and looking both take it from here, so that they choose the same picture.
    private static Vector2 UnitsPerArtUnit(SvgSprite art, in SpriteDraw draw) => draw.Fit switch
    {
        SpriteFit.Slice => SliceScale(art, draw),
        SpriteFit.Tile => new Vector2(draw.Size.X / art.Size.X),
        _ => draw.Size / art.Size,
    };

    private static Vector2 SliceScale(SvgSprite art, in SpriteDraw draw)
    {
        var near = new Vector2(art.Border.X, art.Border.Y);
        var far = new Vector2(art.Border.Z, art.Border.W);

        // Corners that do not fit shrink together and stay round; an axis without a border simply stretches.
        var room = draw.Size / (near + far);
        var cornerScale = MathF.Min(draw.BorderScale, MathF.Min(room.X, room.Y));
        var isBorderless = Vector2.Equals(near + far, Vector2.Zero);
        return Vector2.ConditionalSelect(isBorderless, draw.Size / art.Size, new Vector2(cornerScale));
    }

    /// <summary>The picture for a draw and its step, and how many pixels the draw gives each unit of the art.</summary>
    private static (Look Look, int Step, Vector2 PixelsPerUnit) Choose(
        SvgSprite art, in SpriteDraw draw, Vector2 unitsPerArtUnit)
    {
        var pixelsPerUnit = draw.ToPixels.AxisLengths() * Vector2.Abs(unitsPerArtUnit);
        var (thinAxis, thin, thick) = pixelsPerUnit.X < pixelsPerUnit.Y
            ? (X, pixelsPerUnit.X, pixelsPerUnit.Y)
            : (Y, pixelsPerUnit.Y, pixelsPerUnit.X);
        var isSqueezed = thick > thin * 1.5f;
        var length = MathF.Max(art.Size.X, art.Size.Y);
        var most = MathF.Max(MostPixelsPerUnit, MostPixels / length);
        var wanted = MathF.Min(isSqueezed ? thin * Squeeze : thick, most);
        var step = SizeStep.For(wanted, length, oversampled: !isSqueezed && wanted * length < LargestDetailed);
        return (new Look(art, draw.Material, isSqueezed ? thinAxis : null), step, pixelsPerUnit);
    }

    private (Patch Patch, Band Across, Band Down) Find(SvgSprite art, in SpriteDraw draw, Vector2 unitsPerArtUnit)
    {
        var (look, step, pixelsPerUnit) = Choose(art, draw, unitsPerArtUnit);
        var patch = m_atlas.Get(look, step);
        var sharpUpTo = patch.Density * 1.1f;
        return (
            patch,
            pixelsPerUnit.X <= sharpUpTo.X ? patch.Across : HardEdged(patch.Across, art, patch, X),
            pixelsPerUnit.Y <= sharpUpTo.Y ? patch.Down : HardEdged(patch.Down, art, patch, Y));
    }

    private void DrawStretched(SvgSprite art, in SpriteDraw draw)
    {
        var scale = UnitsPerArtUnit(art, draw);
        var (patch, across, down) = Find(art, draw, scale);
        Add(patch, across.Scaled(scale.X), down.Scaled(scale.Y), draw);
    }

    // Tiles under half a pixel high would be drawn by the thousand, and none would show.
    private static bool IsTooShortToTile(SvgSprite art, in SpriteDraw draw) =>
        art.Size.Y * (draw.Size.X / art.Size.X) * draw.ToPixels.AxisLengths().Y < 0.5f;

    private void DrawTiled(SvgSprite art, in SpriteDraw draw)
    {
        if (IsTooShortToTile(art, draw))
            return;

        var scale = UnitsPerArtUnit(art, draw).X;
        var height = art.Size.Y * scale;
        var (patch, across, down) = Find(art, draw, new Vector2(scale));
        for (var bottom = draw.Size.Y; bottom > 0; bottom -= height)
        {
            var tile = down.Scaled(scale).Shifted(bottom - height).Within(MathF.Max(0, bottom - height), bottom);
            Add(patch, across.Scaled(scale), tile, draw);
        }
    }

    private void DrawSliced(SvgSprite art, in SpriteDraw draw)
    {
        var (near, far) = (new Vector2(art.Border.X, art.Border.Y), new Vector2(art.Border.Z, art.Border.W));
        var scale = UnitsPerArtUnit(art, draw);
        var (patch, across, down) = Find(art, draw, scale);

        Span<Band> columns = stackalloc Band[3];
        Span<Band> rows = stackalloc Band[3];
        across.Scaled(scale.X).Slice(near.X * scale.X, far.X * scale.X, art.Size.X * scale.X, draw.Size.X, columns);
        down.Scaled(scale.Y).Slice(near.Y * scale.Y, far.Y * scale.Y, art.Size.Y * scale.Y, draw.Size.Y, rows);
        foreach (var row in rows)
        {
            foreach (var column in columns)
                Add(patch, column, row, draw);
        }
    }

    private void Add(Patch patch, Band across, Band down, in SpriteDraw draw)
    {
        if (draw.Fill < 1)
            across = across.Within(float.MinValue, draw.Size.X * draw.Fill);
        m_batch.Add(patch.Sheet.Paint, across, down, draw.ToPixels, draw.Tint.ToSkia());
    }

    private readonly record struct Look(SvgSprite Art, Material? Material, int? SqueezedAxis);
}
