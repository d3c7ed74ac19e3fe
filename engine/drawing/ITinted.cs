namespace Roundlings.Engine;

/// <summary>A component with a colour that can be faded and tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>A component that shows one sprite, in the world or on a canvas.</summary>
public interface ISpriteView : ITinted
{
    Sprite? Sprite { get; set; }
    Material? Material { get; set; }
}
