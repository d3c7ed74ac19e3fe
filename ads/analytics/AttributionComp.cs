/*
 * Init starts the attribution service first and only then subscribes to the ad service's revenue,
 * passing on each paid impression with its ad unit.
 */
using Sarvick;

namespace AmbrelAnalytics;

/// <summary>Starts the attribution service and tells it of every paid impression.</summary>
public sealed class AttributionComp : Component
{
    public required IAttributionService Service;
    public string DeveloperKey = "";
    public bool bDebug;

    private IAdService? m_ads;

    public void Init()
    {
        Service.Start(DeveloperKey, bDebug);
        Service.StartAdRevenue();
        // Null when there is no live ads manager at this moment; revenue is then not attributed.
        m_ads = AdsManager.Service;
        m_ads?.RevenuePaid += OnRevenuePaid;
    }

    protected override void OnDestroyed() => m_ads?.RevenuePaid -= OnRevenuePaid;

    private void OnRevenuePaid(AdRecord a_ad) =>
        Service.AttributeAdRevenue(
            AdRevenue.Of(a_ad), new Dictionary<string, object> { ["custom_AdUnitIdentifier"] = a_ad.UnitId });
}
