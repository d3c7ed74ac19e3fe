namespace Roundlings.MapGen;

/// <summary>
/// Multiplies areas by <paramref name="Power"/> at its centre, fading over about <paramref name="Kilometres"/>.
/// Land farther out is pushed aside and keeps its area.
/// </summary>
internal sealed record Lens(Place Centre, double Kilometres, double Power);
