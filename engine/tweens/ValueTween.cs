/*
 * Blends linearly between two numbers by the progress at a given time and passes the result on
 * under Log.Guard; the static lambda takes its data as an argument, so no closure is allocated.
 */
namespace Roundlings.Engine;

/// <summary>Hands a changing number to a callback. Without one it is a plain timer.</summary>
internal sealed class ValueTween : TweenState
{
    private float m_from;
    private float m_to;
    private Action<float>? m_apply;

    public ValueTween Aim(float from, float to, Action<float>? apply)
    {
        (m_from, m_to, m_apply) = (from, to, apply);
        return this;
    }

    public override void Recycle(TweenRunner runner)
    {
        base.Recycle(runner);
        // Dropped before the tween goes back, so an idle one does not keep the callback's target
        // alive.
        m_apply = null;
        runner.Return(this);
    }

    protected override void Show(float time, bool backward)
    {
        if (m_apply is { } apply)
            Log.Guard((apply, value: float.Lerp(m_from, m_to, ProgressAt(time))), static s => s.apply(s.value));
    }
}
