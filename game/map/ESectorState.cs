namespace Vantrel;

/// <summary>How a sector stands with the player. The value indexes the side's tints and overlays.</summary>
public enum ESectorState
{
    ZoneNotBought,
    Closed,
    Offered,
    Complete,
    Owned,
}
