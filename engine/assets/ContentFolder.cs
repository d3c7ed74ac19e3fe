/*
 * Joins relative paths to a root folder and goes to the disk on every call, caching nothing.
 */
namespace Roundlings.Engine;

/// <summary>Content on disk; by default the <c>content</c> folder beside the executable.</summary>
public sealed class ContentFolder(string? root = null) : IContentSource
{
    private readonly string m_root = root ?? Path.Combine(AppContext.BaseDirectory, "content");

    public byte[]? Read(string path)
    {
        var file = Path.Combine(m_root, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    public IEnumerable<string> List(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(m_root, folder));
        // Ordinal order does not depend on the culture, and the folder prefix makes each result a
        // path that Read accepts.
        return directory.Exists
            ? directory.EnumerateFiles().Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)
            : [];
    }
}
