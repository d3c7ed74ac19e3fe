namespace Roundlings.Engine;

/// <summary>The store's review flow. A desktop has no in-app form, so launching it opens the store page.</summary>
public sealed class StoreReview(string? storeAddress)
{
    public enum Error
    {
        None,
        StoreNotFound,
        LaunchFailed,
    }

    public Task<Error> Request() =>
        Task.FromResult(string.IsNullOrEmpty(storeAddress) ? Error.StoreNotFound : Error.None);

    public Task<Error> Launch() => Task.FromResult(Platform.OpenLink(storeAddress) ? Error.None : Error.LaunchFailed);
}
