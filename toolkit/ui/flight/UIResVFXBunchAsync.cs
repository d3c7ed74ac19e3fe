namespace Kelbrik;

/// <summary>A bunch that loads its icons by address, one after another.</summary>
public sealed class UIResVFXBunchAsync : FlyingIconBunch
{
    /// <summary>The address of a template that carries a <see cref="UIResVFXAsync"/>.</summary>
    public required string ResVFXAsyncAddressablePath;

    private readonly CancellationTokenSource m_destruction = new();

    /// <summary>Await it for the launches, not the landings. It is cancelled if the bunch goes.</summary>
    /// <param name="StartPos">In the world.</param>
    public async Task Init(Item? Item, string IconPath, SceneObject Destination, Vector3 StartPos, float Scale)
    {
        var count = CountFor(Item);
        if (count <= 0)
            return;

        UIResVFXAsync? last = null;
        for (var i = 0; i < count; i++)
        {
            var loaded = await Assets.Instantiate(ResVFXAsyncAddressablePath, cancellation: m_destruction.Token);
            if (loaded?.Get<UIResVFXAsync>() is not { } icon)
            {
                loaded?.CustomDestroy();
                continue;
            }

            loaded.SetParent(Owner);
            loaded.Position = StartPos;
            icon.Launch(i, IconPath, Scale, Destination);
            last = icon;
        }

        ReleaseAfter(last);
    }

    protected override void OnDestroyed() => m_destruction.Cancel();
}
