namespace Roundlings.Engine;

/// <summary>Finds and calls pointer listeners.</summary>
internal static class Listeners
{
    private static readonly Dictionary<Type, bool> s_hasOwnExit = [];

    /// <summary>The object itself, or its nearest ancestor, that has a running <typeparamref name="T"/>.</summary>
    public static SceneObject? Nearest<T>(SceneObject? hit) where T : IPointerListener
    {
        while (hit is not null && !hit.Components.Exists(static c => c is T && c.IsRunning))
            hit = hit.Parent;
        return hit;
    }

    /// <summary>Whether a running press listener on the object does anything when the finger slides off it.</summary>
    public static bool HearsExit(SceneObject? target)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and IPressListener listener && HasOwnExit(listener.GetType()))
                return true;
        }

        return false;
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

    // The interface's own exit does nothing; a listener hears one only if its type brings its own.
    private static bool HasOwnExit(Type type)
    {
        if (!s_hasOwnExit.TryGetValue(type, out var hasOwn))
        {
            var map = type.GetInterfaceMap(typeof(IPressListener));
            var exit = typeof(IPressListener).GetMethod(nameof(IPressListener.OnPointerExit))!;
            hasOwn = map.TargetMethods[Array.IndexOf(map.InterfaceMethods, exit)].DeclaringType != typeof(IPressListener);
            s_hasOwnExit[type] = hasOwn;
        }

        return hasOwn;
    }
}
