using System.Text;

namespace Kelbrik;

/// <summary>Built-in text resources by name, and whole files on disk.</summary>
public static class SaveLoadData
{
    public static string SaveConfigPath => $"{Platform.DataFolder}/v{Platform.AppVersion}/";

    /// <summary>Null if there is no text to parse. Bad JSON throws.</summary>
    public static T? LoadObjectFromJSONRes<T>(string FileName) where T : class =>
        LoadTextFileFromRes(FileName) is { Length: > 0 } json ? RecordJson.Read<T>(json) : null;

    public static string? LoadTextFileFromRes(string FileName) =>
        LoadBytesFromResourcesData(FileName) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static byte[]? LoadBytesFromResourcesData(string fileName) => Assets.ReadResource(fileName);

    /// <summary><paramref name="Path"/> is a folder, with its closing separator.</summary>
    public static void SaveBytesToFile(string Name, string Path, byte[] Data, string PostFix)
    {
        Directory.CreateDirectory(Path);
        File.WriteAllBytes(Path + Name + PostFix, Data);
    }

    public static byte[]? LoadBytesFromFile(string Name, string Path, string PostFix)
    {
        var file = Path + Name + PostFix;
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    /// <summary>Line breaks are dropped.</summary>
    public static string LoadTextFile(string FilePath) => string.Concat(File.ReadLines(FilePath));

    /// <summary>The object as UTF-8 JSON.</summary>
    public static byte[] ToByteArray(object? data) => Encoding.UTF8.GetBytes(RecordJson.Write(data));
}
