namespace Kelbrik;

/// <summary>Ties an object to its pool. Given a lifetime, the object goes back by itself.</summary>
public sealed class PoolObject : ExpiringComponent
{
    public string poolTag = "";

    /// <summary>The object's slot in its pool.</summary>
    public int poolId;

    /// <summary>Game seconds from the scene's load to the object's last activation.</summary>
    public float activationTime;

    public void Init(string a_tag, int a_id) => (poolTag, poolId) = (a_tag, a_id);

    public override string ToString() => $"{poolTag} {poolId} Time: {activationTime}";

    protected override void OnEnabled()
    {
        base.OnEnabled();
        activationTime = Clock.TimeSinceSceneLoad;
    }

    protected override void Expire() => Owner.PoolDestroy();
}
