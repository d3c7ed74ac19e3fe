/*
 * Moves the player's money between two stores: soft currency lives in BNums, keys and boost levels
 * in Inventory. A purchase takes its payment first and leaves without touching the map when that
 * fails; then it changes the map or star and plays its sound. Income goes through AddEarnings,
 * which applies the ad multiplier, while the boost percents are worked out from the inventory
 * levels and handed to SkyMap. OpenBalance replaces the BNums store, so it has to run before
 * anything is paid or earned.
 */
using Kelbrik;
using static Vantrel.Constants.Inventory;

namespace Vantrel;

// Every payment and every income passes through here.
public sealed partial class GameController
{
    /// <summary>The price of a connection one world unit long; it grows with the square of the length.</summary>
    public int m_connectionLengthCoeff = 1000;

    /// <summary>
    /// Reused for each multiplied income and overwritten by the next, so its content means nothing
    /// between calls.
    /// </summary>
    private readonly BigNum m_multipliedEarning = new();
    private int m_boostProdCoeff = 100;
    private int m_boostSpeedCoeff = 100;
    /// <summary>
    /// 1 or less means no multiplier. AddEarnings does not look at the clock, so a boost lasts
    /// until this is set back.
    /// </summary>
    private int m_adsCoeff = 1;

    public event Action<Sector>? EventOnSectorUnlocked;

    /// <summary>In percent: the income boost (x) and the speed boost (y).</summary>
    public Int2 BoostCoeffs => new(m_boostProdCoeff, m_boostSpeedCoeff);

    public static BigInteger GetSoft() => Exist ? I.BNums.Get(UID_SOFT).amount : 0;

    public static bool HasBigNum(BigNum? a_price) => Exist && I.BNums.Has(a_price);

    /// <summary>Pays whatever the balance is; ask <see cref="HasBigNum"/> first.</summary>
    public static bool PayBigNum(BigNum? a_price) => Exist && I.BNums.Remove(a_price);

    /// <summary>
    /// Null when there is no controller or either star is gone.
    /// </summary>
    public static BigNum? GetConnectionCost(Star? a_from, Star? a_to)
    {
        if (!Exist || !a_from.IsAlive() || !a_to.IsAlive())
            return null;

        var way = a_to.Owner.Position - a_from.Owner.Position;
        var squaredLength = way.X * way.X + way.Y * way.Y + way.Z * way.Z;
        var lengthCost = (int)MathF.Ceiling(squaredLength * I.m_continentCoeff * I.m_connectionLengthCoeff);
        // The sector with the higher index sets the doubling. With both coefficients as 1 and
        // 1000, stars 2 units apart cost 4 * 1000 = 4000, and index 3 makes that 8 * 4000 = 32000.
        return Soft.Of(YelvoStatics.Pow(2, Math.Max(a_from.SectorOpenedIdx, a_to.SectorOpenedIdx)) * lengthCost);
    }

    /// <summary>
    /// With a_useAds nothing is paid and the price is not looked at, so it may be null.
    /// </summary>
    public static bool UnlockSector(Sector a_sector, BigNum? a_price, bool a_useAds)
    {
        if (!Exist || !(a_useAds || TryPay(a_price)))
            return false;

        I.SkyMap.UnlockSector(a_sector);
        GameEvents.SectorBought(a_sector.Data);
        VibroController.Vibrate();
        // Raised after the map has unlocked the sector, so listeners find it open.
        I.EventOnSectorUnlocked?.Invoke(a_sector);
        PlaySound(Constants.Sounds.NEW_SECTOR);
        return true;
    }

    public void UpgradeStar(Star a_star, BigNum a_price)
    {
        // The balance is not checked here; the caller must have done so.
        if (!PayBigNum(a_price))
            return;

        a_star.Upgrade(a_star.Lvl + 1);
        Tutorial?.OnStarUpgraded();
        PlaySound(Constants.Sounds.UPGRADED);
    }

    /// <summary>Takes the price; the star then makes the connection.</summary>
    public bool PurchaseNewConnection(Star a_from, Star a_to)
    {
        if (!TryPay(GetConnectionCost(a_from, a_to)))
            return false;

        Tutorial?.OnStarConnected(a_from);
        m_skySave.lastConnectedSector = a_from.Data.sectorID;
        PlaySound(Constants.Sounds.CONNECTED);
        return true;
    }

    public bool BuyZone(int a_zoneIndex, int a_price)
    {
        // The price is in keys, which come from the inventory and not from BNums.
        if (!Inventory.Remove(TYPE_RESOURCE, UID_KEY, a_price, false))
            return false;

        SkyMap.DeleteZoneFromList(a_zoneIndex);
        SkyMap.CheckZoneForNeighbours(a_zoneIndex);
        m_skySave.zonesBought.Add(a_zoneIndex);
        SkyMap.NeighbourSectorsDetect();
        SkyMap.SectorForPurchase(false);
        VibroController.Vibrate();

        // The zone is already bought by now, so a missing controller is logged and the purchase
        // still succeeds.
        if (RateUsCTR.IsAlive())
            RateUsCTR.ShowRateUs(m_skySave.userSectors.Count, true, 0);
        else
            Log.Error("Unable to find Rate Us Controller component!", Owner);

        PlaySound(Constants.Sounds.NEW_ZONE);
        return true;
    }

    public void UseBoost(BOOST a_type, BigNum? a_price, bool a_forAd)
    {
        if (!a_forAd && !PayBigNum(a_price))
            return;

        // Must come before the coefficients are set, since they read the item's amount as the
        // level.
        Inventory.Add(new Item(TYPE_BOOST, a_type.ToString(), 1, 0), false);
        if (a_type == BOOST.SPEED)
        {
            SetSpeedCoeff();
            SkyMap.OnSpeedBoostUsed(m_boostSpeedCoeff);
        }
        else
        {
            SetProductionCoeff();
            SkyMap.OnBoostUsed(m_boostProdCoeff);
        }
    }

    /// <summary>Applies the ad multiplier, if one runs, without altering the earning it is given.</summary>
    public void AddEarnings(BigNum a_earning)
    {
        if (m_adsCoeff <= 1)
        {
            BNums.Add(a_earning);
            return;
        }

        // With a multiplier of 3, an earning of 50 adds 150 and a_earning stays 50.
        m_multipliedEarning.id = a_earning.id;
        m_multipliedEarning.amount = a_earning.amount * m_adsCoeff;
        BNums.Add(m_multipliedEarning);
    }

    /// <summary>Starts the ad multiplier, or ends it with (0, 0). It is stored at once, to outlast a restart.</summary>
    public void SetAdsBoost(int a_coeff, float a_secondsLeft)
    {
        m_adsCoeff = a_coeff;
        // An end time rather than a remainder, so the boost runs on while the game is closed.
        // Ending with (0, 0) stores the present moment and 0, neither of which CheckForSavedBoosts
        // accepts.
        Persistence.SaveEncrypted(Constants.SaveKeys.BOOST_ELAPSED_TIME, Clock.UtcNow.AddSeconds(a_secondsLeft));
        Persistence.SaveEncrypted(Constants.SaveKeys.BOOST_SAVED_COEFF, a_coeff);
    }

    /// <summary>Offers what the stars earned since the last save. The pop-up credits it.</summary>
    public void CheckOfflineIncome()
    {
        var savedAt = m_skySave.exitSaveTime;
        // A save without a time counts as no absence; otherwise the span since year 1 would earn
        // the longest bonus.
        var away = savedAt == default ? 0 : (Clock.UtcNow - savedAt).TotalSeconds;
        var (shortest, longest) = Configs.GetTimeForOfflineBonus();
        if (away < shortest)
            return;

        away = Math.Min(away, longest);
        var earned = SkyMap.GetOfflineBonus(away, out _) / Configs.I.m_offlineBonusDivider;
        gameUI.ShowOfflineIncome(Soft.Of(earned), away);
    }

    private static bool TryPay(BigNum? a_price) => HasBigNum(a_price) && PayBigNum(a_price);

    private static void PlaySound(string a_id) => Audio.I?.PlaySound(a_id, -1, Audio.ESFXType.IN_GAME);

    /// <summary>Takes the balance from the save, or from the starting money when the save has none.</summary>
    private void OpenBalance()
    {
        if (m_skySave.softNum.amount <= 0)
        {
            var seed = SkyItem(TYPE_RESOURCE, UID_SOFT);
            // With a coefficient of 4, a seed of 100 becomes 4 * 100 * 0.75 = 300; a coefficient
            // of 1 leaves it at 100. The product is taken in long so that it does not overflow an
            // int.
            if (m_continentCoeff > 1)
                seed.amount = (int)((long)m_continentCoeff * seed.amount * 0.75f);
            m_skySave.softNum.amount = seed.amount;
        }

        BNums = new BigNumStore();
        BNums.Add(m_skySave.softNum);
    }

    private void CheckForSavedBoosts()
    {
        var end = Persistence.GetEncrypted(Constants.SaveKeys.BOOST_ELAPSED_TIME, default(DateTime));
        var coeff = Persistence.GetEncrypted(Constants.SaveKeys.BOOST_SAVED_COEFF, 0);
        // Missing keys read as the earliest date and 0, so a first start takes the other branch.
        if (Clock.UtcNow < end && coeff >= 1)
        {
            m_adsCoeff = coeff;
            gameUI.m_lobbyUI.RestoreSavedBoost(coeff, end);
        }
        else
        {
            gameUI.m_lobbyUI.RestoreSavedBoost(1, default);
        }
    }

    private void SetProductionCoeff() => m_boostProdCoeff = BoostPercent(BOOST.INCOME);

    private void SetSpeedCoeff() => m_boostSpeedCoeff = BoostPercent(BOOST.SPEED);

    private int BoostPercent(BOOST a_type) => Configs.I.GetPercent(SkyItem(TYPE_BOOST, a_type.ToString()).amount);

    /// <summary>
    /// The starting inventory must list SOFT and both boosts, or opening the balance or using a
    /// boost throws.
    /// </summary>
    private Item SkyItem(string a_type, string a_id) =>
        Inventory.Get(a_type, a_id, false)
        ?? throw new InvalidDataException($"The starting sky inventory lacks {a_type}/{a_id}.");
}
