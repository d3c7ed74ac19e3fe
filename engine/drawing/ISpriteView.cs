namespace Roundlings.Engine;

/// <summary>A component that shows one sprite, in the world or on a canvas.</summary>
public interface ISpriteView : ITinted
{
    Sprite? Sprite { get; set; }
}
