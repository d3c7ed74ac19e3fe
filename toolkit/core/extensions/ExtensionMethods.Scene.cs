namespace Kelbrik;

public static partial class ExtensionMethods
{
    /// <summary>Strictly inside the screen, widened on every side by the offsets, in pixels.</summary>
    public static bool IsOnScreen(this Camera Cam, Vector3 WolrdPos, float WidthOffset, float HeightOffset)
    {
        var point = Cam.WorldToScreen(WolrdPos);
        var margin = new Vector2(WidthOffset, HeightOffset);
        return Vector2.GreaterThanAll(point, -margin) && Vector2.LessThanAll(point, Screen.Size + margin);
    }

    /// <summary>The anchored position that puts a centre-anchored widget over a world point.</summary>
    public static Vector2 WorldToCanvasCoords(this Vector3 Pos, Vector2 CanvasSize) =>
        Camera.Main is { } camera ? CanvasSize * (camera.WorldToViewport(Pos) - new Vector2(0.5f)) : Vector2.Zero;

    /// <summary>The routine form of <see cref="LoadSpriteAsync"/>.</summary>
    public static IEnumerator<Wait> LoadSprite(this Image I, string UID)
    {
        var load = Assets.Load<Sprite>(UID, I);
        yield return Wait.For(load);
        I.Sprite = load.Result ?? I.Sprite;
    }

    /// <summary>Shows the sprite at an address once it has loaded; if there is none the image keeps its own.</summary>
    public static void LoadSpriteAsync(this Image I, string Address)
    {
        LoadAndShow().Forget();

        async Task LoadAndShow() => I.Sprite = await Assets.Load<Sprite>(Address, I) ?? I.Sprite;
    }

    /// <summary>Gets rid of an object without the caller having to know whether it is pooled.</summary>
    public static void CustomDestroy(this SceneObject? GO)
    {
        if (!GO.IsAlive())
            return;

        if (GO.Get<PoolObject>() is { poolId: >= 0, poolTag.Length: > 0 })
            GO.PoolDestroy();
        else
            GO.ADestroy();
    }

    /// <summary>The first object of that name, depth first, beginning with this one.</summary>
    public static SceneObject? FindTransform(this SceneObject? T, string? Name)
    {
        if (!T.IsAlive() || string.IsNullOrEmpty(Name))
            return null;
        if (T.Name == Name)
            return T;
        return T.Children.Select(child => child.FindTransform(Name)).FirstOrDefault(match => match is not null);
    }

    /// <summary>The bounce of something that has just changed; an inactive tween for a missing object.</summary>
    public static Tween DODefaultPunchScale(this SceneObject? InTransform, float a_punchScaleCoef) =>
        InTransform.IsAlive()
            ? InTransform.PunchScale(new Vector3(a_punchScaleCoef), seconds: 0.25f, vibrato: 1, elasticity: 1)
            : default;
}
