using Kelbrik;

namespace Vantrel;

/// <summary>A question with two answers. Showing and closing it are up to whoever asks.</summary>
public sealed class UIYesNoPanel : PopupPanel
{
    public required Button m_yesButton;
    public required Button m_noButton;

    private Action? m_yesAction;
    private Action? m_noAction;

    public void ShowPanel(Action? a_yesAction, Action? a_noAction) =>
        (m_yesAction, m_noAction) = (a_yesAction, a_noAction);

    protected override void OnCreated()
    {
        m_yesButton.Clicked += OnYesClick;
        m_noButton.Clicked += OnNoClick;
    }

    private void OnYesClick() => m_yesAction?.Invoke();

    private void OnNoClick() => m_noAction?.Invoke();
}
