using System.Text;

namespace Roundlings.Engine;

/// <summary>
/// Assets by address, and the content files behind them. Even a cached asset arrives a frame late, so loads never
/// overtake each other; an unknown address gives null. If the owner (by default the scene) is gone by then, the task
/// stays pending. Nothing is ever unloaded.
/// </summary>
public static class Assets
{
    public static AssetCatalog Catalog => Runtime.Current.Catalog;

    private static IContentSource Content => Runtime.Current.Host.Content;

    public static Task<T?> Load<T>(string address, Entity? owner = null) where T : class =>
        OnLaterFrame(owner, () => Catalog.Find<T>(address));

    /// <summary>Builds the template at an address under a parent, by default the owner of the load.</summary>
    public static Task<SceneObject?> Instantiate(
        string address, SceneObject? parent = null, Entity? owner = null, CancellationToken cancellation = default) =>
        OnLaterFrame(owner ?? parent, () => Catalog.Find<Template>(address)?.Instantiate(parent), cancellation);

    public static byte[]? ReadBytes(string path) => Content.Read(path);

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <inheritdoc cref="IContentSource.List"/>
    public static IEnumerable<string> List(string folder) => Content.List(folder);

    /// <summary>A file of <c>content/text</c>, named without its extension; null if there is none.</summary>
    public static byte[]? ReadResource(string name) => ReadBytes($"text/{name}.json");

    /// <summary>The sprite in an SVG content file; the same object every time.</summary>
    public static Sprite Svg(string path) =>
        FromFile<Sprite>(path, static (name, bytes) => new SvgSprite(name, Encoding.UTF8.GetString(bytes)));

    /// <summary>The clip in a WAV content file, named after it; the same object every time.</summary>
    public static AudioClip Wav(string path) => FromFile(path, DecodeWav);

    /// <summary>Reads and decodes a WAV content file on another thread, for a <see cref="Wav"/> that comes later.</summary>
    public static void ReadWavAhead(string path)
    {
        var content = Content;
        var reading = ReadAhead(() => DecodeWav(Path.GetFileNameWithoutExtension(path), Existing(content, path)));
        Catalog.Add(path, () => reading.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Runs a read on a thread of its own, which ends with it: a pooled thread would keep the buffers that parsing
    /// borrowed for minutes after.
    /// </summary>
    public static Task<T> ReadAhead<T>(Func<T> read) =>
        Task.Factory.StartNew(read, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static AudioClip DecodeWav(string name, byte[] bytes) => AudioClip.FromWav(name, bytes);

    private static byte[] Existing(IContentSource content, string path) =>
        content.Read(path) ?? throw new FileNotFoundException($"The content file {path} is missing.");

    private static T FromFile<T>(string path, Func<string, byte[], T> decode) where T : class
    {
        if (Catalog.Find<T>(path) is { } known)
            return known;

        var asset = decode(Path.GetFileNameWithoutExtension(path), Existing(Content, path));
        Catalog.Add(path, () => asset);
        return asset;
    }

    private static async Task<T?> OnLaterFrame<T>(
        Entity? owner, Func<T?> load, CancellationToken cancellation = default) where T : class
    {
        await Wait.NextFrame.WhileAlive(owner ?? Runtime.Current.Scene.Lifetime);
        cancellation.ThrowIfCancellationRequested();
        try
        {
            return load();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
