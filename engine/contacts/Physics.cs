namespace Roundlings.Engine;

/// <summary>Queries over the running colliders. Of several hits, the one whose middle is nearest is given.</summary>
public static class Physics
{
    public static Collider? AtPoint(Vector2 worldPoint, Layers layers) =>
        Runtime.Current.Contacts.Nearest(worldPoint, layers);

    /// <summary>Colliders lie in the plane z = 0; this gives the one where the ray crosses it.</summary>
    public static Collider? Cast(Ray ray, float length, Layers layers)
    {
        var distance = -ray.Origin.Z / ray.Direction.Z;
        return distance >= 0 && distance <= length ? AtPoint((ray.Origin + ray.Direction * distance).XY, layers) : null;
    }

    public static void IgnoreContacts(Collider a, Collider b)
    {
        (a.Ignored ??= []).Add(b);
        (b.Ignored ??= []).Add(a);
    }
}
