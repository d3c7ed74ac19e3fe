namespace Roundlings.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system holds the lock, so it dies with us.
/// </summary>
public static class FolderLock
{
    /// <summary>Creates the folder if need be. Null when it is too full or too read-only to take a lock file.</summary>
    /// <exception cref="StartupException">There can be no such folder, or another copy is using it.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return Directory.Exists(folder)
                ? null
                : throw new StartupException($"The data folder {folder} cannot be created: {exception.Message}");
        }
    }
}
