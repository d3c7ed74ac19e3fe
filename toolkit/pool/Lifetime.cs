namespace Kelbrik;

/// <summary>Removes its object, pooled or not, when its time is up.</summary>
public sealed class Lifetime : ExpiringComponent
{
    protected override void Expire() => Owner.CustomDestroy();
}
