namespace Roundlings.Desktop;

/// <summary>
/// A text file that grows by lines. When full it becomes the one older file beside it, and begins again.
/// </summary>
public sealed class BoundedFile(string path, long limitBytes = 512 * 1024)
{
    public bool TryAppend(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= limitBytes)
                file.MoveTo(Path.ChangeExtension(path, $"old{file.Extension}"), overwrite: true);

            File.AppendAllText(path, line + Environment.NewLine);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }
}
