/*
 * Compares two ways of reading the rule files from JSON: through the contracts in
 * ContentContracts.Default, and through reflection, which RecordJson.Shaped uses when given null.
 * Both must give the same result, including the defaults for values that a file leaves out.
 */
using System.Text;
using System.Text.Json;
using Kelbrik;
using Vantrel;
using Vantrel.Scenes;

namespace Roundlings.Tests;

public sealed class ContentContractsTests
{
    [Theory]
    [InlineData("tuning.json", typeof(Tuning))]
    [InlineData("maps/ASIA.json", typeof(SkyConfig))]
    [InlineData("maps/EUROPE.json", typeof(SkyConfig))]
    [InlineData("maps/USA.json", typeof(SkyConfig))]
    public void The_rules_read_and_write_through_built_contracts_as_through_reflection(string path, Type type)
    {
        var json = Encoding.UTF8.GetString(new ContentFolder().Read(path)!);
        Assert.NotNull(ContentContracts.Default.GetTypeInfo(type));

        var (built, reflected) = (RecordJson.Shaped(ContentContracts.Default), RecordJson.Shaped(null));
        // The two outputs are compared with each other and not with the file, so the file's layout
        // and spacing do not matter.
        Assert.Equal(RoundTrip(reflected), RoundTrip(built));

        string RoundTrip(JsonSerializerOptions options) =>
            JsonSerializer.Serialize(JsonSerializer.Deserialize(json, type, options), type, options);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rules_that_leave_out_the_sector_price_and_the_offline_divider_get_300_and_2(bool built)
    {
        var options = RecordJson.Shaped(built ? ContentContracts.Default : null);
        var tuning = JsonSerializer.Deserialize<Tuning>("""{ "nextContinentPercent": 70 }""", options)!;

        var configs = tuning.ToConfigs([]);

        // The 70 comes from the JSON and shows that it was read; 300 and 2 are absent there and
        // must come from defaults.
        Assert.Equal((300, 2, 70f), (configs.m_unlockSectorBaseCost, configs.m_offlineBonusDivider,
            configs.NextRegionOpenedPrecent));
    }
}
