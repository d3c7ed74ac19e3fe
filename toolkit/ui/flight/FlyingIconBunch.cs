namespace Kelbrik;

/// <summary>A burst of <see cref="FlyingIcon"/>s that stands for an item, released when they have landed.</summary>
public abstract class FlyingIconBunch : Component
{
    private const int CountWithoutItem = 10;
    private const int MaxCount = 12;

    private protected static int CountFor(Item? a_item) =>
        a_item is null ? CountWithoutItem : Math.Min(a_item.amount, MaxCount);

    /// <summary>Leaves the release to the last icon that exists; with none in the air, that is now.</summary>
    private protected void ReleaseAfter(FlyingIcon? a_lastIcon)
    {
        if (a_lastIcon.IsAlive())
            a_lastIcon.Bunch = Owner;
        else
            Owner.CustomDestroy();
    }
}
