namespace Vantrel.Scenes;

/// <summary>One side's colours for a country, from out of reach to complete.</summary>
public sealed class SectorPalette(int a_zoneNotBought, int a_closed, int a_onOffer, int a_owned, int a_complete)
{
    public Color ZoneNotBought { get; } = Color.Hex(a_zoneNotBought);
    public Color Closed { get; } = Color.Hex(a_closed);
    public Color OnOffer { get; } = Color.Hex(a_onOffer);
    public Color Owned { get; } = Color.Hex(a_owned);
    public Color Complete { get; } = Color.Hex(a_complete);
}
