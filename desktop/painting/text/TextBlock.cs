using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>A text broken into lines, and shrunk until they fit their box.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.714f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.05f;

    // Small sizes are measured in whole pixels by some font back ends, so widths are taken at a large one.
    private const float MeasuringSize = 64;

    private static readonly SKTypeface Bold = Load("OpenSans-Bold.ttf");
    private static readonly SKTypeface ExtraBold = Load("OpenSans-ExtraBold.ttf");

    private readonly TextStyle m_style;
    private readonly Vector2 m_box;
    private readonly SKFont m_font;
    private readonly List<string> m_lines = [];

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        (m_style, m_box) = (style, box);
        m_font = new SKFont(style.Weight == FontWeight.Bold ? Bold : ExtraBold, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

        Break(text);
        while (style.Wraps && Room() < 1 && Shrink > SmallestShrink)
        {
            Shrink *= ShrinkStep;
            Break(text);
        }

        Shrink *= MathF.Min(1, Room());
    }

    /// <summary>The share of the style's lengths that is left.</summary>
    public float Shrink { get; private set; } = 1;

    private float FontSize => m_style.Size * Shrink;

    /// <summary>The letters' outlines, in the box.</summary>
    public SKPath ToPath()
    {
        using var path = new SKPathBuilder();
        var scale = FontSize / MeasuringSize;
        var baseline = (m_box.Y + FontSize * (CapHeight - LineHeight * (m_lines.Count - 1))) / 2;
        foreach (var line in m_lines)
        {
            var spare = m_box.X - Width(line);
            var left = m_style.Align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 };
            using var letters = m_font.GetTextPath(line, SKPoint.Empty);
            path.AddPath(letters, SKMatrix.CreateScaleTranslation(scale, scale, left, baseline));
            baseline += FontSize * LineHeight;
        }

        return path.Detach();
    }

    public void Dispose() => m_font.Dispose();

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(TextBlock).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    private float Width(string line) => m_font.MeasureText(line) * FontSize / MeasuringSize;

    /// <summary>How many times the lines could grow and still fit. A line on its own needs no leading.</summary>
    private float Room()
    {
        var height = m_lines.Count == 1 ? FontSize : FontSize * LineHeight * m_lines.Count;
        return MathF.Min(m_box.X / m_lines.Max(Width), m_box.Y / height);
    }

    private void Break(string text)
    {
        m_lines.Clear();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var words = m_style.Wraps ? paragraph.Split(' ') : [paragraph];
            m_lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                var longer = $"{m_lines[^1]} {word}";
                if (Width(longer) <= m_box.X)
                    m_lines[^1] = longer;
                else
                    m_lines.Add(word);
            }
        }
    }
}
