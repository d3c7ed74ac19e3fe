/*
 * Shows one continent and lets the player move to it. Init binds the card to its continent once,
 * and OnShow brings progress, lock and button up to date at each opening of the list. Choosing a
 * card covers the screen with the loader, then switches the mode and reloads the scene.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>A continent's card: its picture and progress, and whether it is current, locked or can be chosen.</summary>
public sealed class ContinentScrollElement : Component
{
    public required Label m_continentTitle;

    /// <summary>Runs from 0 to 100.</summary>
    public required Slider m_progressSlider;

    public required Button m_selectButton;
    public required SceneObject m_currentSign;
    public required Image m_sliderBG;
    public required Image m_sliderProgress;
    public required Image m_lockIcon;

    private EGameMode m_gameMode;

    private static Dictionary<EGameMode, float> RecordedProgress => GameController.I.User.uData.continentsData;

    private bool IsCurrent => m_gameMode == GameInstance.I.CurrentGameMode;

    public void Init(EGameMode a_continent)
    {
        // Set first, because IsCurrent, and through it the progress, depends on it.
        m_gameMode = a_continent;
        var picture = $"{Constants.Addresses.CONTINENTS_IMAGE}/{a_continent}.png";
        m_sliderBG.LoadSpriteAsync(picture);
        m_sliderProgress.LoadSpriteAsync(picture);
        m_continentTitle.Text = Locale.GetText($"SID_{a_continent}");
        RefreshProgress();
    }

    public void OnShow()
    {
        RefreshProgress();
        CheckForCurrent();
        // Must follow CheckForCurrent, whose lock state it overrides when a new continent is due.
        CheckNeedSelect();
    }

    /// <summary>Puts the select button at rest, ready for <see cref="DOAppearButton"/>.</summary>
    public void HideButton()
    {
        // Shown even on a locked card, so the list calls this after OnShow, which would otherwise
        // hide it again.
        m_selectButton.Owner.Active = true;
        m_selectButton.Owner.LocalScale = Vector3.One;
    }

    public void DOAppearButton(Action a_onEnd) =>
        YelvoStatics.DoDefaultPunchScale(m_selectButton.Owner, 1, 0.5f, null, a_onEnd);

    protected override void OnCreated() => m_selectButton.Clicked += OnSelectButtonClick;

    /// <summary>
    /// The current continent is measured live on the map; others use their recorded figure, or 0 if
    /// there is none.
    /// </summary>
    private void RefreshProgress() => m_progressSlider.Value = IsCurrent
        ? GameController.I.SkyMap.CalculateProgressPercent()
        : RecordedProgress.GetValueOrDefault(m_gameMode);

    private void CheckForCurrent()
    {
        // Having a progress entry, even one of 0, is what counts as unlocked.
        SetUnlocked(RecordedProgress.ContainsKey(m_gameMode));
        m_currentSign.Active = IsCurrent;
        if (IsCurrent)
            Owner.MoveToFirstSibling();
    }

    private void CheckNeedSelect()
    {
        if (GameController.I.IsNeedToOpenNewContinent())
            SetUnlocked(true);
    }

    private void SetUnlocked(bool a_unlocked)
    {
        // The current card shows neither lock nor button, whatever is passed in.
        m_lockIcon.Owner.Active = !a_unlocked && !IsCurrent;
        m_selectButton.Owner.Active = a_unlocked && !IsCurrent;
    }

    private void OnSelectButtonClick()
    {
        // Blocks a second press while the loader is closing.
        m_selectButton.Interactable = false;
        GameController.I.loaderBetween!.Show(OnLoaderCovered, false);
    }

    private void OnLoaderCovered()
    {
        // The mode is switched before the reload, so that the scene comes back with the new
        // continent already chosen.
        GameInstance.I.SwitchGameMode(m_gameMode);
        GameInstance.I.ReloadScene().Forget();
    }
}
