using Kelbrik;

namespace Vantrel;

/// <summary>A sprite that differs between humans and zombies.</summary>
public sealed class TeamDependentSprite : Component
{
    public required SpriteRenderer m_renderer;

    /// <summary>By side.</summary>
    public required List<Sprite?> m_teamSprites;

    public void SetTeamSprite()
    {
        if (m_teamSprites.GetSafe(YelvoStatics.GetPlayerTeamId()) is { } sprite)
            m_renderer.Sprite = sprite;
    }

    protected override void OnStarted() => SetTeamSprite();
}
