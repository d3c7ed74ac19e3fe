/*
 * Fills a list with one flag per eligible country and hands the chosen sector to the game
 * controller. BeginPlay builds the flags, selects the first and shows the panel; each press then
 * moves the selection through OnSelectSector, and OnChooseClick ends it. The side switch button is
 * hidden from BeginPlay until that choice.
 */
namespace Vantrel;

/// <summary>Asks, on an untouched continent, where to begin.</summary>
public sealed class UISelectCountry : Component
{
    private const int FewestStars = 3;

    public required Button m_chooseButton;
    public required SceneObject m_pin;

    /// <summary>The first flag of the list. It must be built from a template, from which the others are made.</summary>
    public required UIFlagButton m_flagPrefab;

    private readonly Dictionary<string, UIFlagButton> m_dictionary = [];
    private UIFlagButton? flag;
    private UIFlagButton? m_selected;

    public void BeginPlay()
    {
        flag = m_flagPrefab;
        foreach (var sector in GameController.I.SkyMap.AllSectors)
        {
            var code = sector.Data.countryCode;
            // The first sector that qualifies represents its code; later ones with the same code
            // are skipped.
            if (sector.Data.stars.Count < FewestStars || code.Contains('-') || m_dictionary.ContainsKey(code))
                continue;

            // The first qualifying sector takes the flag already in the list; after that flag is
            // null, so each further one gets a new sibling.
            flag ??= m_flagPrefab.Owner.Template!.Instantiate(m_flagPrefab.Owner.Parent).Get<UIFlagButton>()!;
            flag.Init(sector, OnSelectSector);
            m_dictionary[code] = flag;
            flag = null;
        }

        // Relies on at least one sector having qualified, since Init is what gives this flag its
        // Sector.
        OnSelectSector(m_flagPrefab);
        Owner.Active = true;
        AllowSideSwitch(false);
    }

    public void Close() => Owner.Active = false;

    protected override void OnCreated() => m_chooseButton.Clicked += OnChooseClick;

    private static void AllowSideSwitch(bool a_allowed) =>
        Stage.Find<UISwitchSideButton>(includeInactive: true)?.Owner.Active = a_allowed;

    private void OnSelectSector(UIFlagButton a_flag)
    {
        GameController.I.MoveSwiftlyTo(a_flag.Sector, false);

        // The pin waits for the camera to arrive.
        m_pin.LocalScale = Vector3.Zero;
        m_pin.KillTweens();
        m_pin.ScaleTo(1.5f, 0.5f).Eased(Ease.OutBack).Delayed(0.5f);

        m_selected?.SetCurrent(false);
        m_selected = a_flag;
        m_selected.SetCurrent(true);
    }

    private void OnChooseClick()
    {
        AllowSideSwitch(true);
        GameController.I.OnFirstCountrySelected(m_selected!.Sector);
        Close();
    }
}
