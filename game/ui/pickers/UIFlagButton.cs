/*
 * Ties one sector to a flag image and reports a press to whoever set it up. Init must run before
 * Sector is read, since it is null until then. A press only hands this button to the callback; the
 * highlight waits for a call to SetCurrent.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>One country in the first-country picker.</summary>
public sealed class UIFlagButton : UIButtonClick
{
    public required Image m_image;
    public required Image m_selectedFrame;
    public required Image m_selectedMark;

    private Sector m_relatedSector = null!;
    private Action<UIFlagButton>? m_onSelectAction;

    public Sector Sector => m_relatedSector;

    public void Init(Sector a_sector, Action<UIFlagButton>? a_onSelect)
    {
        m_relatedSector = a_sector;
        m_onSelectAction = a_onSelect;
        var country = YelvoStatics.CountryOf(a_sector.Data.countryCode);
        YelvoStatics.RefreshSprite(m_image, Constants.Paths.ROUNDLINGS_BODIES_ATLAS, country, null).Forget();
    }

    public void SetCurrent(bool a_selected) => m_selectedFrame.Owner.Active = m_selectedMark.Owner.Active = a_selected;

    protected override void OnButtonClick() => m_onSelectAction?.Invoke(this);
}
