namespace Vantrel.Scenes;

/// <summary>
/// Scatters its children over the view, whatever the window and the zoom. They move with the object, and one that
/// leaves at an edge comes back at the opposite one. Their sizes count in halves of the view's height.
/// </summary>
internal sealed class EndlessField : Component
{
    // The field is a little larger than the view, so that nothing is seen to jump.
    private const float Overscan = 1.05f;

    public required Camera m_camera;

    // Where each child lies in the field, from 0 to 1, while the object is at the middle of the view.
    private Vector2[] m_homes = [];

    protected override void OnCreated() =>
        m_homes = [.. Owner.Children.Select(_ => new Vector2(Rng.Range(0f, 1f), Rng.Range(0f, 1f)))];

    protected override void OnLateUpdate()
    {
        var span = Screen.Size / Screen.Size.Y * 2 * Overscan;
        var lag = (m_camera.Owner.Position - Owner.Position).XY;
        for (var i = 0; i < m_homes.Length; i++)
        {
            var place = m_homes[i] - lag / span;
            place -= Vector2.Round(place);
            Owner.Children[i].LocalPosition = (lag + place * span * m_camera.Size).WithZ();
            Owner.Children[i].LocalScale = new Vector3(m_camera.Size);
        }
    }
}
