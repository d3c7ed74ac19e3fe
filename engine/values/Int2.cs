namespace Roundlings.Engine;

/// <summary>A pair of integers.</summary>
public readonly record struct Int2(int X, int Y);
