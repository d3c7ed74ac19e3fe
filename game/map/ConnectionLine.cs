using Kelbrik;

namespace Vantrel;

/// <summary>The line that grows between two connected stars.</summary>
public sealed class ConnectionLine : Component
{
    /// <summary>Its pivot must be at its lower end, which stays on the first star.</summary>
    public required SpriteRenderer m_connectLineSR;

    /// <summary>By side.</summary>
    public required List<Color> m_teamColors;

    public float m_lineAnimDuration = 0.6f;
    public float m_deafultScale = 0.015f;

    public void AnimateConnection(Star a_from, Star a_to)
    {
        var (from, to) = (a_from.Owner.Position, a_to.Owner.Position);
        Owner.Position = from;
        Owner.Rotation = Aim.UpAxis(from, to);
        m_connectLineSR.Size = m_connectLineSR.Size with { Y = Vector3.Distance(from, to) / Owner.LocalScale.Y };

        Owner.LocalScale = new Vector3(m_deafultScale, 0, 1);
        Owner.ScaleYTo(m_deafultScale, m_lineAnimDuration).OnComplete(() => OnConnected(a_from, a_to));
    }

    public static void OnConnected(Star a_from, Star a_to)
    {
        a_to.SetAsNew();
        a_from.SetAsNew();
    }

    protected override void OnCreated() => m_connectLineSR.Color = m_teamColors.GetSafe(YelvoStatics.GetPlayerTeamId());
}
