/*
 * Fills the asset catalog with the screens, effects and continent pictures that other code looks
 * up by address. Register adds builders and not finished objects, so it has to run before the
 * first lookup.
 */
using Sarvick;
using static Vantrel.Constants;

namespace Vantrel.Scenes;

/// <summary>The screens and pictures that are asked for by address.</summary>
public static class ScreenAssets
{
    /// <summary>
    /// Hud gives this same constant to UIPopUps, so the name registered and the name asked for
    /// cannot drift apart.
    /// </summary>
    public const string InfoMessage = "UI/InfoMessage";
    public const string RatePrompt = "UI/RatePrompt";

    public static void Register(AssetCatalog a_catalog)
    {
        a_catalog.AddTemplate(InfoMessage, InfoMessageScreen.Build);
        a_catalog.AddTemplate(RatePrompt, RateScreen.Build);
        a_catalog.AddTemplate(Addresses.VFX_ResKey, Rewards.KeyFlight);
        a_catalog.AddTemplate(Addresses.VFX_LvlUp, Rewards.LevelUp);
        a_catalog.AddTemplate(AdAddresses.Card, AdScreens.Card);
        a_catalog.AddTemplate(AdAddresses.Banner, AdScreens.Banner);
        a_catalog.AddTemplate(AdAddresses.TermsPanel, AdScreens.Terms);

        // The address ends in .png although the picture is drawn from an .svg file; callers must
        // keep to the address.
        foreach (var continent in Continents.All)
        {
            a_catalog.Add(
                $"{Addresses.CONTINENTS_IMAGE}/{continent}.png", () => Assets.Svg($"art/continents/{continent}.svg"));
        }
    }
}
