namespace Kelbrik;

public sealed partial class TheObjectPool
{
    /// <summary>
    /// The objects of one tag, handed out first in, first out. They are built dormant, so their hooks first run when
    /// they are first handed out.
    /// </summary>
    public sealed class GOPool
    {
        private readonly string m_tag;
        private readonly List<Template> m_prefabs;
        private readonly Pool.EResizePolicy m_resize;
        private readonly SceneObject m_parent;
        private readonly SceneObject? m_poolTransform;
        private readonly Queue<PoolObject> m_availableObjects = new();

        /// <summary>By pool id; a slot is empty while its object is free.</summary>
        private PoolObject?[] m_objectsInUse = [];

        private int m_lastInstantiatedPrefabIndex;

        /// <summary>Without a tag, a template or a size the pool stays empty for good.</summary>
        public GOPool(
            string a_tag, List<Template>? a_prefabsToSet, int a_size, Pool.EResizePolicy a_resize, SceneObject a_parent)
        {
            (m_tag, m_prefabs, m_resize, m_parent) = (a_tag, a_prefabsToSet ?? [], a_resize, a_parent);
            if (m_prefabs.Count == 0 || a_size <= 0 || string.IsNullOrEmpty(a_tag))
                return;

            m_availableObjects.EnsureCapacity(a_size);
            m_objectsInUse = new PoolObject?[a_size];
            m_poolTransform = new SceneObject(a_tag);
            m_poolTransform.SetParent(m_parent, keepWorldPlacement: true);
            for (var id = 0; id < a_size; id++)
                InitNewObject(id);
        }

        public SceneObject? Get(Vector3 a_pos, Quaternion a_rot, bool a_setPosAndRot)
        {
            if (GetAvailableObject() is not { } pooled)
                return null;

            var owner = pooled.Owner;
            if (a_setPosAndRot)
                (owner.Position, owner.Rotation) = (a_pos, a_rot);

            // The slot is filled first, so that an object may put itself back from its own hooks.
            m_objectsInUse[pooled.poolId] = pooled;
            owner.Active = true;
            owner.Get<IPoolObject>()?.PoolBeginPlay();
            return owner;
        }

        /// <summary>Putting back an object that is already free does nothing.</summary>
        public void SetBack(PoolObject? a_object)
        {
            if (!a_object.IsAlive() || RemoveObjectFromUse(a_object.poolId) is not { } pooled)
                return;

            pooled.Owner.Get<IPoolObject>()?.PoolEndPlay();
            pooled.Owner.SetParent(m_poolTransform);
            Shelve(pooled);
        }

        /// <summary>Only an object that is handed out is switched.</summary>
        public void SetActive(PoolObject? a_object, bool a_on)
        {
            if (a_object.IsAlive())
                m_objectsInUse.GetSafe(a_object.poolId)?.Owner.Active = a_on;
        }

        /// <summary>The objects under the pool's container, free or not.</summary>
        public int Count() => m_poolTransform?.Children.Count ?? 0;

        public bool HasAvailableObjects() => m_availableObjects.Count > 0;

        /// <summary>Destroys every object, handed out or not.</summary>
        public void Clear()
        {
            foreach (var pooled in m_availableObjects.Concat(m_objectsInUse))
                pooled?.Owner.ADestroy();

            m_availableObjects.Clear();
            Array.Clear(m_objectsInUse);
        }

        /// <summary>A dormant copy; null when the template is missing or its builder fails.</summary>
        internal static SceneObject? TryBuild(Template? a_template)
        {
            try
            {
                return a_template?.Build();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                return null;
            }
        }

        private PoolObject? GetAvailableObject()
        {
            if (m_poolTransform is null)
                return null;

            // A free object may have been destroyed by somebody who still held it.
            while (m_availableObjects.TryPeek(out var next) && next.IsDestroyed)
                m_availableObjects.Dequeue();

            if (!HasAvailableObjects())
                ApplyResizePolicy();
            return HasAvailableObjects() ? m_availableObjects.Dequeue() : null;
        }

        private void ApplyResizePolicy()
        {
            if (m_resize == Pool.EResizePolicy.REUSE)
            {
                ReuseTheOldestObject();
            }
            else if (m_resize == Pool.EResizePolicy.GROW)
            {
                var id = m_objectsInUse.Length;
                InitNewObject(id);
                ResizeObjectsInGameArray(id + 1);
            }
        }

        private void InitNewObject(int a_id)
        {
            var index = m_lastInstantiatedPrefabIndex % m_prefabs.Count;
            m_lastInstantiatedPrefabIndex = index + 1;

            if (TryBuild(m_prefabs[index]) is not { } copy)
            {
                Log.Error("[ERROR] Error while adding objects to the pool!");
                return;
            }

            if (copy.Get<PoolObject>() is not { } pooled)
                return;

            pooled.Init(m_tag, a_id);
            copy.Hidden().SetParent(m_poolTransform, keepWorldPlacement: true);
            m_availableObjects.Enqueue(pooled);
        }

        private void ResizeObjectsInGameArray(int a_newSize)
        {
            if (a_newSize < m_objectsInUse.Length)
                Log.Error("[ERROR] Unable to shrink Array! You may implement it if you want!");
            else
                Array.Resize(ref m_objectsInUse, a_newSize);
        }

        /// <summary>Despite the name, it takes the object handed out last; among equals, the lowest id.</summary>
        private void ReuseTheOldestObject()
        {
            PoolObject? latest = null;
            foreach (var pooled in m_objectsInUse)
            {
                if (pooled.IsAlive() && (latest is null || pooled.activationTime > latest.activationTime))
                    latest = pooled;
            }

            ForceRemoveObjectFromUse(latest?.poolId ?? -1);
        }

        /// <summary>Frees an object and leaves it under its user's parent.</summary>
        private void ForceRemoveObjectFromUse(int a_index)
        {
            if (m_objectsInUse.GetSafe(a_index) is not { } pooled)
            {
                Log.Error($"[ERROR] RemoveObjectFromUse:( {m_tag} {a_index}");
                return;
            }

            m_objectsInUse[a_index] = null;
            pooled.Owner.Get<IPoolObject>()?.PoolEndPlay();
            Shelve(pooled);
        }

        private PoolObject? RemoveObjectFromUse(int a_poolId)
        {
            var capacity = m_objectsInUse.Length;
            if (a_poolId < 0 || a_poolId >= capacity)
            {
                Log.Error($"[ERROR] ObjectsInUse Capacity is nit proper! PoolID: {a_poolId} Capacity: {capacity}");
                return null;
            }

            var pooled = m_objectsInUse[a_poolId];
            m_objectsInUse[a_poolId] = null;
            return pooled;
        }

        private void Shelve(PoolObject a_pooled)
        {
            a_pooled.Owner.Active = false;
            m_availableObjects.Enqueue(a_pooled);
        }
    }
}
