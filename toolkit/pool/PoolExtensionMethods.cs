namespace Kelbrik;

/// <summary>Object operations that take the pool into account.</summary>
public static class PoolExtensionMethods
{
    private const string DestroyedObjectError = "[ERROR] Custom Destroy on Destroed Game Object";

    /// <summary>Puts an object with a <see cref="PoolObject"/> back, and destroys any other.</summary>
    public static void PoolDestroy(this SceneObject? a_object)
    {
        if (!a_object.IsAlive())
            Log.Error($"{DestroyedObjectError} {a_object}");
        else if (a_object.Get<PoolObject>() is { } pooled)
            TheObjectPool.PutBack(pooled);
        else
            a_object.Destroy();
    }

    /// <summary>Destroys an object that was instantiated by address; its asset stays cached.</summary>
    public static void ADestroy(this SceneObject? a_object)
    {
        if (a_object.IsAlive())
            a_object.Destroy();
    }

    /// <summary>A pooled object is switched only while it is handed out.</summary>
    public static void PoolSetActive(this SceneObject? a_object, bool bActive)
    {
        if (!a_object.IsAlive())
            Log.Error(DestroyedObjectError);
        else if (a_object.Get<PoolObject>() is { } pooled)
            TheObjectPool.SetActive(pooled.poolTag, pooled, bActive);
        else
            a_object.Active = bActive;
    }

    public static SceneObject? PoolInstantiate(
        this SceneObject? a_object, string PoolTag, Vector3 a_pos, Quaternion a_rot) =>
        TheObjectPool.Get(PoolTag, a_pos, a_rot, a_setPosAndRot: true);
}
