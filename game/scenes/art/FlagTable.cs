using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace Vantrel.Scenes;

/// <summary>
/// The flag designs of <c>art/flags.json</c>, drawn as balls. A design is a list of layers, bottom first, parted by
/// semicolons, on a square of 128 with y down:
/// <code>
/// rows COLOUR[:WEIGHT]...       columns COLOUR[:WEIGHT]...
/// fill COLOUR PATH              line COLOUR WIDTH PATH
/// EMBLEM COLOUR X Y RADIUS [DEGREES]
/// ring EMBLEM COLOUR X Y RING_RADIUS RADIUS COUNT ARC_DEGREES
/// </code>
/// A colour is a name from <see cref="Colours"/> or a hex value. The face covers the middle of the ball, so whatever
/// tells a flag apart belongs on the forehead or the rim.
/// </summary>
public sealed class FlagTable
{
    private const float Side = 128;
    private const float EmblemRadius = 10;

    public required Dictionary<string, string> Colours { get; init; }

    /// <summary>Path data by name, centred on the origin with a radius of 10.</summary>
    public required Dictionary<string, string> Emblems { get; init; }

    /// <summary>Designs by country code.</summary>
    public required Dictionary<string, string> Flags { get; init; }

    /// <summary>The SVG of a country's shaded, outlined ball.</summary>
    public string BallSvg(string a_code) =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <defs>
            <clipPath id="ball"><circle cx="64" cy="64" r="59"/></clipPath>
            <radialGradient id="shade" cx="52" cy="46" r="80" gradientUnits="userSpaceOnUse">
              <stop offset=".55" stop-color="#1d1a5e" stop-opacity="0"/>
              <stop offset="1" stop-color="#1d1a5e" stop-opacity=".3"/>
            </radialGradient>
          </defs>
          <g clip-path="url(#ball)">
            {string.Concat(Flags[a_code].Split(';').Select(Layer))}
            <circle cx="64" cy="64" r="60" fill="url(#shade)"/>
            <path d="M110 26H128V128H16V100A60 60 0 0 0 110 26z" fill="#1d1a5e" opacity=".12"/>
          </g>
          <path d="M17 46A51 51 0 0 1 42 18" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round"
                opacity=".5"/>
          <circle cx="64" cy="64" r="59.5" fill="none" stroke="#141634" stroke-width="5"/>
        </svg>
        """;

    private string Layer(string a_layer) => a_layer.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["rows", .. var bands] => Bands(bands, 'y'),
        ["columns", .. var bands] => Bands(bands, 'x'),
        ["fill", var colour, .. var path] => $"""<path d="{string.Join(' ', path)}" fill="{Paint(colour)}"/>""",
        ["line", var colour, var width, .. var path] =>
            $"""<path d="{string.Join(' ', path)}" fill="none" stroke="{Paint(colour)}" stroke-width="{width}"/>""",
        ["ring", var emblem, var colour, .. var place] => Ring(emblem, colour, [.. place.Select(Number)]),
        [var emblem, var colour, var x, var y, var radius, .. var turn] =>
            Emblem(emblem, colour, $"translate({x} {y}) rotate({turn.FirstOrDefault("0")})", Number(radius)),
        _ => throw new FormatException($"Not a flag layer: \"{a_layer}\""),
    };

    private string Bands(string[] a_bands, char a_axis)
    {
        var bands = a_bands.Select(band => band.Split(':'))
            .Select(band => (Colour: band[0], Weight: band.Length > 1 ? Number(band[1]) : 1))
            .ToList();
        var unit = Side / bands.Sum(band => band.Weight);
        var svg = new StringBuilder();
        var start = 0f;
        foreach (var (colour, weight) in bands)
        {
            // Each band runs on under the later ones, so that no seam shows between them.
            svg.Append(Invariant($"""<rect {a_axis}="{start}" width="128" height="128" fill="{Paint(colour)}"/>"""));
            start += weight * unit;
        }

        return svg.ToString();
    }

    /// <summary>Emblems spread evenly over an arc whose middle is straight up.</summary>
    private string Ring(string a_emblem, string a_colour, float[] a_place)
    {
        if (a_place is not [var x, var y, var ringRadius, var radius, var count, var arc])
            throw new FormatException($"A ring of \"{a_emblem}\" takes six numbers.");

        return string.Concat(Enumerable.Range(0, (int)count)
            .Select(index => arc * (index / (count - 1) - 0.5f))
            .Select(angle => Invariant($"translate({x} {y}) rotate({angle}) translate(0 {-ringRadius})"))
            .Select(transform => Emblem(a_emblem, a_colour, transform, radius)));
    }

    private string Emblem(string a_name, string a_colour, string a_transform, float a_radius)
    {
        var transform = Invariant($"{a_transform} scale({a_radius / EmblemRadius})");
        return $"""<path d="{Emblems[a_name]}" fill="{Paint(a_colour)}" transform="{transform}"/>""";
    }

    private string Paint(string a_colour) => a_colour.StartsWith('#') ? a_colour : Colours[a_colour];

    private static float Number(string a_text) => float.Parse(a_text, CultureInfo.InvariantCulture);
}
