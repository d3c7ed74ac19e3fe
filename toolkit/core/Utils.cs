using System.Diagnostics.CodeAnalysis;

namespace Kelbrik;

/// <summary>Links, ranges, and odds and ends for lists and texts.</summary>
public static class Utils
{
    private const string ConfigsAddress = "Assets/_KMB/Prefabs/General/Configs.prefab";

    public static bool InRange(int InValue, int MinInclusive, int MaxInclusive) =>
        InValue >= MinInclusive && InValue <= MaxInclusive;

    /// <summary>Keeps the screen awake, and silences the log in all but debug builds.</summary>
    public static void SleepAndLogDisable()
    {
        Platform.KeepScreenAwake();
#if DEBUG
        Log.Enabled = true;
#else
        Log.Enabled = false;
#endif
    }

    public static string ListToString<T>(IReadOnlyList<T>? ListToProceed) => ListToProceed.IsNullOrEmpty()
        ? ""
        : $"( {string.Concat(ListToProceed.Where(entry => entry is not null).Select(entry => $"{entry}\t"))} )";

    public static T? GetRandomFromList<T>(IReadOnlyList<T>? Entries) => Entries.Random();

    public static void OpenTermsAndPrivacyUrl() => Platform.OpenLink(Settings.PrivacyUrl);

    public static void OpenGameStoreUrl() => Platform.OpenLink(Settings.StoreUrl);

    /// <summary>Opens a page in the system's browser, which has no use for a title.</summary>
    public static void OpenURL(string url, string? pageTitle) => Platform.OpenLink(url);

    public static void OpenInstagramUrl() => Platform.OpenLink(Settings.SocialUrl);

    /// <summary>Scrambles every character with the key's low 16 bits; a second pass undoes it.</summary>
    public static string? XorEncryption(string? EncryptMe, int Key) =>
        EncryptMe.NotNulAndEmpty() ? string.Concat(EncryptMe.Select(unit => (char)(unit ^ Key))) : null;

    /// <summary>Instantiates the toolkit's <see cref="Configs"/> and then moves it under a parent.</summary>
    public static IEnumerator<Wait> LoadConfigPrefab(SceneObject? Parent)
    {
        var load = Assets.Instantiate(ConfigsAddress, owner: Parent);
        yield return Wait.For(load);

        if (load.Result is { } configs)
            configs.SetParent(Parent, keepWorldPlacement: true);
        else
            Log.Error("Unable to load Confgis!");
    }

    /// <summary>Carries a value from one range to another, unclamped.</summary>
    public static float Remap(float Value, float AOld, float BOld, float ANew, float BNew) =>
        (Value - AOld) / (BOld - AOld) * (BNew - ANew) + ANew;

    /// <summary>Each range runs from its X to its Y.</summary>
    public static float Remap(float Value, Vector2 From, Vector2 To, bool bClamped)
    {
        var mapped = Remap(Value, From.X, From.Y, To.X, To.Y);
        if (!bClamped)
            return mapped;
        return mapped < To.X ? To.X : MathF.Min(mapped, To.Y);
    }

    /// <summary>Collects the first <typeparamref name="T"/> of every object in a tree, depth first.</summary>
    public static void FindAllComponents<T>(SceneObject? TComp, List<T>? FoundList) where T : class
    {
        if (!TComp.IsAlive() || FoundList is null)
            return;

        if (TComp.Get<T>() is { } component)
            FoundList.Add(component);
        foreach (var child in TComp.Children)
            FindAllComponents(child, FoundList);
    }

    /// <summary>Tabs stay.</summary>
    [return: NotNullIfNotNull(nameof(InString))]
    public static string? RemoveAllWhitespacesAndNewLines(string? InString) =>
        InString?.Replace("\n", "").Replace("\r", "").Replace(" ", "");
}
