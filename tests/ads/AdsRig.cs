/*
 * Builds a headless host with the shipped settings, a scripted ad service, a canvas and a
 * requester object, so that ad tests can drive the managers and read back results, errors and
 * journalled events. The constructor only prepares the ground; Start builds the managers and steps
 * the host, so replaced settings and catalogue entries have to be in place before it. Started does
 * both and then empties the journal, leaving a test only the events it causes itself.
 */
using System.Text.Json.Nodes;
using AmbrelAnalytics;
using Sarvick;

namespace Roundlings.Tests;

/// <summary>The two managers as the shipped settings make them, in an otherwise empty scene.</summary>
internal sealed class AdsRig : IDisposable
{
    /// <param name="changes">Entries that replace those of the shipped ad settings.</param>
    public AdsRig(params (string Name, JsonNode Value)[] changes)
    {
        // Host already exists here, because property initialisers run before the constructor's
        // body.
        var settings = JsonNode.Parse(Assets.ReadText("settings.json")!)!;
        settings["privacyUrl"] = "https://example.org/privacy";
        foreach (var (name, value) in changes)
            settings["ads"]![name] = value;
        // The override is written once the changes are in, since it takes a text copy of the
        // settings.
        Host.Machine.ContentOverrides["settings.json"] = settings.ToJsonString();

        Service = ScriptedAdService.Install();
        Canvas = TestWidgets.Canvas();
        Requester = Stage.Add(new SceneObject("Requester"));
    }

    public HeadlessHost Host { get; } = new();
    public ScriptedAdService Service { get; }
    public Widget Canvas { get; }
    public SceneObject Requester { get; }

    /// <summary>What the requester's callback was told.</summary>
    public List<bool> Results { get; } = [];

    public IEnumerable<string> Errors => Host.Machine.Errors;

    /// <summary>The journal, an event a line: its name, then its parameters in order.</summary>
    public List<string> Events =>
    [
        .. Host.Machine.Journal
            .Where(entry => entry.FileName == AnalyticsJournal.FileName)
            .Select(entry => JsonNode.Parse(entry.Line)!)
            .Select(line => $"{line["event"]} {Describe(line["params"]!.AsObject())}"),
    ];

    public static AdsRig Started(params (string Name, JsonNode Value)[] changes)
    {
        var rig = new AdsRig(changes);
        rig.Start();
        rig.Host.Machine.Journal.Clear();
        return rig;
    }

    public void Start()
    {
        foreach (var manager in AdsSetup.Build())
            Stage.Add(manager);
        Host.Step(3);
    }

    /// <summary>
    /// Every type but REWARDED goes down the forced interstitial path, BANNER included.
    /// </summary>
    public AdsManager.EResultCode Show(AdsManager.EAdType type) => type == AdsManager.EAdType.REWARDED
        ? AdsManager.ShowRewarded(Requester, Results.Add, "shop")
        : AdsManager.ShowInterForced(Requester, Results.Add, "shop_i");

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Strings print without their JSON quotes, so a line reads placement=banner.
    /// </summary>
    private static string Describe(JsonObject parameters) =>
        string.Join(' ', parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
