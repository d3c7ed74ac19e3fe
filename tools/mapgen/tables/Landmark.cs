namespace Roundlings.MapGen;

/// <summary>A decoration that blocks connections. The radius is in world units.</summary>
internal sealed record Landmark(string Kind, Place Place, float Radius)
{
    public static Landmark Mountain(double lon, double lat, float radius = 0.11f) =>
        new("mountain", (lon, lat), radius);

    public static Landmark Whirlpool(double lon, double lat, float radius = 0.15f) =>
        new("whirlpool", (lon, lat), radius);
}
