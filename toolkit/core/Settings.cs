using System.Text;
using System.Text.Json;

namespace Kelbrik;

/// <summary>What a publisher sets in <c>settings.json</c>. An empty address means that there is no such page.</summary>
public static class Settings
{
    private const string FileName = "settings.json";
    private const int SuffixLength = 11;

    /// <summary>The end of the key that scrambles saves. Changing it makes every existing save unreadable.</summary>
    /// <exception cref="InvalidDataException">The file holds no such suffix: no save could be read.</exception>
    public static string ScrambleSuffix =>
        IsSuffix(Current.scrambleSuffix) ? Current.scrambleSuffix : throw new InvalidDataException(SuffixProblem);

    /// <summary>One page serves for both the terms and the privacy policy.</summary>
    public static string PrivacyUrl => Current.privacyUrl;

    /// <summary>The fragment, without its <c>#</c>, at which the policy begins on <see cref="PrivacyUrl"/>.</summary>
    public static string PrivacyAnchor => Current.privacyAnchor;

    public static string StoreUrl => Current.storeUrl;
    public static string SocialUrl => Current.socialUrl;

    /// <summary>
    /// Why the settings as shipped in <paramref name="a_file"/> cannot serve, or null when they can. The game must not
    /// start without them, as every save would be read and written with another key.
    /// </summary>
    public static string? Problem(byte[]? a_file)
    {
        if (a_file is null)
            return $"The content file {FileName} is missing, and without it no save can be read.";

        try
        {
            var values = RecordJson.Read<Values>(Encoding.UTF8.GetString(a_file));
            return IsSuffix(values?.scrambleSuffix) ? null : SuffixProblem;
        }
        catch (JsonException exception)
        {
            return $"The content file {FileName} does not read, and without it no save can be read: " +
                exception.Message;
        }
    }

    private static string SuffixProblem =>
        $"The scrambleSuffix in the content file {FileName} must be the {SuffixLength} printable ASCII characters " +
        "that every release ships with; with any other, no save can be read.";

    private static bool IsSuffix(string? a_text) =>
        a_text is { Length: SuffixLength } && a_text.All(letter => letter is >= ' ' and <= '~');

    // Kept in the catalog rather than in a static, so that every launch reads the file once.
    private static Values Current
    {
        get
        {
            if (Assets.Catalog.Find<Values>(FileName) is { } known)
                return known;

            var values = RecordJson.ReadContent<Values>(FileName);
            Assets.Catalog.Add(FileName, () => values);
            return values;
        }
    }

    private sealed class Values
    {
        public string scrambleSuffix = "";
        public string privacyUrl = "";
        public string privacyAnchor = "";
        public string storeUrl = "";
        public string socialUrl = "";
    }
}
