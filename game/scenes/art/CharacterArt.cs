using Kelbrik;
using static Vantrel.Constants;

namespace Vantrel.Scenes;

/// <summary>
/// The roundlings' bodies, faces, hats, items and materials. The pictures share one centre and stack in that order;
/// a face is drawn at the size of its body, a hat or an item at <see cref="AccessoryScale"/> times that.
/// </summary>
public static class CharacterArt
{
    public const int FacesPerSide = 4;
    public const float AccessoryScale = 2;

    // On the map a lit roundling glows, and an unlit one casts a shadow under it; both measured in widths of its body.
    public const float GlowScale = 1.7f;
    public const float ShadowDrop = 0.48f;
    public static readonly Vector2 ShadowScale = new(0.9f, 0.3f);

    private const string HatSuffix = "_LVL1";
    private const string ItemSuffix = "_LVL2";

    public static Sprite Brain => Assets.Svg("art/map/brain.svg");

    /// <summary>
    /// Gives the art its addresses. The two tables are read on other threads at once, since the first screen shows
    /// roundlings; the pictures are read and drawn only when they are asked for.
    /// </summary>
    public static void Register(AssetCatalog a_catalog)
    {
        var wardrobe = Assets.ReadAhead(
            () => new Wardrobe(RecordJson.ReadContent<Dictionary<string, Wardrobe.Outfit>>("art/wardrobe.json")));
        var flags = Assets.ReadAhead(() => RecordJson.ReadContent<FlagTable>("art/flags.json"));
        a_catalog.Add(Paths.ROUNDLINGS_BODIES_ATLAS, () => Bodies(flags.GetAwaiter().GetResult()));
        AddSide(Teams.HUMANS, "human", a_pace: 1);
        AddSide(Teams.ZOMBIES, "zombie", a_pace: 1.3f);

        void AddSide(int a_side, string a_folder, float a_pace)
        {
            a_catalog.Add(HatsAddress(a_side), () => Accessories($"hats/{a_folder}", HatSuffix, worn => worn.Hat));
            a_catalog.Add(
                ItemsAddress(a_side), () => Accessories($"items/{a_folder}", ItemSuffix, worn => worn.Item));
            foreach (var index in Enumerable.Range(0, FacesPerSide))
            {
                a_catalog.Add(
                    FaceAddress(a_side, index),
                    () => FaceAnimations.Build($"art/faces/{a_folder}/{index}", a_pace + 0.08f * index));
            }
        }

        SpriteAtlas Accessories(string a_folder, string a_suffix, Func<Wardrobe.Outfit, string> a_pick) => new(name =>
            name.EndsWith(a_suffix, StringComparison.Ordinal)
            && wardrobe.GetAwaiter().GetResult().Find(name[..^a_suffix.Length]) is { } outfit
                ? Assets.Svg($"art/{a_folder}/{a_pick(outfit)}.svg")
                : null);
    }

    /// <summary>In the order that <c>YelvoStatics.SetProperMat</c> counts on.</summary>
    public static List<Material> Materials()
    {
        // A wash pales the outline too, so each overlay inks it again.
        var zombie = new Material("Zombie")
        {
            Wash = Color.Hex(0x7fe03c, 0.24f),
            Overlay = Assets.Svg("art/skins/slimy.svg"),
        };
        return
        [
            new Material("Human"),
            zombie,
            zombie with { Name = "ZombieOnScreen", Wash = zombie.Wash.Faded(0.8f) },
            new Material("ZombieUnlit")
            {
                Saturation = 0.7f,
                Brightness = 0.8f,
                Wash = Color.Hex(0x5f9a45, 0.42f),
                Overlay = Assets.Svg("art/skins/stitched.svg"),
            },
        ];
    }

    /// <summary>Null, like <see cref="Hat"/> and <see cref="Item"/>, for a code that has no art.</summary>
    public static Sprite? Body(string a_code) =>
        FromAtlas(Paths.ROUNDLINGS_BODIES_ATLAS, YelvoStatics.CountryOf(a_code));

    public static Sprite? Hat(int a_side, string a_code) => FromAtlas(HatsAddress(a_side), a_code + HatSuffix);

    public static Sprite? Item(int a_side, string a_code) => FromAtlas(ItemsAddress(a_side), a_code + ItemSuffix);

    public static AnimationSet Face(int a_side, int a_index) =>
        Assets.Catalog.Find<AnimationSet>(FaceAddress(a_side, a_index))
        ?? throw new InvalidOperationException($"Side {a_side} has no face {a_index} registered.");

    /// <summary>A face at rest, for a picture that does not move.</summary>
    public static Sprite StillFace(int a_side, int a_index) => Face(a_side, a_index).Idle[0].Sprite;

    private static SpriteAtlas Bodies(FlagTable a_table) =>
        new(code => a_table.Flags.ContainsKey(code) ? new SvgSprite(code, a_table.BallSvg(code)) : null);

    private static Sprite? FromAtlas(string a_atlas, string a_name) =>
        Assets.Catalog.Find<SpriteAtlas>(a_atlas)?.Find(a_name);

    private static string HatsAddress(int a_side) => $"{SideFolder(a_side)}/{Paths.RoundlingsHats}";

    private static string ItemsAddress(int a_side) => $"{SideFolder(a_side)}/{Paths.RoundlingsItems}";

    private static string FaceAddress(int a_side, int a_index) =>
        $"{SideFolder(a_side)}/{Paths.ROUNDLINGS_FACES}/FACE_ACTR_{a_index}.overrideController";

    private static string SideFolder(int a_side) => a_side == Teams.ZOMBIES ? Paths.ZOMBIE_FOLDER : Paths.HUMAN_FOLDER;
}
