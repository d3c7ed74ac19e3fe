namespace Roundlings.Engine;

/// <summary>A component with a colour that can be faded and tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
