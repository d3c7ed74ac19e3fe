using Kelbrik;

namespace Vantrel;

/// <summary>An image that differs between humans and zombies.</summary>
public sealed class UITeamDependentImage : Component
{
    public required Image m_image;

    /// <summary>By side id.</summary>
    public required List<Sprite> m_teamSprites;

    public void SetTeamImage()
    {
        if (m_teamSprites.GetSafe(YelvoStatics.GetPlayerTeamId()) is { } sprite)
            m_image.Sprite = sprite;
    }

    protected override void OnStarted() => SetTeamImage();
}
