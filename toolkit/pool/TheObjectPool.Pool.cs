namespace Kelbrik;

public sealed partial class TheObjectPool
{
    /// <summary>For a component that wants to know when its object leaves the pool and when it goes back.</summary>
    public interface IPoolObject
    {
        /// <summary>After the object has been activated.</summary>
        void PoolBeginPlay();

        /// <summary>Before the object is deactivated.</summary>
        void PoolEndPlay();
    }

    /// <summary>The description of one pool.</summary>
    public sealed class Pool
    {
        public string tag = "";

        /// <summary>Copied in turn. Each carries a <see cref="PoolObject"/>.</summary>
        public List<Template> prefabs = [];

        public int size;
        public EResizePolicy resize;

        /// <summary>What a request gets when no object is free.</summary>
        public enum EResizePolicy
        {
            /// <summary>Nothing.</summary>
            LIMIT,

            /// <summary>The object handed out last, taken from its user.</summary>
            REUSE,

            /// <summary>A new object.</summary>
            GROW,
        }
    }
}
