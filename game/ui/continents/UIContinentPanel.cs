using Kelbrik;

namespace Vantrel;

/// <summary>The list of continents, a card for each.</summary>
public sealed class UIContinentPanel : PopupPanel
{
    public required ScrollView m_scrollRect;
    public required SceneObject m_content;

    /// <summary>Keeps presses away while the list shows off a new continent.</summary>
    public required SceneObject m_blocker;

    /// <summary>Its root carries a <see cref="ContinentScrollElement"/>.</summary>
    public required Template m_continentScrollElementPrefab;

    // In continent order, whatever order they are shown in.
    private readonly List<ContinentScrollElement> m_allElements = [];

    public void BeginPlay()
    {
        foreach (var continent in Continents.All)
        {
            var card = m_continentScrollElementPrefab.Instantiate(m_content).Get<ContinentScrollElement>()!;
            card.Init(continent);
            m_allElements.Add(card);
        }
    }

    public override void Show()
    {
        base.Show();
        foreach (var card in m_allElements)
            card.OnShow();
        m_scrollRect.NormalizedPosition = 0;
    }

    /// <summary>Opens by itself and draws the eye to the continent after the current one, if there is one.</summary>
    public async Task ShowOnContinentComplete()
    {
        await Wait.Seconds(2).WhileAlive(this);

        // Continents count from 1, so the current one's number is the next one's index.
        var index = (int)GameInstance.I.CurrentGameMode;
        if (m_allElements.GetSafe(index - 1) is null || m_allElements.GetSafe(index) is not { } next)
            return;

        m_blocker.Active = true;
        Show();
        next.HideButton();
        var goal = index / (m_allElements.Count - 1f);
        Tween.Value(this, 0, goal, 1, position => m_scrollRect.NormalizedPosition = position)
            .Delayed(1)
            .OnComplete(() => AppearButton(next));
    }

    private void AppearButton(ContinentScrollElement a_card) => a_card.DOAppearButton(SetCGroupActive);

    private void SetCGroupActive() => m_blocker.Active = false;
}
