/*
 * Keeps object pools by tag and hands out their objects through static methods that reach the one
 * live manager. Init fills the lookup tables from the public lists and finds the main camera.
 * After that, Get picks a pool by tag, and PutBack finds it again through the tag the object
 * itself carries. Add only extends the list that Init reads, so it has to come before Init, while
 * RuntimeAdd builds straight into the table.
 */
namespace Kelbrik;

/// <summary>
/// A scene's pools by tag, with its named objects and shared materials. Without a live manager the static operations
/// give null or false.
/// </summary>
public sealed partial class TheObjectPool : AManager<TheObjectPool>
{
    public List<Pool>? m_pools;
    public List<SceneObject>? m_sceneObjects;
    public List<Material>? m_materials;

    private readonly Dictionary<string, GOPool> m_poolsTable = [];
    private readonly Dictionary<string, SceneObject> m_scenObjTable = [];
    /// <summary>
    /// Looked up once, in Init. PlayVFX gives null when it is missing or has since been destroyed.
    /// </summary>
    private Camera? m_cam;

    /// <summary>
    /// Lets callers chain with ?. so that a missing manager turns the whole call into null or into
    /// nothing.
    /// </summary>
    private static TheObjectPool? Live => Exist ? I : null;

    /// <summary>An active object, at the origin and unrotated if asked; null when none is to be had.</summary>
    public static SceneObject? Get(string? a_tag, bool a_setPosAndRot) =>
        Get(a_tag, Vector3.Zero, Quaternion.Identity, a_setPosAndRot);

    public static SceneObject? Get(string? a_tag, Vector3 a_pos, Quaternion a_rot, bool a_setPosAndRot) =>
        Live?.InternalGet(a_tag, a_pos, a_rot, a_setPosAndRot);

    /// <summary>Hands out an effect only where it would be seen.</summary>
    public static SceneObject? PlayVFX(string? a_id, Vector3 a_pos, Quaternion a_rot) =>
        Live?.m_cam is { IsDestroyed: false } camera && camera.IsOnScreen(a_pos, 0, 0)
            ? Get(a_id, a_pos, a_rot, a_setPosAndRot: true)
            : null;

    public static void PutBack(PoolObject? a_object)
    {
        // Without a manager the return is logged here, where the calls that go through Live stay
        // silent.
        if (Exist)
            I.InternalPutBack(a_object);
        else
            Log.Error("[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.");
    }

    public static Material? GetMaterial(int a_index) => Live?.m_materials.GetSafe(a_index);

    public static SceneObject? GetSceneObject(string? a_tag) => Live?.InternalGetSceneObject(a_tag);

    public static SceneObject? GetTransform() => Live?.Owner;

    public static bool Has(string? a_tag) => Exist && I.InternalHas(a_tag);

    public static void SetActive(string? a_tag, PoolObject? a_object, bool a_on) =>
        Live?.InternatSetActive(a_tag, a_object, a_on);

    /// <summary>Builds a pool, unless its tag is taken.</summary>
    public void InitSinglePool(Pool? a_pool)
    {
        if (a_pool is null)
            return;

        // Only the first template is tested here for a PoolObject. The test comes before the tag
        // check, so a bad template is reported even when its tag is taken, while a good one with a
        // taken tag is dropped without a message.
        if (GOPool.TryBuild(a_pool.prefabs.GetSafe(0))?.Get<PoolObject>() is null)
            Log.Error($"[ERROR] Missing PoolObject component! {a_pool.tag}");
        else if (!m_poolsTable.ContainsKey(a_pool.tag))
            m_poolsTable[a_pool.tag] = new GOPool(a_pool.tag, a_pool.prefabs, a_pool.size, a_pool.resize, Owner);
    }

    /// <summary>Lists a pool named after its template, to be built when the manager starts up.</summary>
    public void Add(Template? a_prefab, int a_amount, Pool.EResizePolicy a_resize)
    {
        if (a_prefab is null)
            return;

        m_pools ??= [];
        // The first entry with a name wins: adding one template with 5 and then with 10 leaves a
        // single pool of 5. Null entries in the list are tolerated.
        if (!m_pools.Exists(pool => pool?.tag == a_prefab.Name))
            m_pools.Add(PoolOf(a_prefab, a_amount, a_resize));
    }

    /// <summary>Builds a pool named after its template at once.</summary>
    public void RuntimeAdd(Template? a_prefab, int a_amount, Pool.EResizePolicy a_resize)
    {
        if (a_prefab is not null)
            InitSinglePool(PoolOf(a_prefab, a_amount, a_resize));
    }

    protected override void Init()
    {
        // TryAdd keeps the first of several objects that share a name, where Add would throw.
        m_sceneObjects?.ForEach(sceneObject => m_scenObjTable.TryAdd(sceneObject.Name, sceneObject));
        m_pools?.ForEach(InitSinglePool);

        // A missing camera is only logged; the pools still work.
        m_cam = Camera.Main;
        if (m_cam is null)
            Log.Error("Unable to find main Camera on the scene!", Owner);
    }

    private static Pool PoolOf(Template a_prefab, int a_amount, Pool.EResizePolicy a_resize) =>
        new() { tag = a_prefab.Name, prefabs = [a_prefab], size = a_amount, resize = a_resize };

    /// <summary>
    /// An empty tag gives null quietly, while an unknown one is logged by RequirePool.
    /// </summary>
    private SceneObject? InternalGet(string? a_tag, Vector3 a_pos, Quaternion a_rot, bool a_setPosAndRot) =>
        a_tag.NotNulAndEmpty() ? RequirePool(a_tag)?.Get(a_pos, a_rot, a_setPosAndRot) : null;

    private bool InternalHas(string? a_tag) => a_tag.NotNulAndEmpty() && m_poolsTable.ContainsKey(a_tag);

    private void InternatSetActive(string? a_tag, PoolObject? a_object, bool a_on)
    {
        // Goes round RequirePool, so an unknown tag is ignored without an error.
        if (a_tag.NotNulAndEmpty())
            m_poolsTable.GetValueOrDefault(a_tag)?.SetActive(a_object, a_on);
    }

    private void InternalPutBack(PoolObject? a_object)
    {
        // The object is checked first because its own poolTag chooses the pool.
        if (a_object.IsAlive())
            RequirePool(a_object.poolTag)?.SetBack(a_object);
        else
            Log.Error("[ERROR] Trying to return NULL Object to the pool!");
    }

    private SceneObject? InternalGetSceneObject(string? a_tag) =>
        a_tag.NotNulAndEmpty() ? m_scenObjTable.GetValueOrDefault(a_tag) : null;

    private GOPool? RequirePool(string a_tag)
    {
        // On a miss the out variable is null, so callers must go on with ?. after the error is
        // logged.
        if (!m_poolsTable.TryGetValue(a_tag, out var pool))
            Log.Error($"{Owner} [ERROR] Unable to Find Pool with TAG: {a_tag}");
        return pool;
    }
}
