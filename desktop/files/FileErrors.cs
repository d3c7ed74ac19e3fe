namespace Roundlings.Desktop;

internal static class FileErrors
{
    /// <summary>The system refused a file operation: a full disk, a read-only folder and the like.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
