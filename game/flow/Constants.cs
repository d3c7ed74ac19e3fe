/*
 * Groups the strings and numbers by which the game names saves, scenes, reports, items, texts,
 * assets and sounds, one nested class for each use. GameController pays and stores by them: two
 * SaveKeys hold the running ad boost, an Inventory type and id together find an item, and Sounds
 * go to the audio player. The compiler does not check a value against the save, item or asset it
 * points to, so a mistyped one shows only at run time.
 */
namespace Vantrel;

/// <summary>The game's fixed names. Many are stored or reported, so none may change.</summary>
public static class Constants
{
    public static class SaveKeys
    {
        public const string USER_DATA = "UserData";
        public const string TOGGLE_MUSIC = "ToggleMusic";
        public const string TOGGLE_SFX = "ToggleSFX";
        public const string TOGGLE_HAPTIC = "ToggleHaptic";
        /// <summary>
        /// Holds the UTC moment at which the ad boost ends, not a length of time: a boost of 60
        /// seconds begun at 12:00:00 stores 12:01:00.
        /// </summary>
        public const string BOOST_ELAPSED_TIME = "BoostElapsedTime";
        /// <summary>
        /// The income multiplier that goes with the end time. The two are written together, and a
        /// boost resumes only when the end lies ahead and this is at least 1.
        /// </summary>
        public const string BOOST_SAVED_COEFF = "BoostSavedCoeff";
        public const string SkyMap = "SkyMap";
        public const string SkyInvenory = "SkyMapInv";
        public const string SELECTED_SIDE = "SelectedSide";
    }

    public static class Scenes
    {
        public const string LOADING = "Loading";
        public const string GAME = "Game";
    }

    public static class Analytics
    {
        public const string FirstCountry = "first_country";
        public const string UnlockSector = "level_start";
        public const string AllConnected = "level_end";
    }

    public static class Ads
    {
        public const string OFFLINE_INCOME = "offline_income";
        public const string UPGRADE_STAR_LEVEL = "upgrade_star_level";
        public const string BOOST_TYPE = "boost_";
        public const string AD_BOOST_INCOME = "ad_boost_income_";
        public const string UNLOCK_SECTOR = "unlock_sector";
        public const string SWITCH_SIDE = "switch_side";
    }

    public static class Inventory
    {
        /// <summary>
        /// The id that goes with this type is the name of a BOOST member, SPEED or INCOME, and the
        /// item's amount is the level.
        /// </summary>
        public const string TYPE_BOOST = "Boost";
        public const string TYPE_RESOURCE = "Resource";
        /// <summary>
        /// Also the id of the balance in the number store. The inventory item of this id gives the
        /// starting money, while keys are spent from the inventory itself.
        /// </summary>
        public const string UID_SOFT = "SOFT";
        public const string UID_KEY = "KEY";
        public const string Texture = "Texture";
    }

    public static class SIDS
    {
        public const string NO_SOFT = "SID_NO_RESS";
        public const string NOT_ENOUGH_KEYS = "SID_NOT_ENOUGH_KEYS";
        public const string NO_ADS = "SID_NO_ADS_AVAILABLE";
        public const string SAVE_FAILED = "SID_SAVE_FAILED";
        public const string NO_PLACEHOLDERS = "SID_NO_PLACEHOLDERS";
        public const string CONTINENT_LOCKED = "SID_CONTINENT_LOCKED";
        public const string LOCAL_NOTIF_DAY_1_TITLE = "SID_LOCAL_NOTIF_DAY_1_TITLE";
        public const string LOCAL_NOTIF_DAY_2_TITLE = "SID_LOCAL_NOTIF_DAY_2_TITLE";
        public const string LOCAL_NOTIF_DAY_3_TITLE = "SID_LOCAL_NOTIF_DAY_3_TITLE";
        public const string LOCAL_NOTIF_DAY_7_TITLE = "SID_LOCAL_NOTIF_DAY_7_TITLE";
        public const string LOCAL_NOTIF_DAY_1_DESC = "SID_LOCAL_NOTIF_DAY_1_DESC";
        public const string LOCAL_NOTIF_DAY_2_DESC = "SID_LOCAL_NOTIF_DAY_2_DESC";
        public const string LOCAL_NOTIF_DAY_3_DESC = "SID_LOCAL_NOTIF_DAY_3_DESC";
        public const string LOCAL_NOTIF_DAY_7_DESC = "SID_LOCAL_NOTIF_DAY_7_DESC";
        /// <summary>
        /// This and the next two lack the SID_ prefix, so a search by that prefix misses them.
        /// </summary>
        public const string LOCAL_NOTIF_2HOURS_TITLE = "LOCAL_NOTIF_2HOURS_TITLE";
        public const string LOCAL_NOTIF_2HOURS_DESC = "LOCAL_NOTIF_2HOURS_DESC";
        public const string LOCAL_NOTIF_KEY = "LOCAL_NOTIF_KEY";
    }

    public static class Paths
    {
        public const string AssetsPath = "Assets/_WLT/";
        public const string HUMAN_FOLDER = "Assets/_Vantrel/Art/TX_Art/HUMAN";
        public const string ZOMBIE_FOLDER = "Assets/_Vantrel/Art/TX_Art/ZOMBIE";
        public const string ROUNDLINGS_BODIES_ATLAS = "Assets/_Vantrel/Art/TX_Art/Flags/BODIES.spriteatlasv2";
        public const string RoundlingsHats = "hats/HATS.spriteatlasv2";
        public const string RoundlingsItems = "Items/ITEMS.spriteatlasv2";
        public const string ROUNDLINGS_FACES = "Faces";
        public const string ConfigsAssetPath = "Assets/_WLT/Prefabs/Configs.prefab";

        /// <summary>
        /// The member's name becomes part of the path: EUROPE gives EUROPE_SkyMap.prefab, so
        /// renaming a member means renaming its prefab. NONE is not turned away and gives a path as
        /// well.
        /// </summary>
        public static string SkyMapOf(EGameMode a_continent) =>
            $"Assets/_QRV/Prefabs/StarSky/Maps/{a_continent}_SkyMap.prefab";
    }

    public static class Addresses
    {
        public const string StarPrefab = "Star";
        public const string LittleSoft = "LittleSoft";
        public const string UNLOCK_SECTOR_CANVAS = "Assets/_WLT/Prefabs/UI/UnlockSectorCanvas.prefab";
        public const string UNLOCK_ZONE_CANVAS = "Assets/_WLT/Prefabs/UI/UIUnlockZoneCanvas.prefab";
        public const string CONTINENTS_IMAGE = "Assets/_Vantrel/Art/UIKit/Continents";
        public const string VFX_ResKey = "VFX/ResVFX_Key.prefab";
        public const string VFX_LvlUp = "VFX/ResVFX_LvlUp.prefab";
    }

    public static class Sky
    {
        public const string Connection = "Connection";
        public const string Cart = "Cart";
    }

    public static class Sounds
    {
        public const string COLLECT = "CollectSound";
        public const string UPGRADED = "Upgraded";
        public const string CONNECTED = "Connected";
        public const string NEW_SECTOR = "SectorOpened";
        public const string NEW_ZONE = "ZoneOpened";
    }

    public static class Animations
    {
        public const string TX_CONNECT = "CONNECT";
    }

    public static class Tags
    {
        public const string DECOR_TAG = "Decor";
    }

    public static class Teams
    {
        public const int HUMANS = 0;
        public const int ZOMBIES = 1;
        /// <summary>
        /// Shares the value 0 with HUMANS, so the two cannot be told apart, nor can a team number
        /// that was not set.
        /// </summary>
        public const int DEFAULT = HUMANS;
    }
}
