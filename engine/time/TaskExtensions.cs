namespace Roundlings.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself; a failure goes to the log instead of being lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
