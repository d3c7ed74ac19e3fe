namespace Kelbrik;

/// <summary>What a publisher sets in <c>settings.json</c>. An empty address means that there is no such page.</summary>
public static class Settings
{
    private const string FileName = "settings.json";

    /// <summary>The end of the key that scrambles saves. Changing it makes every existing save unreadable.</summary>
    public static string ScrambleSuffix => Current.scrambleSuffix;

    /// <summary>One page serves for both the terms and the privacy policy.</summary>
    public static string PrivacyUrl => Current.privacyUrl;

    /// <summary>The fragment, without its <c>#</c>, at which the policy begins on <see cref="PrivacyUrl"/>.</summary>
    public static string PrivacyAnchor => Current.privacyAnchor;

    public static string StoreUrl => Current.storeUrl;
    public static string SocialUrl => Current.socialUrl;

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
