namespace Roundlings.Engine;

/// <summary>Fades its object and everything under it together, and can let the pointer through them.</summary>
public sealed class CanvasGroup : Component, ITinted
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;

    Color ITinted.Color
    {
        get => Color.White with { A = Alpha };
        set => Alpha = value.A;
    }
}
