namespace Roundlings.Engine;

/// <summary>Advances the running tweens, oldest first, and keeps the finished ones for reuse.</summary>
internal sealed class TweenRunner
{
    private readonly Dictionary<Type, Stack<TweenState>> m_spares = [];
    private readonly List<TweenState> m_running = [];

    public T Start<T>(Entity target, float duration) where T : TweenState, new()
    {
        var tween = SparesOf<T>().TryPop(out var spare) ? (T)spare : new T();
        tween.Reset(target, duration);
        m_running.Add(tween);
        return tween;
    }

    /// <summary>Hands a tween over to a sequence. It is a recent one, so the search is from the end.</summary>
    public void Withdraw(TweenState tween) => m_running.RemoveAt(m_running.LastIndexOf(tween));

    public void Return<T>(T tween) where T : TweenState => SparesOf<T>().Push(tween);

    public void Advance()
    {
        var time = Runtime.Current.Time;

        // Tweens that callbacks start during this loop begin next frame.
        var count = m_running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = m_running[i];
            if (!tween.Paused)
                tween.AdvanceTo(tween.Elapsed += tween.RealTime ? time.RealDelta : time.Delta);
        }

        var kept = 0;
        for (var i = 0; i < m_running.Count; i++)
        {
            var tween = m_running[i];
            if (tween.IsOver)
            {
                tween.Recycle(this);
                continue;
            }

            // Most frames nothing ends, and nothing needs to move.
            if (kept != i)
                m_running[kept] = tween;
            kept++;
        }

        m_running.RemoveRange(kept, m_running.Count - kept);
    }

    private Stack<TweenState> SparesOf<T>()
    {
        if (!m_spares.TryGetValue(typeof(T), out var spares))
            m_spares[typeof(T)] = spares = new Stack<TweenState>();
        return spares;
    }
}
