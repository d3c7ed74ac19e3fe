/*
 * Carries a banner's visibility, place and background to ArrangeBanner as one value.
 */
namespace Sarvick;

public enum EBannerPosition
{
    TOP_CENTER,
    BOTTOM_CENTER,
}

public readonly record struct BannerLook(bool IsShown, EBannerPosition Position, Color Background);
