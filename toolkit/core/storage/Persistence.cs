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
    /// Reads a record; plain JSON under the bare key, left by older data, goes before the scrambled text. A text that
    /// does not read is kept by <see cref="KeepCopy"/>, and the backup's copy is read in its place; a value that does
    /// not fit costs only itself.
    /// </summary>
    public static T? GetEncrypted<T>(string a_key, T? a_defaultValue) =>
        TryReadPlain(a_key, out T? record) || TryReadScrambled(a_key, out record) ? record : a_defaultValue;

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

    private static bool TryReadPlain<T>(string a_key, [MaybeNull] out T o_record)
    {
        o_record = default;
        var text = Prefs.GetString(a_key);
        if (text.Length == 0)
            return false;

        try
        {
            o_record = Mended<T>(a_key, text);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The plain record {a_key} in {Prefs.StoreName} does not read: {exception.Message}");
            KeepCopy(a_key);
            return false;
        }
    }

    /// <param name="a_isBackupsCopy">The text was just taken from the backup, which has nothing more to give.</param>
    private static bool TryReadScrambled<T>(string a_key, [MaybeNull] out T o_record, bool a_isBackupsCopy = false)
    {
        o_record = default;
        var preference = a_key + ScrambledSuffix;
        var text = Prefs.GetString(preference);
        if (text.Length == 0)
            return false;

        string failure;
        try
        {
            o_record = Mended<T>(a_key, XOREncryption.Decrypt(text, CryptoKey));
            return true;
        }
        catch (Exception exception)
        {
            failure = exception.Message;
        }

        KeepCopy(a_key);
        if (a_isBackupsCopy || !TryRestore(preference))
        {
            Log.Error($"The record {a_key} in {Prefs.StoreName} does not read, and {Prefs.BackupName} has no copy " +
                $"that does: {failure} It was kept aside, and the game goes on without it.");
            Prefs.MarkUnreadable(preference);
            return false;
        }

        Log.Warning($"The record {a_key} in {Prefs.StoreName} does not read ({failure}); " +
            $"the copy in {Prefs.BackupName} is loaded.");
        return TryReadScrambled(a_key, out o_record, a_isBackupsCopy: true);
    }

    /// <summary>The record, with any value that does not fit its type left at the type's default.</summary>
    /// <exception cref="JsonException">The text does not read as JSON, or holds no such record.</exception>
    private static T? Mended<T>(string a_key, string a_json)
    {
        var record = RecordJson.ReadMending<T>(a_json, out var isMended);
        if (isMended)
        {
            Log.Error($"The record {a_key} in {Prefs.StoreName} holds values that do not fit. Loaded the rest, " +
                "and kept a copy of it.");
            KeepCopy(a_key);
        }

        return record;
    }
}
