using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>A square picture that another thread paints, unless it is needed before any has got round to it.</summary>
internal sealed class Painting : IDisposable
{
    // Only a quarter of the cores: the frames go on meanwhile.
    private static readonly TaskFactory Painters = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4))
            .ConcurrentScheduler);

    private readonly SKBitmap m_bitmap;
    private readonly Lazy<SKBitmap> m_painted;
    private readonly CancellationTokenSource m_unwanted = new();
    private readonly Task m_background;

    /// <param name="survey">Looks the finished picture over, on the same thread.</param>
    public Painting(int side, Action<SKCanvas> paint, Action<SKBitmap> survey)
    {
        // Allocated here, because each thread has a native heap of its own that never shrinks again.
        m_bitmap = new SKBitmap(SkiaConversions.Pixels(side, side));
        m_painted = new Lazy<SKBitmap>(() =>
        {
            using (var canvas = new SKCanvas(m_bitmap))
            {
                canvas.Clear();
                paint(canvas);
            }

            m_bitmap.SetImmutable();
            survey(m_bitmap);
            return m_bitmap;
        });
        m_background = Painters.StartNew(Finish, m_unwanted.Token);
    }

    public bool IsDone => m_painted.IsValueCreated;

    public SKBitmap Finish() => m_painted.Value;

    /// <summary>Does not wait: a picture that is under way is let go when it is done.</summary>
    public void Dispose()
    {
        m_unwanted.Cancel();
        m_background.ContinueWith(_ => m_bitmap.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }
}
