namespace Sarvick;

/// <summary>What the listeners of the <see cref="AdsManager"/> are told about an ad.</summary>
public sealed class AdInfo(string a_placement, EAdType a_adType, bool a_hasInternet, string a_availability)
{
    public const string Available = "available";
    public const string NotAvailable = "not_available";
    public const string Watched = "watched";
    public const string Canceled = "canceled";

    /// <summary>This is a second try; the first did not get onto the screen.</summary>
    public const string Waited = "waited";

    public string Placement = a_placement;
    public EAdType AdType = a_adType;
    public bool HasInternet = a_hasInternet;
    public string Availability = a_availability;
}
