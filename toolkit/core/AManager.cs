namespace Kelbrik;

/// <summary>A component of which at most one lives at a time. <typeparamref name="T"/> is the deriving class.</summary>
public abstract class AManager<T> : Component where T : AManager<T>, new()
{
    private static T? m_instance;

    private bool m_initialized;

    public delegate void InitComplete();

    /// <summary>Raised after <see cref="Init"/>, just before the manager is published.</summary>
    public static event InitComplete? e_onInitComplete;

    /// <summary>The live manager; one is created when there is none.</summary>
    public static T I => m_instance.IsAlive() ? m_instance : Create();

    public static bool Exist => m_instance.IsAlive();

    /// <summary>Whether the manager's object survives scene loads.</summary>
    public virtual bool DontDOnLoad => false;

    /// <summary>Destroys the manager's whole object, at once or at the end of the frame.</summary>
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
