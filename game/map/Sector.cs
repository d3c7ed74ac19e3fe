using Kelbrik;

namespace Vantrel;

/// <summary>A country, from locked to complete.</summary>
public sealed class Sector : Component
{
    private const string OverlaySlot = "_OverlayTex";
    private const float CompleteTintSeconds = 0.5f;

    /// <summary>Raised once, by the connection that leaves none of the sector's stars unlit.</summary>
    public Action<Sector>? onSectorAllConnected;

    public required SceneObject m_lock;
    public List<Sector> m_neighbours = [];
    public UnlockSectorCanvas? m_unlockSectorCanvas;

    /// <summary>The save's own record while the sector is owned; until then a copy of the authored one.</summary>
    public SectorData m_data = null!;

    private readonly List<Star> m_stars = [];
    private List<Color> m_colors = [];
    private List<Sprite?> m_overlaySprites = [];
    private SpriteRenderer m_spriteRenderer = null!;
    private bool m_canUnlock;
    private bool m_isCanvasCreating;
    private bool m_isRewarded;

    /// <summary>Its zone is bought, so it can be bought as soon as a neighbour is owned.</summary>
    public bool CanUnlock => m_canUnlock;

    public SectorData Data => m_data;

    public int ZoneIdx => m_data.zoneIdx;

    /// <summary>Empty until the sector is owned.</summary>
    public List<Star> AllStars => m_stars;

    private static float StarScale => Configs.I.GetSkyConfig()!.starScale;

    /// <summary>Takes the side's looks. A sector that was not restored as owned also takes its record.</summary>
    public void BeginPlay(List<Color> a_colors, List<Sprite?> a_overlays, List<int> a_zonesBought, bool a_notFirstOpen)
    {
        (m_colors, m_overlaySprites) = (a_colors, a_overlays);
        if (m_data is not null)
            return;

        m_data = Configs.I.GetSkyConfig()!.GetSectorDataByChildIdx(Owner.SiblingIndex);
        SetLockState(a_zonesBought);
        if (!a_notFirstOpen)
            m_spriteRenderer.Color = GetCurrentActiveColor();
    }

    /// <summary>Finishes restoring an owned sector, once its connections and its seed are back.</summary>
    public void PostInit(List<Color> a_colors, List<Sprite?> a_overlays)
    {
        (m_colors, m_overlaySprites) = (a_colors, a_overlays);
        m_spriteRenderer.Color = GetCurrentActiveColor();

        // A lone seed is lit from the start, but earns its key only with its first connection.
        m_isRewarded = IsAllConnected() && m_stars.Exists(static star => star.Connections.Count > 0);
    }

    public void InitUserData(SectorData a_data)
    {
        m_data = a_data;
        CreateStars();
    }

    public void CreateStars()
    {
        foreach (var (index, starData) in m_data.stars.Index())
        {
            var starObject = TheObjectPool.Get(Constants.Addresses.StarPrefab, true)!;
            starObject.SetParent(Owner);
            starObject.LocalScale = new Vector3(StarScale);
            starObject.LocalPosition = starData.position.WithZ();
            starObject.Name = $"Star_{index}";

            var star = starObject.Get<Star>()!;
            m_stars.Add(star);
            star.InitNewlyBought(this, starData);
        }
    }

    /// <summary>Opens the sector; <paramref name="a_ownedCount"/> counts this one too.</summary>
    public void Create(int a_ownedCount)
    {
        CreateStars();
        foreach (var star in m_stars)
        {
            star.onStarConnectedEvent += OnNewConnectionCreated;
            star.Owner.LocalScale = Vector3.Zero;
            star.Owner.ScaleTo(StarScale, Rng.Range(0.2f, 0.5f)).Delayed(Rng.Range(0.3f, 0.6f)).Eased(Ease.OutBack);
        }

        m_data.levelByOpened = a_ownedCount - 1;
        m_spriteRenderer.Color = GetCurrentActiveColor();
    }

    /// <summary>Lights the seed, the star that a sector with no owned neighbour starts from.</summary>
    public void UnlockFirstStar()
    {
        m_stars[0].ForceUnlock();
        m_lock.Active = false;
    }

    public void SetLockState(List<int> a_zonesBought)
    {
        if (a_zonesBought.Contains(ZoneIdx))
            Lock();
        else
            LockWholeZone();
    }

    public void Lock()
    {
        Show(ESectorState.Closed);
        m_lock.Active = m_canUnlock = true;
    }

    public void LockWholeZone()
    {
        Show(ESectorState.ZoneNotBought);
        m_lock.Active = m_canUnlock = false;
    }

    /// <summary>Shows the sector's offer, loading it on first need; or puts the lock back.</summary>
    public async Task SetCanBeUnlocked(bool a_isLock)
    {
        if (a_isLock)
        {
            Lock();
            return;
        }

        m_lock.Active = false;
        if (m_isCanvasCreating)
            return;

        m_unlockSectorCanvas ??= await CreateOffer();
        if (m_unlockSectorCanvas is null)
        {
            Log.Error("The sector's offer could not be loaded.", Owner);
            return;
        }

        m_unlockSectorCanvas.Show(this);
        Show(ESectorState.Offered);
    }

    /// <summary>Hears the first connection of each star, and completes the sector when all of them are lit.</summary>
    public void OnNewConnectionCreated(Connection a_connection)
    {
        StopListening(a_connection.startStar);
        StopListening(a_connection.connectedStar);
        if (m_isRewarded || !IsAllConnected())
            return;

        m_isRewarded = true;
        m_spriteRenderer.KillTweens();
        m_spriteRenderer.TintTo(GetCurrentActiveColor(), CompleteTintSeconds);
        onSectorAllConnected?.Invoke(this);
        GameController.I.SkyMap.OnSectorAllConnected();
        GameEvents.SectorCompleted(m_data);
    }

    public bool IsAllConnected() => m_stars.Count > 0 && m_stars.TrueForAll(static star => star.IsConnected);

    public bool IsHaveOpenedNeighbours() => m_neighbours.Exists(static neighbour => neighbour.m_stars.Count > 0);

    public int GetConnectedStarsCount() => m_stars.Count(static star => star.IsConnected);

    public Star GetStar(int a_index) => m_stars[a_index];

    protected override void OnCreated() => m_spriteRenderer = Owner.Get<SpriteRenderer>()!;

    private async Task<UnlockSectorCanvas?> CreateOffer()
    {
        m_isCanvasCreating = true;
        var loaded = await Assets.Instantiate(Constants.Addresses.UNLOCK_SECTOR_CANVAS, Owner);
        m_isCanvasCreating = false;
        return loaded?.Get<UnlockSectorCanvas>();
    }

    // The far end hears of a connection first. Should the near end still be unlit, its own event is yet to come.
    private void StopListening(Star a_star)
    {
        if (a_star.IsConnected && m_stars.Contains(a_star))
            a_star.onStarConnectedEvent -= OnNewConnectionCreated;
    }

    private void Show(ESectorState a_state)
    {
        m_spriteRenderer.Color = m_colors[(int)a_state];
        SetOverlay(a_state);
    }

    /// <summary>The tint of an owned sector. The overlay that goes with it is set at once.</summary>
    private Color GetCurrentActiveColor()
    {
        var state = IsAllConnected() ? ESectorState.Complete : ESectorState.Owned;
        SetOverlay(state);
        return m_colors[(int)state];
    }

    private void SetOverlay(ESectorState a_state)
    {
        if (m_overlaySprites.GetSafe((int)a_state) is { } overlay)
            m_spriteRenderer.Material = m_spriteRenderer.Material?.WithTexture(OverlaySlot, overlay);
    }
}
