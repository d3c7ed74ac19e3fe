using System.Text.Json.Nodes;
using Kelbrik;
using Roundlings.Desktop;
using Roundlings.Lab;
using Vantrel;
using Vantrel.Scenes;

namespace Roundlings.Tests;

/// <summary>A save that the released game wrote, from a short game of a zombie player with ads.</summary>
public sealed class ShippedSaveTests : IDisposable
{
    private readonly TempFolder m_folder = new();
    private readonly HeadlessMachine m_machine = new();

    public ShippedSaveTests()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "desktop", "saves", "shipped.json"), m_folder["prefs.json"]);
        m_machine.Files = new PreferenceFile(m_folder.Root, warning => throw new InvalidDataException(warning));
    }

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void Every_record_reads_back_to_the_very_text_it_was_stored_as()
    {
        using var host = new HeadlessHost(() => RecordJson.Prefer(() => ContentContracts.Default), m_machine);
        Persistence.CheckRecords();
        string[] checkedKeys =
        [
            .. RoundTrip<int>("ToggleSFX", "ToggleMusic", "ToggleHaptic", "SelectedSide", "BoostSavedCoeff",
                "RateUsResult"),
            .. RoundTrip<DateTime>("BoostElapsedTime"),
            .. RoundTrip<string>("RateUsLastShow"),
            .. RoundTrip<UserData>("UserData"),
            .. RoundTrip<StatsData>("DefaultStatsSaveKey"),
            .. RoundTrip<SkySave>("SkyMapEUROPE"),
            .. RoundTrip<ItemStore>("SkyMapInvEUROPE"),
        ];

        Assert.Equal(Prefs.Keys.Where(key => key.EndsWith("_cr")).Order(), checkedKeys.Order());
        Assert.Empty(m_machine.Logged);
    }

    [Fact]
    public void The_game_opens_it_with_everything_in_place()
    {
        var stored = ReadStored();
        using var player = new Player(m_machine);
        player.WaitForMap();

        Assert.Equal(Vantrel.Constants.Teams.ZOMBIES, YelvoStatics.GetPlayerTeamId());
        var stars = stored["userSectors"]!.AsArray().SelectMany(sector => sector!["stars"]!.AsArray()
            .Select(star => $"{sector["countryCode"]} {star!["starID"]}: {star["lvl"]}, {star["connectedStars"]!.AsArray().Count}"));
        Assert.Equal(
            stars.Order(),
            player.Map.OpenSectors.SelectMany(sector => sector.AllStars
                .Select(star => $"{sector.Data.countryCode} {star.Data.starID}: {star.Lvl}, {star.Connections.Count}"))
                .Order());
        Assert.True(player.Balance >= BigInteger.Parse(stored["softNum"]!["amount"]!.ToJsonString()));
        Assert.DoesNotContain(m_machine.Logged, entry => entry.Level != LogLevel.Info);
    }

    private JsonNode ReadStored()
    {
        using var host = new HeadlessHost(machine: m_machine);
        return Persistence.GetEncrypted<JsonNode>("SkyMapEUROPE", null)!;
    }

    private static IEnumerable<string> RoundTrip<T>(params string[] keys)
    {
        foreach (var key in keys)
        {
            var stored = Prefs.GetString(key + "_cr");
            Persistence.SaveEncrypted(key, Persistence.GetEncrypted<T>(key, default));
            Assert.Equal(stored, Prefs.GetString(key + "_cr"));
            yield return key + "_cr";
        }
    }
}
