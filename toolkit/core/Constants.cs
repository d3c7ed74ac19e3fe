namespace Kelbrik;

/// <summary>Names that several areas of the toolkit share.</summary>
public static class Constants
{
    /// <summary>Renaming a value renames the language file that is looked for.</summary>
    public enum ELang
    {
        EN,
        RU,

        /// <summary>Keep last. It also stands for "no such language".</summary>
        NUM,
    }

    public static class UserPrefKeys
    {
        /// <summary>Holds the id of this installation.</summary>
        public const string USER_KEY = "MB280XGHJ";

        public const string LANG = "Lang";
        public const string VISITED_TIME = "VisitedTime";
        public const string LAST_ACTIVE_TIME = "LastActiveTime";
    }

    /// <summary>Pool tags of the flying icons.</summary>
    public static class VFX
    {
        public const string UI_RES = "UIResVFX";
        public const string UI_RES_BUNCH = "UIResVFXBunch";
    }
}
