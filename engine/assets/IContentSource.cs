namespace Roundlings.Engine;

/// <summary>The files that ship with the game. Paths are relative and use forward slashes.</summary>
public interface IContentSource
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>The paths of the files directly in a folder, in order.</summary>
    IEnumerable<string> List(string folder);
}
