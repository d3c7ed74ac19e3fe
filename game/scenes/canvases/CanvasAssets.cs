namespace Vantrel.Scenes;

/// <summary>The canvases that the map loads by address.</summary>
public static class CanvasAssets
{
    public static void Register(AssetCatalog a_catalog)
    {
        a_catalog.AddTemplate(Constants.Addresses.UNLOCK_SECTOR_CANVAS, Offers.ForSector);
        a_catalog.AddTemplate(Constants.Addresses.UNLOCK_ZONE_CANVAS, Offers.ForZone);
    }
}
