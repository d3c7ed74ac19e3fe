using System.Diagnostics.CodeAnalysis;

namespace Kelbrik;

/// <summary>The toolkit's front to the preferences: a few plain values, and the scrambled records.</summary>
public static partial class Persistence
{
    private const string ScrambledSuffix = "_cr";
    private const string CopySuffix = "_kept";
    private const string VibrationKey = "VibrOnOff";
    private const string SoundsKey = "SFXOnOff";
    private const string MusicKey = "BGMusicOnOff";

    public static Constants.ELang ELang
    {
        get => (Constants.ELang)Prefs.GetInt(Constants.UserPrefKeys.LANG);
        set => Prefs.SetInt(Constants.UserPrefKeys.LANG, (int)value);
    }

    public static int Vibration
    {
        get => Prefs.GetInt(VibrationKey);
        set => Prefs.SetInt(VibrationKey, value);
    }

    public static int Sounds
    {
        get => Prefs.GetInt(SoundsKey, 1);
        set => Prefs.SetInt(SoundsKey, value);
    }

    public static int BGMusic
    {
        get => Prefs.GetInt(MusicKey, 1);
        set => Prefs.SetInt(MusicKey, value);
    }

    /// <summary>This installation's id, made on first use, followed by the configured suffix.</summary>
    public static string CryptoKey
    {
        get
        {
            if (!Prefs.Has(Constants.UserPrefKeys.USER_KEY))
                Prefs.SetString(Constants.UserPrefKeys.USER_KEY, Rng.NewGuid().ToString());
            return Prefs.GetString(Constants.UserPrefKeys.USER_KEY) + Settings.ScrambleSuffix;
        }
    }

    public static bool IsHasSavedLang() => Prefs.Has(Constants.UserPrefKeys.LANG);

    /// <summary>
    /// Reads a record; plain JSON under the bare key, left by older data, goes before the scrambled text. What cannot
    /// be read is logged, kept by <see cref="KeepCopy"/> and passed over.
    /// </summary>
    public static T? GetEncrypted<T>(string a_key, T? a_defaultValue) =>
        TryRead<T>(a_key, a_scrambled: false, out var record) || TryRead(a_key, a_scrambled: true, out record)
            ? record
            : a_defaultValue;

    public static void SaveEncrypted<T>(string a_key, T a_data)
    {
        Prefs.SetString(a_key + ScrambledSuffix, XOREncryption.Encrypt(RecordJson.Write(a_data), CryptoKey));
        Prefs.Delete(a_key);
    }

    /// <summary>
    /// Puts a record's stored text out of the next save's reach, under its preference key followed by <c>_kept1</c>,
    /// <c>_kept2</c> and so on. Earlier copies stay, and no text is kept twice.
    /// </summary>
    public static void KeepCopy(string a_key)
    {
        KeepCopyOfPreference(a_key);
        KeepCopyOfPreference(a_key + ScrambledSuffix);
    }

    private static void KeepCopyOfPreference(string a_preference)
    {
        var text = Prefs.GetString(a_preference);
        if (text.Length == 0)
            return;

        for (var number = 1; ; number++)
        {
            var copyKey = a_preference + CopySuffix + number;
            if (!Prefs.Has(copyKey))
                Prefs.SetString(copyKey, text);
            if (Prefs.GetString(copyKey) == text)
                return;
        }
    }

    private static bool TryRead<T>(string a_key, bool a_scrambled, [MaybeNull] out T o_record)
    {
        o_record = default;
        var text = Prefs.GetString(a_scrambled ? a_key + ScrambledSuffix : a_key);
        if (text.Length == 0)
            return false;

        try
        {
            o_record = RecordJson.Read<T>(a_scrambled ? XOREncryption.Decrypt(text, CryptoKey) : text);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            KeepCopy(a_key);
            return false;
        }
    }
}
