namespace Kelbrik;

/// <summary>A bunch that borrows its icons, all in one frame.</summary>
public sealed class UIResVFXBunch : FlyingIconBunch
{
    /// <param name="Item">Null stands for a handful of soft currency.</param>
    public void Init(Item? Item, SceneObject Destination, Vector3 StartPosLocal, float Scale)
    {
        var count = CountFor(Item);
        if (count <= 0)
            return;

        var picture = Item is null ? "Resource/SOFT.png" : $"{Item.type}/{Item.id}.png";
        UIResVFX? last = null;
        for (var i = 0; i < count; i++)
        {
            if (TheObjectPool.Get(Constants.VFX.UI_RES, true)?.Get<UIResVFX>() is not { } icon)
                continue;

            icon.Owner.SetParent(Owner);
            icon.Owner.LocalPosition = StartPosLocal;
            icon.Launch(i, picture, Scale, Destination);
            last = icon;
        }

        ReleaseAfter(last);
    }
}
