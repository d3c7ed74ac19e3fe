/*
 * Compares the game's own SVG rasteriser with Svg.Skia, pixel by pixel, over the art files in the
 * content folder and the character bodies named in the flags file. It also checks that art outside
 * the supported kind is refused with the name of the picture in the message.
 */
using System.Text.Json.Nodes;
using Roundlings.Desktop;
using SkiaSharp;
using Svg.Skia;
using Vantrel.Scenes;

namespace Roundlings.Tests;

public sealed class ArtRasteriserTests
{
    // Of 255, in any channel of any pixel: room for two ways of smoothing an edge, and none for a missing detail.
    private const int Tolerance = 64;

    /// <summary>Fails when a picture uses something that the game's own small reader does not know.</summary>
    [Fact]
    public void All_the_art_looks_as_it_does_in_a_complete_SVG_renderer()
    {
        // The host comes first, since the character art is registered in its catalogue.
        using var host = new HeadlessHost(() => CharacterArt.Register(Assets.Catalog));
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var files = Directory.GetFiles(content, "*.svg", SearchOption.AllDirectories)
            .Select(file => new SvgSprite(Path.GetRelativePath(content, file), File.ReadAllText(file)));
        var bodies = JsonNode.Parse(Assets.ReadText("art/flags.json")!)!["Flags"]!.AsObject()
            .Select(flag => (SvgSprite)CharacterArt.Body(flag.Key)!);

        // The queries above are lazy. ToList draws each picture once, and both assertions then
        // share the result.
        var differences = files.Concat(bodies).Select(art => (art.Name, Amount: DifferenceFromReference(art))).ToList();

        // Without this, an empty list would pass the next assertion.
        Assert.NotEmpty(differences);
        Assert.DoesNotContain(differences, difference => difference.Amount > Tolerance);
    }

    [Theory]
    [InlineData("<text>Hello</text>")]
    [InlineData("<circle r=\"4\" fill=\"red\"/>")]
    [InlineData("<circle r=\"4\" transform=\"skewX(9)\"/>")]
    public void Art_beyond_the_plain_kind_is_refused_by_name(string element)
    {
        var art = new SvgSprite("odd.svg", $"<svg viewBox=\"0 0 8 8\">{element}</svg>");

        var refusal = Assert.Throws<InvalidDataException>(() => ArtRasteriser.Rasterise(art, art.Size));

        Assert.Contains("odd.svg", refusal.Message);
    }

    private static int DifferenceFromReference(SvgSprite art)
    {
        using var ours = ArtRasteriser.Rasterise(art, art.Size);
        // The same Info gives both bitmaps one size and pixel layout, so their bytes can be
        // compared in pairs.
        using var reference = new SKBitmap(ours.Info);
        using var canvas = new SKCanvas(reference);
        using var svg = SKSvg.CreateFromSvg(art.Svg);
        canvas.Clear();
        // Stretches the picture from its own units to the pixel size of our bitmap.
        canvas.Scale(ours.Width / art.Size.X, ours.Height / art.Size.Y);
        canvas.DrawPicture(svg.Picture);
        // Subtracting bytes gives an int, so a negative difference does not wrap round.
        return ours.Bytes.Zip(reference.Bytes, (a, b) => Math.Abs(a - b)).Max();
    }
}
