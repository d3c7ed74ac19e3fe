namespace Vantrel.Scenes;

/// <summary>What each place wears, by country code. Both sides draw every hat and item under the same name.</summary>
public sealed class Wardrobe(IReadOnlyDictionary<string, Wardrobe.Outfit> a_outfits)
{
    public sealed record Outfit(string Hat, string Item);

    /// <summary>A piece of a split country, such as "RU-2", dresses like the whole unless it is listed.</summary>
    public Outfit? Find(string a_code) =>
        a_outfits.GetValueOrDefault(a_code) ?? a_outfits.GetValueOrDefault(YelvoStatics.CountryOf(a_code));
}
