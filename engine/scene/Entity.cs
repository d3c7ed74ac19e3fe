using System.Diagnostics.CodeAnalysis;

namespace Roundlings.Engine;

/// <summary>Something with a lifetime. Tweens, waits and loads that belong to it end when it is destroyed.</summary>
public class Entity
{
    internal Entity()
    {
    }

    public bool IsDestroyed
    {
        get;
        internal set
        {
            field = value;

            // The tweens aimed at it end with it; the runner learns so here rather than reading every target.
            if (value && Tweens is { Count: > 0 })
                Runtime.Current.Tweens.OnTargetDestroyed();
        }
    }

    /// <summary>The ids of the tweens aimed at this entity, oldest first.</summary>
    internal List<int>? Tweens { get; set; }
}

public static class EntityExtensions
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
