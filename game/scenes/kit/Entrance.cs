namespace Vantrel.Scenes;

/// <summary>The timing with which the pieces of a screen pop in.</summary>
public static class Entrance
{
    public static UIPanelAppear Of(SceneObject a_title, params SceneObject[] a_pieces) => new()
    {
        m_title = a_title,
        m_buttonsToAppear = a_pieces,
        m_delay = 0.1f,
        m_appearDelay = 0.09f,
        m_appearDuration = 0.35f,
    };
}
