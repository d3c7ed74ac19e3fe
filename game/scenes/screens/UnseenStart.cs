using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>
/// Keeps the cover open while the game plays before anything is shown. A scene that is ready by the first picture
/// then needs no hiding, so a returning player's window opens on the map. Should the window show a scene that is
/// still being built, the cover closes for it.
/// </summary>
public sealed class UnseenStart : Component
{
    public required CanvasGroup m_group;

    protected override void OnCreated()
    {
        if (Screen.IsShown)
            Enabled = false;
        else
            m_group.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (!Screen.IsShown)
            return;

        if (GameSetup.IsStarting)
            m_group.Alpha = 1;
        Enabled = false;
    }
}
