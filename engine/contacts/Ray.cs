namespace Roundlings.Engine;

/// <summary>A half-line in the world; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
