namespace Roundlings.Engine;

/// <summary>The axes that a rotation is measured about.</summary>
public enum Space
{
    World,
    Self,
}
