namespace Roundlings.Engine;

/// <summary>
/// A component that hears what its object's collider begins and ceases to overlap. Every enter has its exit, even
/// when the object has been hidden meanwhile or the other collider destroyed.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);

    void OnContactExit(Collider other) { }
}
