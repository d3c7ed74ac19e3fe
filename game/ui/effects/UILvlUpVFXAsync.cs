using Kelbrik;

namespace Vantrel;

/// <summary>A level-up notice that stays for two seconds, fades and removes itself.</summary>
public sealed class UILvlUpVFXAsync : Component
{
    public required CanvasGroup m_canvasGroup;
    public float m_pathDuration;
    public string m_audioSound = "";

    public void ShowlvlUp() => m_canvasGroup.FadeTo(0, m_pathDuration).Delayed(2).OnComplete(Owner.CustomDestroy);
}
