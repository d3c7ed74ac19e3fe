/*
 * Turns names into sprites for the widget builders and the map. Each property passes a file name
 * to OfUi or OfMap, which completes the path and asks Assets.Svg for it on every read; nothing is
 * kept here. The names are plain strings, so the compiler does not notice when a file is renamed.
 */
namespace Vantrel.Scenes;

/// <summary>The sprites of the screens and the map, by name.</summary>
public static class Art
{
    // Sliced: these keep their corners at any size.
    public static Sprite Button => OfUi("button");
    /// <summary>
    /// Ui.Slab stretches it over the whole button and leaves it untinted, so the same gloss lies on
    /// every button colour.
    /// </summary>
    public static Sprite ButtonGloss => OfUi("button_gloss");
    /// <summary>
    /// Ui.Pill takes its height from this sprite, so redrawing it taller makes the counters taller.
    /// </summary>
    public static Sprite Pill => OfUi("pill");
    public static Sprite Panel => OfUi("panel");
    /// <summary>
    /// Ui.Ribbon uses this sprite's own height, enlarged 1.3 times with the rest of the banner.
    /// </summary>
    public static Sprite TitlePlate => OfUi("title_plate");
    public static Sprite Well => OfUi("well");
    public static Sprite Card => OfUi("card");
    public static Sprite Frame => OfUi("frame");
    public static Sprite Bubble => OfUi("bubble");
    public static Sprite Track => OfUi("track");
    public static Sprite TrackFill => OfUi("track_fill");

    // Plain shapes and pictures.
    public static Sprite Square => OfUi("square");
    public static Sprite Disc => OfUi("disc");
    /// <summary>
    /// A separate picture from the bubble, so both need the same tint to look like one shape.
    /// </summary>
    public static Sprite BubbleTail => OfUi("bubble_tail");
    public static Sprite ToggleOn => OfUi("toggle_on");
    public static Sprite ToggleOff => OfUi("toggle_off");
    public static Sprite Strike => OfUi("strike");
    public static Sprite Pin => OfUi("pin");
    public static Sprite Hand => OfUi("hand");
    public static Sprite HandPressed => OfUi("hand_pressed");
    public static Sprite Glow => OfUi("glow");
    public static Sprite Rays => OfUi("rays");
    public static Sprite Sparkle => OfUi("sparkle");
    public static Sprite Title => OfUi("title");
    public static Sprite AppIcon => OfUi("app_icon");

    // Icons.
    public static Sprite Coin => OfUi("coin");
    public static Sprite Key => OfUi("key");
    public static Sprite Globe => OfUi("globe");
    public static Sprite Gear => OfUi("gear");
    public static Sprite Bolt => OfUi("bolt");
    public static Sprite Ad => OfUi("ad");
    public static Sprite Close => OfUi("close");
    public static Sprite Check => OfUi("check");
    public static Sprite Lock => OfUi("lock");
    public static Sprite Sound => OfUi("sound");
    public static Sprite Music => OfUi("music");
    public static Sprite Haptics => OfUi("haptics");
    public static Sprite Clock => OfUi("clock");
    public static Sprite Star => OfUi("star");
    public static Sprite Swap => OfUi("swap");
    public static Sprite ArrowUp => OfUi("arrow_up");
    public static Sprite Moon => OfUi("moon");

    // The map.
    public static Sprite Line => OfMap("line");
    public static Sprite Dot => OfMap("dot");
    public static Sprite Stripes => OfMap("stripes");
    public static Sprite Dots => OfMap("dots");
    public static Sprite SkyStar => OfMap("sky_star");
    public static Sprite StarGlow => OfMap("star_glow");
    /// <summary>
    /// Also drawn under the ball on the upgrade screen, so a change here shows beyond the map.
    /// </summary>
    public static Sprite StarShadow => OfMap("star_shadow");

    /// <summary>
    /// "button_gloss" becomes art/ui/button_gloss.svg; pass the bare name, without folder or
    /// extension.
    /// </summary>
    private static Sprite OfUi(string a_name) => Assets.Svg($"art/ui/{a_name}.svg");

    private static Sprite OfMap(string a_name) => Assets.Svg($"art/map/{a_name}.svg");
}
