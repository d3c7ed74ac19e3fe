namespace Vantrel;

/// <summary>Marks an object as a bomb; it has no behaviour.</summary>
public sealed class Bomb : Component
{
    public void Init()
    {
    }
}
