namespace Roundlings.Engine;

/// <summary>Something a tween can change. Properties of one <see cref="Group"/> compete for the same value.</summary>
internal sealed record TweenProperty(string Group, Func<Entity, Vector4> Read, Action<Entity, Vector4> Write)
{
    // Each is written once a frame for as long as it plays, so a write is one call, straight to the object.
    public static readonly TweenProperty Position = new(
        "position",
        static e => Widen(((SceneObject)e).Position),
        static (e, v) => ((SceneObject)e).Position = v.AsVector3());

    public static readonly TweenProperty LocalPosition = new(
        "position",
        static e => Widen(((SceneObject)e).LocalPosition),
        static (e, v) => ((SceneObject)e).LocalPosition = v.AsVector3());

    public static readonly TweenProperty AnchoredPosition = new(
        "position",
        static e => Widen(((Widget)e).AnchoredPosition.WithZ()),
        static (e, v) => ((Widget)e).AnchoredPosition = new Vector2(v.X, v.Y));

    public static readonly TweenProperty Scale = new(
        "scale",
        static e => Widen(((SceneObject)e).LocalScale),
        static (e, v) => ((SceneObject)e).LocalScale = v.AsVector3());

    public static readonly TweenProperty ScaleY = Scale with
    {
        Write = static (e, v) => ((SceneObject)e).LocalScale = ((SceneObject)e).LocalScale with { Y = v.Y },
    };

    public static readonly TweenProperty Tint = new(
        "color", static e => ((ITinted)e).Color.ToVector(), static (e, v) => ((ITinted)e).Color = Color.FromVector(v));

    public static readonly TweenProperty Alpha =
        Tint with { Write = static (e, v) => ((ITinted)e).Color = ((ITinted)e).Color with { A = v.W } };

    /// <summary>Every property, so that a tween can name its own by a small number.</summary>
    public static readonly TweenProperty[] All =
        [Position, LocalPosition, AnchoredPosition, Scale, ScaleY, Tint, Alpha];

    private static Vector4 Widen(Vector3 value) => new(value, 0);
}
