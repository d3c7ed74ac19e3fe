/*
 * Samples the curve once in the constructor, storing the length travelled up to each sample, so
 * that At can turn progress into a distance and interpolate between the two samples around it. It
 * needs at least one point.
 */
namespace Roundlings.Engine;

/// <summary>A smooth curve through points, flattened so that it can be travelled at an even speed.</summary>
internal sealed class CatmullRomPath
{
    private readonly List<(Vector3 Point, float Distance)> m_samples;

    public CatmullRomPath(Vector3[] points, int stepsPerSegment)
    {
        m_samples = [(points[0], 0)];
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            // The tangent is half the way between the neighbours; an end point stands in for its
            // own missing neighbour.
            var leaving = (to - points[Math.Max(i - 1, 0)]) / 2;
            var arriving = (points[Math.Min(i + 2, points.Length - 1)] - from) / 2;
            for (var step = 1; step <= stepsPerSegment; step++)
            {
                var t = (float)step / stepsPerSegment;
                // Zero at t = 0 and t = 1, so the curve passes through the given points.
                var bend = (leaving * (1 - t) - arriving * t) * t * (1 - t);
                var point = Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + bend;
                m_samples.Add((point, m_samples[^1].Distance + Vector3.Distance(m_samples[^1].Point, point)));
            }
        }
    }

    public Vector3 At(float progress)
    {
        var distance = progress * m_samples[^1].Distance;
        for (var i = 1; i < m_samples.Count; i++)
        {
            var (from, to) = (m_samples[i - 1], m_samples[i]);
            // With samples at 0, 2 and 6, progress 0.5 means distance 3, a quarter into the second
            // stretch.
            if (distance < to.Distance)
                return Vector3.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }

        return m_samples[^1].Point;
    }
}
