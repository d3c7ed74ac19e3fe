namespace Kelbrik;

/// <summary>Spawns the objects of its payload, on a later frame, where the instigator stood when it fired.</summary>
public sealed class EffectSpawnObject(EffectData? a_data) : AEffect(a_data)
{
    public override void Activate(SceneObject a_instigator)
    {
        foreach (var address in m_data.payload ?? [])
            Spawn(address, a_instigator.Position, a_instigator).Forget();
    }

    private static async Task Spawn(string a_address, Vector3 a_position, SceneObject a_instigator)
    {
        if (await Assets.Load<Template>(a_address) is not { } template)
            return;

        var spawned = template.Build();
        (spawned.Position, spawned.Rotation) = (a_position, Quaternion.Identity);
        Stage.Add(spawned).Get<EffectObjectBase>()?.BeginPlay(a_instigator);
    }
}
