namespace Vantrel.Scenes;

/// <summary>The game's colours, sizes and text styles. Sizes are canvas units: pixels in the opening window.</summary>
public static class Theme
{
    /// <summary>Between a control and the edge of the window.</summary>
    public const float Margin = 18;

    /// <summary>Between neighbouring controls.</summary>
    public const float Gap = 12;

    public const float IconButton = 64;
    public const float ButtonHeight = 76;
    public const float PanelWidth = 560;

    /// <summary>Between a panel's rim and what it holds.</summary>
    public const float PanelPadding = 36;

    public static readonly Color Ink = Color.Hex(0x141634);
    public static readonly Color Night = Color.Hex(0x0e1030);
    public static readonly Color Sky = Color.Hex(0x13153f);
    public static readonly Color NightGlow = Color.Hex(0x2b2f86);
    public static readonly Color Shade = Color.Hex(0x080920);
    public static readonly Color Well = Color.Hex(0x22265e);
    public static readonly Color Card = Color.Hex(0x4652b8);

    public static readonly Color Pay = Color.Hex(0x38c172);
    public static readonly Color Ad = Color.Hex(0x8d5cf0);
    public static readonly Color Navigate = Color.Hex(0x4a58c9);
    public static readonly Color Unaffordable = Color.Hex(0x6a72a8);
    public static readonly Color Dismiss = Color.Hex(0xef5468);

    public static readonly Color Gold = Color.Hex(0xffc531);
    public static readonly Color Cream = Color.Hex(0xfff0b0);
    public static readonly Color Ice = Color.Hex(0x7fe3ff);
    public static readonly Color Mist = Color.Hex(0xc4d0ff);

    /// <summary>Mountains and whirlpools.</summary>
    public static readonly Color Decor = Color.Hex(0xb4ccff);

    /// <summary>Connections, and the glow of a lit star.</summary>
    public static readonly Color Starlight = Color.Hex(0xffe9a0);

    /// <summary>What is out of the light.</summary>
    public static readonly Color Dusk = Color.Hex(0xaeaac6);

    /// <summary>The zombies' connections.</summary>
    public static readonly Color Slime = Color.Hex(0xe2ff8a);

    // The two parts of a continent's picture.
    public static readonly Color Completed = Color.Hex(0x4fe0b0);
    public static readonly Color Unexplored = Color.Hex(0x97a3ec);

    public static readonly SectorPalette HumanLand = new(0x252a5c, 0x39448c, 0x5470c9, 0x5aa2e8, 0x2fae9a);
    public static readonly SectorPalette ZombieLand = new(0x2a2440, 0x453a66, 0x6f55a8, 0xa06fd6, 0x6fae3a);

    public static readonly TextStyle Huge = Outlined(52);
    public static readonly TextStyle Headline = Outlined(38);
    public static readonly TextStyle Title = Outlined(30);
    public static readonly TextStyle Counter = Outlined(27);
    public static readonly TextStyle Price = Outlined(24);
    public static readonly TextStyle Caption = Outlined(18);
    public static readonly TextStyle Body = new(23) { Weight = FontWeight.Bold, Wraps = true };
    public static readonly TextStyle Footnote = new(17) { Weight = FontWeight.Bold };

    /// <summary>White, extra bold and inked: the game's lettering at any size.</summary>
    public static TextStyle Outlined(float a_size) =>
        new(a_size) { Outline = 1 + a_size / 14, Drop = a_size / 14, OutlineColor = Ink };

    extension(TextStyle a_style)
    {
        public TextStyle Left => a_style with { Align = TextAlign.Left };
        public TextStyle Wrapping => a_style with { Wraps = true };
    }
}
