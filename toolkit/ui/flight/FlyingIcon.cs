namespace Kelbrik;

/// <summary>One icon of a reward: it pops out of its bunch and flies a curve into a target, which it punches.</summary>
public abstract class FlyingIcon : Component
{
    private const float ScatterSeconds = 0.35f;
    private const float ScatterGrowth = 1.5f;

    /// <summary>How far it may scatter each way, in local units.</summary>
    public Vector3 DistortRange = new(180, 150, 0);

    public float EndScale = 0.3f;

    /// <summary>The time between one icon of a bunch and the next.</summary>
    public float SmallDelay = 0.08f;

    /// <summary>How long it grows before it flies.</summary>
    public float DistortDuration = 0.35f;

    public float PathDuration = 0.6f;

    /// <summary>Bends the flight, in world units.</summary>
    public Vector3 MiddlePointOffset = new(-1, 2, 0);

    public string AudioSound = "";
    public int Idx;

    /// <summary>The icon that arrives last clears this away; for the others it is null.</summary>
    public SceneObject? Bunch;

    public void SetDistort(int Index, SceneObject Destination, SceneObject? Bunch)
    {
        (Idx, this.Bunch) = (Index, Bunch);
        Owner.Active = false;

        var delay = SmallDelay * Index;
        var range = DistortRange;
        var scatter = new Vector2(Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y));
        Owner.MoveLocalTo((Owner.LocalPosition.XY + scatter).WithZ(), ScatterSeconds)
            .Eased(Ease.OutSine)
            .Delayed(delay)
            .OnStart(() => Owner.Active = true);
        Owner.ScaleTo(Owner.LocalScale.X * ScatterGrowth, DistortDuration)
            .Eased(Ease.OutCirc)
            .Delayed(delay)
            .OnComplete(() => SetStarPath(Destination));
    }

    /// <summary>Sizes the icon, gives it its picture and sends it off; it is already in its place.</summary>
    internal void Launch(int a_index, string a_picture, float a_scale, SceneObject a_destination)
    {
        Owner.LocalScale = new Vector3(a_scale);
        Owner.Find<Image>(includeInactive: true)?.LoadSpriteAsync(a_picture);
        SetDistort(a_index, a_destination, null);
    }

    private static void DoPunchScale(SceneObject StarParent)
    {
        StarParent.KillTweens();
        StarParent.LocalScale = Vector3.One;
        StarParent.PunchScale(new Vector3(0.1f), 0.1f, vibrato: 10, elasticity: 1);
    }

    private void SetStarPath(SceneObject Destination)
    {
        var (from, to) = (Owner.Position, Destination.Position);
        Owner.FollowPath([from, (from + to) / 2 + MiddlePointOffset, to], PathDuration).Eased(Ease.Linear);
        Owner.ScaleTo(EndScale, PathDuration).OnComplete(() => OnStarLanded(Destination));
    }

    private void OnStarLanded(SceneObject Destination)
    {
        DoPunchScale(Destination);
        if (!string.IsNullOrEmpty(AudioSound))
            Audio.I?.PlaySound(AudioSound, -1, Audio.ESFXType.IN_GAME);

        Owner.CustomDestroy();
        Bunch?.CustomDestroy();
    }
}

/// <summary>A flying icon that comes from the object pool.</summary>
public sealed class UIResVFX : FlyingIcon;

/// <summary>A flying icon that is loaded by address.</summary>
public sealed class UIResVFXAsync : FlyingIcon;
