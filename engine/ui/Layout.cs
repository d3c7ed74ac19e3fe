namespace Roundlings.Engine;

/// <summary>Places the active child widgets of its own, late in every frame.</summary>
public abstract class Layout : WidgetComponent
{
    private readonly List<Widget> m_items = [];

    public float Spacing { get; set; }

    /// <summary>Kept clear before the first item and after the last.</summary>
    public float Padding { get; set; }

    public void Arrange()
    {
        m_items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is Widget { Active: true } item)
                m_items.Add(item);
        }

        Arrange(m_items);
    }

    protected override void OnLateUpdate() => Arrange();

    private protected abstract void Arrange(List<Widget> items);

    private protected static void CenterAt(Widget item, Vector2 point) =>
        item.LocalPosition = (point - item.Rect.Center).WithZ();
}
