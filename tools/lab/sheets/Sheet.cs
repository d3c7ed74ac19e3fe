using Roundlings.Desktop;
using SkiaSharp;
using Vantrel.Scenes;

namespace Roundlings.Lab;

/// <summary>How a roundling of one side is dressed while lit, or while it still belongs to the other side.</summary>
internal sealed record Look(string Name, Material? Body, Color Tint, bool Lit);

/// <summary>A roundling as the map draws it, the body's picture <paramref name="Size"/> pixels wide.</summary>
internal sealed record Roundling(
    Look Look, float Size, Sprite? Body, Sprite? Face, Sprite? Hat = null, Sprite? Item = null)
{
    public void Draw(IPainter painter, Vector2 centre)
    {
        // Pixels grow downwards, where the map's units grow upwards.
        if (Look.Lit)
            Picture(painter, Art.StarGlow, centre, new Vector2(Size * CharacterArt.GlowScale), Theme.Starlight);
        else
        {
            var drop = new Vector2(0, Size * CharacterArt.ShadowDrop);
            Picture(painter, Art.StarShadow, centre + drop, Size * CharacterArt.ShadowScale);
        }

        Picture(painter, Body, centre, new Vector2(Size), Look.Tint, Look.Body);
        Picture(painter, Face, centre, new Vector2(Size), Look.Tint);
        foreach (var accessory in (Sprite?[])[Hat, Item])
            Picture(painter, accessory, centre, new Vector2(Size * CharacterArt.AccessoryScale), Look.Tint);
    }

    private static void Picture(
        IPainter painter, Sprite? sprite, Vector2 centre, Vector2 size, Color? tint = null, Material? material = null)
    {
        if (sprite is not null)
            painter.DrawSprite(new SpriteDraw(
                sprite, size, Matrix3x2.CreateTranslation(centre - size / 2), tint ?? Color.White, material));
    }
}

/// <summary>A picture of labelled cells in rows, painted by the game's own painter.</summary>
internal sealed class Sheet(string title, int columns, Vector2 cell)
{
    private const float TitleHeight = 56;
    private const float LabelHeight = 24;

    // Room for the glows of the outer cells.
    private const float Margin = 24;

    private static readonly TextStyle Label = Theme.Outlined(15);
    private static readonly Color Missing = Theme.Dismiss;

    private readonly List<(string Label, bool Complete, Roundling[] Figures)> m_cells = [];

    /// <summary>The labels of the cells that lack a picture.</summary>
    public List<string> Gaps { get; } = [];

    /// <summary>A cell whose figures share its width equally. One that lacks what it is about is marked.</summary>
    public void Add(string label, bool complete, params Roundling[] figures)
    {
        m_cells.Add((complete ? label : $"{label}: MISSING", complete, figures));
        if (!complete)
            Gaps.Add($"{title}: {label}");
    }

    public void Save(string path)
    {
        var rows = (m_cells.Count + columns - 1) / columns;
        var size = new Vector2(columns * cell.X, TitleHeight + rows * cell.Y) + new Vector2(Margin * 2);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using (var canvas = new SKCanvas(bitmap))
        using (var painter = new SkiaPainter(gpu: null, TimeSpan.MaxValue))
            painter.Paint(canvas, Paint);

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());

        void Paint(IPainter painter)
        {
            painter.Clear(Theme.Sky);
            Text(painter, title, Theme.Title, new Vector2(size.X, TitleHeight), new Vector2(0, Margin), Color.White);
            foreach (var (index, (label, complete, figures)) in m_cells.Index())
            {
                var corner = new Vector2(index % columns * cell.X, TitleHeight + index / columns * cell.Y)
                    + new Vector2(Margin);
                var share = cell.X / figures.Length;
                var middle = (cell.Y - LabelHeight) / 2;
                foreach (var (place, figure) in figures.Index())
                    figure.Draw(painter, corner + new Vector2(share * (place + 0.5f), middle));

                var colour = complete ? Color.White : Missing;
                var labelCorner = corner + new Vector2(0, cell.Y - LabelHeight);
                Text(painter, label, Label, new Vector2(cell.X, LabelHeight), labelCorner, colour);
            }
        }
    }

    private static void Text(
        IPainter painter, string text, TextStyle style, Vector2 box, Vector2 corner, Color colour) =>
        painter.DrawText(new TextDraw(text, style, box, Matrix3x2.CreateTranslation(corner), colour));
}
