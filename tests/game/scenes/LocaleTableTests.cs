/*
 * Compares the locale tables with the ids the game uses, in both directions, and the Russian texts
 * with the English ones. The ids in use come from two sources: labels with a LocaleText on the
 * screens built here, and the hand-kept list AskedForInCode. A new id therefore needs an entry in
 * both tables, and one that only code asks for must join the list too.
 */
using System.Text.Json.Nodes;
using Sarvick;
using Vantrel;
using Vantrel.Scenes;
using static Vantrel.Constants;

namespace Roundlings.Tests;

public sealed class LocaleTableTests
{
    /// <summary>The ids that behaviours ask for; those of the labels are found on the screens themselves.</summary>
    private static readonly string[] AskedForInCode =
    [
        SIDS.NO_SOFT, SIDS.NOT_ENOUGH_KEYS, SIDS.NO_ADS, SIDS.CONTINENT_LOCKED, SIDS.SAVE_FAILED, "SID_INCOME_X3",
        "SID_GET_X3", "SID_OFLINE_DESCRIPTION_0", "SID_OFLINE_DESCRIPTION_2", "SID_TIME_FORMAT", "SID_EUROPE",
        "SID_ASIA", "SID_USA",
    ];

    /// <summary>
    /// These screens come from catalogue templates. A template with localised labels that is left
    /// out here makes its ids look unused, and the comparison fails.
    /// </summary>
    private static readonly string[] Templates =
    [
        ScreenAssets.InfoMessage, ScreenAssets.RatePrompt, Addresses.VFX_ResKey, Addresses.VFX_LvlUp, AdAddresses.Card,
        AdAddresses.Banner, AdAddresses.TermsPanel, Addresses.UNLOCK_SECTOR_CANVAS, Addresses.UNLOCK_ZONE_CANVAS,
    ];

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void A_table_holds_exactly_the_ids_in_use(string language)
    {
        using var game = TestGame.OnSmallMap();
        SceneObject[] screens =
        [
            LoadingScreen.Build(out _), Hud.Build(out var hud, out _, out _), UpgradeScreen.Build(),
            hud.m_continentPanel.m_continentScrollElementPrefab.Build(),
            .. Templates.Select(address => Assets.Catalog.Find<Template>(address)!.Build()),
        ];
        // Hidden parts are searched as well. The id is read from the label's Text, so this relies
        // on a freshly built screen still holding ids there and not translations.
        var onLabels = screens
            .SelectMany(screen => screen.FindAll<Kelbrik.LocaleText>(includeInactive: true))
            .Select(text => text.Owner.Get<Label>()!.Text);

        // Union drops ids that occur more than once, and sorting both sides leaves only membership
        // to compare, so a missing id fails just as a leftover one does.
        Assert.Equal(onLabels.Union(AskedForInCode).Order(), Table(language).Keys.Order());
    }

    [Fact]
    public void Every_text_is_translated_and_keeps_its_placeholder()
    {
        var russian = Table("RU");
        Assert.All(Table("EN"), entry =>
        {
            // One Cyrillic letter is enough to pass, and a key missing from the Russian table
            // throws here.
            Assert.Matches(@"\p{IsCyrillic}", russian[entry.Key]);
            Assert.Equal(entry.Value.Contains("{0}"), russian[entry.Key].Contains("{0}"));
        });
    }

    /// <summary>
    /// ToDictionary throws if a table lists the same sid twice.
    /// </summary>
    private static Dictionary<string, string> Table(string language) =>
        JsonNode.Parse(new ContentFolder().Read($"text/Locale_{language}.json"))!["data"]!.AsArray()
            .ToDictionary(entry => (string)entry!["sid"]!, entry => (string)entry!["localeString"]!);
}
