namespace Roundlings.Engine;

/// <summary>Lines its children up, left to right or top to bottom, and takes their length as its own.</summary>
public sealed class RowLayout : Layout
{
    public Axis Axis { get; set; }

    private protected override void Arrange(List<Widget> items)
    {
        var axis = (int)Axis;
        var length = 2 * Padding + Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            length += item.Size[axis];
        Widget.OwnSize = Widget.OwnSize.WithElement(axis, length);

        var direction = Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var along = Padding - length / 2;
        foreach (var item in items)
        {
            CenterAt(item, Widget.Rect.Center + direction * (along + item.Size[axis] / 2));
            along += item.Size[axis] + Spacing;
        }
    }
}
