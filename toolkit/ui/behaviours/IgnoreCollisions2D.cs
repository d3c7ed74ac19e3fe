namespace Kelbrik;

/// <summary>Keeps a set of colliders from touching one another.</summary>
public sealed class IgnoreCollisions2D : Component
{
    public List<Collider> IgnoreUs = [];

    protected override void OnCreated()
    {
        for (var i = 0; i < IgnoreUs.Count; i++)
        {
            for (var j = i + 1; j < IgnoreUs.Count; j++)
                Physics.IgnoreContacts(IgnoreUs[i], IgnoreUs[j]);
        }
    }
}
