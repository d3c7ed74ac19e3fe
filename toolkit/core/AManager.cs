namespace Kelbrik;

/// <summary>The base of singleton components: <c>class Shop : AManager&lt;Shop&gt;</c>.</summary>
public abstract class AManager<T> : Component where T : AManager<T>, new()
{
    private static T? m_instance;

    private bool m_initialized;

    public delegate void InitComplete();

    /// <summary>Raised after <see cref="Init"/>, just before the manager is published.</summary>
    public static event InitComplete? e_onInitComplete;

    /// <summary>Never null: if need be, reading it builds the manager.</summary>
    public static T I => m_instance.IsAlive() ? m_instance : Create();

    public static bool Exist => m_instance.IsAlive();

    /// <summary>Override with true for a manager that lasts the whole run.</summary>
    public virtual bool DontDOnLoad => false;

    /// <summary>Takes the owning object along. <see cref="Exist"/> turns false now, even if that waits.</summary>
    public static void Destroy(bool a_immediate)
    {
        if (m_instance.IsAlive())
        {
            if (a_immediate)
                m_instance.Owner.DestroyNow();
            else
                m_instance.Owner.Destroy();
        }

        m_instance = null;
    }

    protected virtual void OnDestroyRoutine() { }

    /// <summary>Runs once, before the manager is published: reading <see cref="I"/> here builds a second one.</summary>
    protected virtual void Init() { }

    protected override void OnCreated()
    {
        if (!Exist)
        {
            StartUp();
            m_instance = (T)this;
        }
        else if (m_instance != this)
        {
            Owner.Destroy();
            Log.Error("Two singletons at a time!", m_instance!.Owner);
        }
    }

    protected override void OnDestroyed() => OnDestroyRoutine();

    private static T Create()
    {
        var manager = Stage.Add(new SceneObject(typeof(T).Name)).Add(new T());

        // One asked for while the game shuts down never wakes, and must not be left for the next launch to find.
        if (manager.Owner.IsActiveInScene)
            m_instance = manager;
        return manager;
    }

    private void StartUp()
    {
        if (m_initialized)
            return;

        if (DontDOnLoad)
            Owner.SurvivesSceneLoads = true;
        Init();
        m_initialized = true;
        e_onInitComplete?.Invoke();
    }
}
