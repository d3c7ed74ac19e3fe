using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>
/// The words that screens are written in. Each makes a widget in the middle of its parent;
/// <see cref="WidgetStyling"/> places and dresses it.
/// </summary>
public static partial class Ui
{
    private const float LineHeight = 1.5f;
    private const float RibbonScale = 1.3f;

    /// <summary>The lip at the foot of a button lifts its face by this much.</summary>
    public const float ButtonLift = 2.5f;

    /// <summary>An invisible rectangle that holds other widgets.</summary>
    public static Widget Box(string a_name, float a_width, float a_height, params SceneObject[] a_children) =>
        new Widget(a_name) { OwnSize = new Vector2(a_width, a_height) }.Containing(a_children);

    /// <summary>An invisible rectangle as large as its parent.</summary>
    public static Widget Layer(string a_name, params SceneObject[] a_children) =>
        Widget.Filling(a_name).Containing(a_children);

    public static Widget Row(float a_spacing, params SceneObject[] a_children) =>
        Box("Row", 0, Largest(a_children).Y, a_children).With(new RowLayout { Spacing = a_spacing });

    public static Widget Column(float a_spacing, params SceneObject[] a_children) =>
        Box("Column", Largest(a_children).X, 0, a_children)
            .With(new RowLayout { Spacing = a_spacing, Axis = Axis.Vertical });

    /// <summary>A sprite stretched, or sliced, to a size.</summary>
    public static Widget Picture(Sprite a_sprite, float a_width, float a_height, params SceneObject[] a_children) =>
        Box(a_sprite.Name, a_width, a_height, a_children).With(new Image { Sprite = a_sprite });

    /// <summary>A sprite fitted into a square. Without one it waits for a behaviour to supply it.</summary>
    public static Widget Icon(Sprite? a_sprite, float a_size) =>
        Box(a_sprite?.Name ?? "Icon", a_size, a_size).With(new Image { Sprite = a_sprite, KeepsAspect = true });

    /// <summary>Text as it stands, shrunk when it is too long for its width and lines.</summary>
    public static Widget Label(string a_text, TextStyle a_style, float a_width, int a_lines = 1) =>
        Box("Label", a_width, a_style.Size * LineHeight * a_lines).With(new Label { Text = a_text, Style = a_style });

    /// <summary>A label in the player's language.</summary>
    public static Widget Text(string a_sid, TextStyle a_style, float a_width, int a_lines = 1) =>
        Label(a_sid, a_style, a_width, a_lines).Named(a_sid).With(new LocaleText());

    /// <summary>A chunky button. Its own image takes the colour, and the children lie on its face.</summary>
    public static Widget Button(
        string a_name, Color a_color, float a_width, float a_height, params SceneObject[] a_children) =>
        Slab(a_name, a_color, a_width, a_height, a_children).Pressable();

    /// <summary>The look of a <see cref="Button"/> without its behaviour.</summary>
    public static Widget Slab(
        string a_name, Color a_color, float a_width, float a_height, params SceneObject[] a_children) =>
        Picture(Art.Button, a_width, a_height,
                Picture(Art.ButtonGloss, 0, 0).Filling(),
                Layer("Face", a_children).Shifted(0, ButtonLift))
            .Named(a_name).Tinted(a_color);

    public static Widget IconButton(string a_name, Color a_color, Sprite a_icon, float a_size = Theme.IconButton) =>
        Button(a_name, a_color, a_size, a_size, Icon(a_icon, a_size * 0.64f));

    /// <summary>A button with a localised caption.</summary>
    public static Widget TextButton(string a_name, Color a_color, string a_sid, float a_width) =>
        Button(a_name, a_color, a_width, Theme.ButtonHeight, Text(a_sid, Theme.Counter, a_width - 36));

    /// <summary>The dark lozenge behind a counter.</summary>
    public static Widget Pill(string a_name, float a_width, params SceneObject[] a_children) =>
        Picture(Art.Pill, a_width, Art.Pill.Size.Y, a_children).Named(a_name);

    /// <summary>A rounded indigo card that keeps presses from what lies behind it.</summary>
    public static Widget Panel(float a_width, float a_height, params SceneObject[] a_children) =>
        Picture(Art.Panel, a_width, a_height, a_children).Blocking();

    /// <summary>A title on a banner that straddles the top edge of its panel.</summary>
    public static Widget Ribbon(string a_sid, float a_width) =>
        Picture(Art.TitlePlate, a_width / RibbonScale, Art.TitlePlate.Size.Y,
                Text(a_sid, Theme.Price, a_width / RibbonScale - 64).Shifted(0, 6))
            .Scaled(RibbonScale).At(Anchor.Top, 0, -30);

    /// <summary>A hollow in a panel.</summary>
    public static Widget Well(float a_width, float a_height, params SceneObject[] a_children) =>
        Picture(Art.Well, a_width, a_height, a_children).Tinted(Theme.Well);

    /// <summary>A colour over the whole of its parent, which no press and no turn of the wheel gets through.</summary>
    public static Widget Veil(Color a_color, params SceneObject[] a_children) =>
        Picture(Art.Square, 0, 0, a_children).Filling().Tinted(a_color).Blocking();

    /// <summary>A soft round light.</summary>
    public static Widget Glow(Color a_color, float a_size) => Icon(Art.Glow, a_size).Tinted(a_color);

    /// <summary>Rays that wheel slowly behind a prize.</summary>
    public static Widget Radiance(Color a_color, float a_size) =>
        Box("Radiance", a_size, a_size,
            Icon(Art.Rays, a_size).Tinted(a_color.Faded(0.7f)).Spinning(),
            Glow(a_color.Faded(0.6f), a_size * 0.9f));

    /// <summary>A viewport on content that moves by drag and wheel.</summary>
    public static Widget Scroller(Axis a_axis, Widget a_content) =>
        Layer("Scroller", a_content).With(new ScrollView { Content = a_content, Axis = a_axis });

    private static Vector2 Largest(SceneObject[] a_children) =>
        a_children.OfType<Widget>().Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.OwnSize));
}
