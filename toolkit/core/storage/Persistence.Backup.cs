using System.Text.Json;

namespace Kelbrik;

public static partial class Persistence
{
    /// <summary>
    /// Reads every scrambled record once, before the game uses any. One that does not read is taken from the backup
    /// when the backup's copy does, so that no later save buries the sound copy, also of a continent not played now.
    /// </summary>
    public static void CheckRecords()
    {
        var records = Prefs.Keys.Where(key => key.EndsWith(ScrambledSuffix, StringComparison.Ordinal)).ToList();
        if (records.Count == 0)
            return;

        if (!Prefs.Has(Constants.UserPrefKeys.USER_KEY) && !TryRecoverInstallationId(records))
            return;

        TakeBackupsIdIfItReadsMore(records);

        var key = CryptoKey;
        foreach (var preference in records.Where(preference => !TryDecode(Prefs.GetString(preference), key, out _)))
        {
            var record = preference[..^ScrambledSuffix.Length];
            KeepCopy(record);
            if (TryRestore(preference))
            {
                Log.Warning($"The record {record} in {Prefs.StoreName} does not read; the copy in {Prefs.BackupName} " +
                    "is loaded.");
                continue;
            }

            Log.Error($"The record {record} in {Prefs.StoreName} does not read, and {Prefs.BackupName} has no copy " +
                "that does. It was kept aside, and the game goes on without it.");
            Prefs.MarkUnreadable(preference);
        }
    }

    /// <summary>Puts the backup's copy of a scrambled record in place of the current one, if that copy reads.</summary>
    private static bool TryRestore(string a_preference)
    {
        var copy = Prefs.GetBackupString(a_preference);
        if (copy.Length == 0 || copy == Prefs.GetString(a_preference))
            return false;

        // The backup was written under its own id, which is this one unless the id itself was lost.
        var id = Prefs.GetBackupString(Constants.UserPrefKeys.USER_KEY);
        var backupKey =
            (id.Length > 0 ? id : Prefs.GetString(Constants.UserPrefKeys.USER_KEY)) + Settings.ScrambleSuffix;
        if (!TryDecode(copy, backupKey, out var json))
            return false;

        var key = CryptoKey;
        Prefs.SetString(a_preference, backupKey == key ? copy : XOREncryption.Encrypt(json, key));
        Prefs.KeepBackup();
        return true;
    }

    /// <summary>Without the id no record can be read, and a short one would read as another value.</summary>
    private static bool TryRecoverInstallationId(List<string> a_records)
    {
        var id = Prefs.GetBackupString(Constants.UserPrefKeys.USER_KEY);
        Prefs.KeepBackup();
        if (id.Length > 0)
        {
            Prefs.SetString(Constants.UserPrefKeys.USER_KEY, id);
            Log.Warning(
                $"{Prefs.StoreName} holds records but no installation id: the id in {Prefs.BackupName} is used.");
            return true;
        }

        Log.Error($"{Prefs.StoreName} holds records but no installation id, and {Prefs.BackupName} has none either: " +
            $"its {a_records.Count} records cannot be read. They were kept aside, and the game starts without them.");
        foreach (var preference in a_records)
        {
            KeepCopyOfPreference(preference);
            Prefs.Delete(preference);
        }

        return false;
    }

    /// <summary>
    /// An id is made once and never changes, so two that differ mean that one was damaged: the right one is the one
    /// that the records read with. A damaged id would read a short record as another value, rather than fail.
    /// </summary>
    private static void TakeBackupsIdIfItReadsMore(List<string> a_records)
    {
        var id = Prefs.GetString(Constants.UserPrefKeys.USER_KEY);
        var backupId = Prefs.GetBackupString(Constants.UserPrefKeys.USER_KEY);
        if (backupId.Length == 0 || backupId == id)
            return;

        int Reading(string a_id) => a_records.Count(preference =>
            TryDecode(Prefs.GetString(preference), a_id + Settings.ScrambleSuffix, out var json) && json.Length > 1);
        if (Reading(backupId) <= Reading(id))
            return;

        Prefs.SetString(Constants.UserPrefKeys.USER_KEY, backupId);
        Prefs.KeepBackup();
        Log.Warning($"The installation id in {Prefs.StoreName} is damaged: the id in {Prefs.BackupName} is used.");
    }

    private static bool TryDecode(string a_text, string a_key, out string o_json)
    {
        o_json = "";
        try
        {
            o_json = XOREncryption.Decrypt(a_text, a_key);
            using var document = JsonDocument.Parse(o_json);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return false;
        }
    }
}
