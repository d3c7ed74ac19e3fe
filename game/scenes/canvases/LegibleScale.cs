namespace Vantrel.Scenes;

/// <summary>Keeps a world canvas at its size on the map until the view is so wide that it must grow.</summary>
internal sealed class LegibleScale : Component
{
    /// <summary>World units to a canvas unit, close up.</summary>
    public required float m_scale;

    /// <summary>The fewest screen points that a canvas unit may shrink to.</summary>
    public required float m_leastPoints;

    protected override void OnEnabled() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        var legible = m_leastPoints * Screen.Density / Camera.Main?.PixelsPerUnit;
        Owner.LocalScale = new Vector3(MathF.Max(m_scale, legible ?? 0));
    }
}
