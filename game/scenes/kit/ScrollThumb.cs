namespace Vantrel.Scenes;

/// <summary>Shows along its parent's right edge which part of a vertical list is in view, unless all is.</summary>
public sealed class ScrollThumb : WidgetComponent
{
    public required ScrollView List;
    public required Image Bar;

    protected override void OnLateUpdate()
    {
        var shareInView = List.Widget.Size.Y / List.Content.Size.Y;
        Bar.Enabled = shareInView < 1;
        if (!Bar.Enabled)
            return;

        var top = 1 - (1 - shareInView) * List.NormalizedPosition;
        (Widget.AnchorMin, Widget.AnchorMax) = (new Vector2(1, top - shareInView), new Vector2(1, top));
    }
}
