namespace Roundlings.Desktop;

/// <summary>
/// Tells pictures of art apart by what they show, not by name: art that was changed under its old name is another
/// picture, and so is the same art under another material, squeezed otherwise or at another size.
/// </summary>
internal static class ArtKey
{
    public static ContentKey Of(SvgSprite art, Material? material, int? squeezedAxis, float density)
    {
        var hash = new ContentHash();
        hash.Append(art.Svg);
        hash.Append(density);
        hash.Append((ulong)(squeezedAxis ?? -1));
        if (material is not null)
        {
            hash.Append(material.Saturation);
            hash.Append(material.Brightness);
            hash.Append(material.Wash.R);
            hash.Append(material.Wash.G);
            hash.Append(material.Wash.B);
            hash.Append(material.Wash.A);

            // The rasteriser draws only art over art; an overlay of another kind leaves the picture as it is.
            if (material.Overlay is SvgSprite overlay)
                hash.Append(overlay.Svg);
        }

        return hash.Finish();
    }
}
