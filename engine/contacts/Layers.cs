/*
 * Holds a set of layers as 32 bits, so that joining and comparing sets take one bit operation
 * each.
 */
namespace Roundlings.Engine;

/// <summary>A set of named collider layers.</summary>
public readonly record struct Layers(uint Bits)
{
    private static readonly List<string> Names = ["Default"];

    public static Layers None => default;
    public static Layers Default => new(1);
    public static Layers All => new(uint.MaxValue);

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public static Layers Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        // The index in the list is the bit: Default has 0, so the first new name has 1 and gives
        // Bits 2.
        return new Layers(1u << Names.IndexOf(name));
    }

    public bool Overlaps(Layers other) => (Bits & other.Bits) != 0;
}
