using System.Runtime;

namespace Roundlings.Desktop;

/// <summary>
/// Holds collections off while the game opens. Its heap is then nearly empty, and a collection would only stop the
/// threads that build the first scene and paint its art, many of them at once. What the opening left behind is given
/// back at the first calm moment, when a short stop goes unseen.
/// </summary>
internal sealed class LaunchHeap
{
    // Over twice what a launch allocates on the largest map. It is only reserved: what is not used costs nothing.
    private const long Room = 64L << 20;

    private int m_frames;
    private bool m_isTidy;

    private LaunchHeap()
    {
    }

    public static LaunchHeap Hold()
    {
        GC.TryStartNoGCRegion(Room);
        return new LaunchHeap();
    }

    /// <summary>At the beginning of every frame; the second one begins once the first picture is up.</summary>
    public void OnFrameBegun(bool isCalm)
    {
        if (m_isTidy || ++m_frames < 2)
            return;

        // A launch that outgrew the room has been let go already.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();

        if (isCalm)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            m_isTidy = true;
        }
    }
}
