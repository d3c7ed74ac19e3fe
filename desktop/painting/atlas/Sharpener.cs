using System.Collections.Concurrent;

namespace Roundlings.Desktop;

/// <summary>
/// Makes pictures one after another on a thread of its own, beside the frames. One thread rather than the pool's
/// many leaves the other cores to the frame and its driver, and keeps what rasterising takes from the C library in
/// one of its heaps, which is given back once the work has paused.
/// </summary>
internal static class Sharpener
{
    private static readonly TimeSpan Lull = TimeSpan.FromSeconds(2);
    private static readonly BlockingCollection<Action> s_jobs = Started();

    public static Task<T> Make<T>(Func<T> make)
    {
        var made = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        s_jobs.Add(() =>
        {
            try
            {
                made.SetResult(make());
            }
            catch (Exception failure)
            {
                made.SetException(failure);
            }
        });
        return made.Task;
    }

    private static BlockingCollection<Action> Started()
    {
        var jobs = new BlockingCollection<Action>();
        var thread = new Thread(() =>
        {
            // Giving back makes every heap's next use fault its pages in again, so it waits for a lull.
            var hasWorked = false;
            while (true)
            {
                if (jobs.TryTake(out var job, hasWorked ? Lull : Timeout.InfiniteTimeSpan))
                {
                    job();
                    hasWorked = true;
                }
                else if (hasWorked)
                {
                    NativeHeap.GiveBackFree();
                    hasWorked = false;
                }
            }
        })
        { IsBackground = true, Name = "Sharpener" };
        thread.Start();
        return jobs;
    }
}
