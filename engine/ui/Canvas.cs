namespace Roundlings.Engine;

/// <summary>Draws the widgets under its object, in the world: parents before children, siblings in order.</summary>
public class Canvas : Drawable
{
    internal override void Draw(in Frame frame, in Matrix3x2 toScreen) => DrawTree(Owner, toScreen, 1, frame);

    internal SceneObject? Pick(Vector2 screenPoint, in Matrix3x2 worldToScreen) =>
        PickInTree(Owner, ToScreen(worldToScreen), screenPoint);

    private protected virtual Matrix3x2 ToScreen(in Matrix3x2 worldToScreen) => Owner.WorldMatrix.Flat * worldToScreen;

    private static void DrawTree(SceneObject node, in Matrix3x2 toScreen, float opacity, in Frame frame)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true } group)
            opacity *= group.Alpha;
        if (opacity <= 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                graphic.Draw(frame, toScreen, opacity);
        }

        var viewport = node.Get<ScrollView>()?.Widget;
        if (viewport is not null)
            frame.PushClip(viewport.Rect, toScreen);

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
                DrawTree(child, child.LocalMatrix.Flat * toScreen, opacity, frame);
        }

        if (viewport is not null)
            frame.Painter.PopClip();
    }

    // Asked of every widget of every canvas at each press, and at each move that someone listens to: its components
    // are gone through once, by their exact types, where a lookup for each kind would take the long way.
    private static SceneObject? PickInTree(SceneObject node, in Matrix3x2 toScreen, Vector2 point)
    {
        var (isGrouped, isScrolled) = (false, false);
        foreach (var component in node.Components)
        {
            if (component is CanvasGroup group && !isGrouped)
            {
                if (group is { IsRunning: true, BlocksPointer: false })
                    return null;
                isGrouped = true;
            }

            isScrolled |= component is ScrollView;
        }

        var inside = node is Widget widget
            && Matrix3x2.Invert(toScreen, out var toLocal)
            && widget.Rect.Contains(Vector2.Transform(point, toLocal));
        if (!inside && isScrolled)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && PickInTree(child, child.LocalMatrix.Flat * toScreen, point) is { } hit)
                return hit;
        }

        return inside && node.Components.Exists(TakesPointer) ? node : null;
    }

    private static bool TakesPointer(Component component) =>
        component.IsRunning && component is IPointerListener or Graphic { BlocksPointer: true };
}
