namespace Vantrel;

/// <summary>Geometry shared by the lines of the map, which all reach along their object's up axis.</summary>
internal static class Aim
{
    /// <summary>The rotation that turns the up axis of an object at one point towards another.</summary>
    public static Quaternion UpAxis(Vector3 a_from, Vector3 a_to) =>
        Quaternion.FromDegrees(YelvoStatics.GetAngleOn2D(a_to, a_from));

    /// <summary>Gives a line's sprite and its trigger the same length, in local units.</summary>
    public static void Stretch(SpriteRenderer a_sprite, BoxCollider a_trigger, float a_triggerWidth, float a_length)
    {
        a_sprite.Size = a_sprite.Size with { Y = a_length };
        a_trigger.Size = new Vector2(a_triggerWidth, a_length);
        a_trigger.Offset = new Vector2(0, a_length / 2);
    }
}
