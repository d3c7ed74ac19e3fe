namespace Roundlings.Engine;

public enum SpriteFit
{
    Stretch,

    /// <summary>The border keeps its size and the middle stretches.</summary>
    Slice,

    /// <summary>The sprite spans the width and repeats upwards from the bottom edge, undistorted.</summary>
    Tile,
}
