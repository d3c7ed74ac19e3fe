namespace Roundlings.Engine;

/// <summary>Something a tween can change. Properties of one <see cref="Group"/> compete for the same value.</summary>
internal sealed record TweenProperty(string Group, Func<Entity, Vector4> Read, Action<Entity, Vector4> Write)
{
    public static readonly TweenProperty Position =
        OfObject("position", static o => o.Position, static (o, v) => o.Position = v);

    public static readonly TweenProperty LocalPosition =
        OfObject("position", static o => o.LocalPosition, static (o, v) => o.LocalPosition = v);

    public static readonly TweenProperty AnchoredPosition = OfObject(
        "position",
        static o => ((Widget)o).AnchoredPosition.WithZ(),
        static (o, v) => ((Widget)o).AnchoredPosition = v.XY);

    public static readonly TweenProperty Scale =
        OfObject("scale", static o => o.LocalScale, static (o, v) => o.LocalScale = v);

    public static readonly TweenProperty ScaleY =
        OfObject("scale", static o => o.LocalScale, static (o, v) => o.LocalScale = o.LocalScale with { Y = v.Y });

    public static readonly TweenProperty Tint = new(
        "color", static e => ((ITinted)e).Color.ToVector(), static (e, v) => ((ITinted)e).Color = Color.FromVector(v));

    public static readonly TweenProperty Alpha =
        Tint with { Write = static (e, v) => ((ITinted)e).Color = ((ITinted)e).Color with { A = v.W } };

    private static TweenProperty OfObject(
        string group, Func<SceneObject, Vector3> read, Action<SceneObject, Vector3> write) =>
        new(group, e => new Vector4(read((SceneObject)e), 0), (e, v) => write((SceneObject)e, v.AsVector3()));
}
