namespace Roundlings.Engine;

/// <summary>Finds and calls pointer listeners.</summary>
internal static class Listeners
{
    /// <summary>The object itself, or its nearest ancestor, that has a running <typeparamref name="T"/>.</summary>
    public static SceneObject? Nearest<T>(SceneObject? hit) where T : IPointerListener
    {
        while (hit is not null && !hit.Components.Exists(static c => c is T && c.IsRunning))
            hit = hit.Parent;
        return hit;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : IPointerListener
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T listener)
                Log.Guard((listener, pointer, call), static s => s.call(s.listener, s.pointer));
        }
    }
}
