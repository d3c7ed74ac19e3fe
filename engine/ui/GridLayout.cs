namespace Roundlings.Engine;

/// <summary>Fills centred rows with as many cells as its width holds, and takes the height that they need.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    private protected override void Arrange(List<Widget> items)
    {
        var pitch = CellSize + new Vector2(Spacing);
        var columns = Math.Max(1, (int)((Widget.Size.X - 2 * Padding + Spacing) / pitch.X));
        var rows = (items.Count + columns - 1) / columns;
        Widget.OwnSize = Widget.OwnSize with { Y = 2 * Padding + MathF.Max(rows * pitch.Y - Spacing, 0) };

        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, items.Count - row * columns);
            var cell = new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row);
            CenterAt(items[i], Widget.Rect.Center + cell * pitch);
        }
    }
}
