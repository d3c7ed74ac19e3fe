namespace Roundlings.Engine;

public static class VectorExtensions
{
    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);
    }

    extension(Vector2 v)
    {
        public Vector3 WithZ(float z = 0) => new(v, z);
    }

    extension(Matrix4x4 m)
    {
        /// <summary>What the matrix does to the plane z = 0, seen along the z axis.</summary>
        public Matrix3x2 Flat => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    extension(Quaternion)
    {
        /// <summary>Turns about z, then x, then y. A positive z turns counter-clockwise on screen.</summary>
        public static Quaternion FromDegrees(Vector3 angles)
        {
            var radians = Vector3.DegreesToRadians(angles);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }
}
