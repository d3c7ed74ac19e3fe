/*
 * Checks that saved preferences survive damage, interrupted writes and blocked files. A store
 * works with prefs.json, its .bak copy, a .new file for the write in progress and numbered
 * .damaged files for what could not be read. Normally a save turns the previous file into the
 * backup. The tests spoil or block one of these by hand, then load through a new store and look at
 * the values, the warnings and the files left behind.
 */
using Roundlings.Desktop;

namespace Roundlings.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder m_folder = new();
    private readonly List<string> m_warnings = [];

    private string Current => m_folder["prefs.json"];
    private string Backup => m_folder["prefs.json.bak"];

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types()
    {
        // The values are compared as boxed objects, so 3f has to come back as a float: an int 3
        // would not be equal to it.
        var values = new Dictionary<string, object>
        {
            ["int"] = int.MinValue,
            ["whole float"] = 3f,
            ["tiny float"] = 1e-20f,
            ["float"] = 0.1f,
            ["ключ \"1\""] = "{\"text\":\"Привет\\n\"}\n",
        };
        Assert.Empty(Open().Load());

        Open().Save(values);

        Assert.Equal(values, Open().Load());
        Assert.Empty(m_warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2, \"na")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"level\": {\"nested\": 2}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_over(string damaged)
    {
        // Two saves leave level 2 in the current file and level 1 in the backup.
        SaveLevels(1, 2);
        File.WriteAllText(Current, damaged);

        var store = Open();
        Assert.Equal(Level(1), store.Load());
        Assert.Contains(m_warnings, warning => warning.Contains("1 more are taken from prefs.json.bak"));
        // A second start gets the same values, so loading does not use up the backup.
        Assert.Equal(Level(1), Open().Load());

        store.Save(Level(3));
        Assert.Equal(Level(3), Open().Load());
        Assert.Equal(damaged, File.ReadAllText(m_folder["prefs.json.damaged-1"]));
        // The save of level 3 did not turn the damaged text into the backup.
        Assert.Contains("\"level\": 1", File.ReadAllText(Backup));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_fresh_and_no_damaged_file_is_ever_lost()
    {
        string[] damaged = ["a", "b", "c", "d"];
        // Each round spoils both files, first with a and b, then with c and d. The second round
        // therefore has to find names that the first left free.
        foreach (var pair in damaged.Chunk(2))
        {
            File.WriteAllText(Current, pair[0]);
            File.WriteAllText(Backup, pair[1]);
            Assert.Empty(Open().Load());
        }

        SaveLevels(1, 2);

        Assert.Equal(damaged, Directory.GetFiles(m_folder.Root, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_saved_over()
    {
        File.WriteAllText(Current, "torn");
        // A folder under that name keeps the damaged file from being moved there.
        var obstacle = Directory.CreateDirectory(m_folder["prefs.json.damaged-1"]);
        var store = Open();
        store.Load();

        Assert.ThrowsAny<IOException>(() => store.Save(Level(1)));
        obstacle.Delete();
        // With the way clear, the same store sets the damaged file aside first and then saves.
        store.Save(Level(1));

        // The path that was the folder's now belongs to the file set aside.
        Assert.Equal("torn", File.ReadAllText(obstacle.FullName));
        Assert.Equal(Level(1), Open().Load());
    }

    [Fact]
    public void A_write_cut_short_by_a_kill_changes_nothing()
    {
        SaveLevels(1);
        // The leftover is longer than the next save, so a write that did not truncate it would
        // leave a tail of old text.
        File.WriteAllText(m_folder["prefs.json.new"], "{\"level\": 2, \"much longer than what comes next\": ");

        Assert.Equal(Level(1), Open().Load());
        SaveLevels(3);
        Assert.Equal(Level(3), Open().Load());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_can_be_tried_again()
    {
        SaveLevels(1);
        // A folder where the new file should be written makes the save fail before the current
        // file is touched.
        var obstacle = Directory.CreateDirectory(m_folder["prefs.json.new"]);
        var store = Open();

        Assert.Throws<UnauthorizedAccessException>(() => store.Save(Level(2)));
        Assert.Equal(Level(1), Open().Load());

        obstacle.Delete();
        store.Save(Level(2));
        Assert.Equal(Level(2), Open().Load());
    }

    [Fact]
    public void A_save_that_cannot_be_read_stops_the_start_instead_of_being_replaced()
    {
        SaveLevels(1, 2);
        using var heldByAnother = File.Open(Current, FileMode.Open, FileAccess.Read, FileShare.None);

        // Open() runs before the assertion, so only Load is expected to throw.
        Assert.Throws<StartupException>(Open().Load);
    }

    [Fact]
    public void A_file_cut_at_any_byte_keeps_every_whole_value_before_the_cut_and_takes_the_rest_from_the_backup()
    {
        var older = Values(1);
        var newer = Values(2);
        Open().Save(older);
        Open().Save(newer);
        var whole = File.ReadAllBytes(Current);
        var backup = File.ReadAllBytes(Backup);

        for (var cut = 0; cut < whole.Length; cut++)
        {
            // Both files are put back in every round, since a load may move a damaged one away.
            File.WriteAllBytes(Current, whole[..cut]);
            File.WriteAllBytes(Backup, backup);
            var loaded = Open().Load();

            var lineOfCut = whole.AsSpan(0, cut).Count((byte)'\n');
            foreach (var (key, line) in newer.Keys.Select((key, index) => (key, index + 1)))
                Assert.Contains(loaded[key], (object[])(line < lineOfCut ? [newer[key]] : [newer[key], older[key]]));
            // No key may be missing, and none may be made up from a torn line.
            Assert.Equal(newer.Count, loaded.Count);
        }
    }

    [Fact]
    public void A_file_without_its_last_brace_loses_nothing()
    {
        Open().Save(Values(1));
        Open().Save(Values(2));
        // Takes off the closing brace, leaving all four values whole.
        File.WriteAllText(Current, File.ReadAllText(Current).TrimEnd()[..^1]);

        Assert.Equal(Values(2), Open().Load());
        Assert.Contains(
            m_warnings, warning => warning.Contains("its 4 intact values are kept, and prefs.json.bak adds none"));
    }

    [Fact]
    public void A_damaged_backup_beside_a_sound_file_stands_in_for_damage_and_is_set_aside_rather_than_overwritten()
    {
        SaveLevels(1, 2);
        File.WriteAllText(Backup, "{\n  \"level\": 1,\n  \"name\": \"ab");
        var store = Open();

        Assert.Equal(Level(2), store.Load());
        // The torn backup still yields the one value that is complete.
        Assert.Equal(Level(1), store.Backup);
        // The damaged backup is moved away first, and only then does the file with level 2 become
        // the backup.
        store.Save(Level(3));

        Assert.Equal("{\n  \"level\": 1,\n  \"name\": \"ab", File.ReadAllText(m_folder["prefs.json.bak.damaged-1"]));
        Assert.Contains("\"level\": 2", File.ReadAllText(Backup));
        Assert.Contains(m_warnings, warning => warning.Contains("prefs.json.bak is damaged, and was set aside"));
    }

    [Fact]
    public void A_backup_that_was_needed_outlasts_the_next_save_and_one_asked_for_as_well()
    {
        SaveLevels(1, 2);
        // Level is whole but the next entry is torn, so this load needs the backup.
        File.WriteAllText(Current, "{\n  \"level\": 2,\n  \"na");
        var backup = File.ReadAllText(Backup);
        var store = Open();
        store.Load();

        // This save spares the backup because the load needed it, and the next because KeepBackup
        // asked for it. The save of level 5 is the first to replace it, with level 4.
        store.Save(Level(3));
        store.KeepBackup();
        store.Save(Level(4));
        Assert.Equal(backup, File.ReadAllText(Backup));

        store.Save(Level(5));
        var reopened = Open();
        reopened.Load();
        Assert.Equal(Level(4), reopened.Backup);
    }

    [Fact]
    public void A_backup_that_is_a_folder_does_not_stop_the_start_but_every_save_fails()
    {
        SaveLevels(1);
        // Loading gets by with the current file alone, but a save cannot put the old file in the
        // backup's place, so it fails and level 1 stays.
        Directory.CreateDirectory(Backup);
        var store = Open();

        Assert.Equal(Level(1), store.Load());
        Assert.ThrowsAny<IOException>(() => store.Save(Level(2)));
        Assert.Equal(Level(1), Open().Load());
    }

    /// <summary>
    /// The last text holds quotes, a backslash, braces and a final comma, so a reader that looked
    /// only for such signs would misjudge where a value ends.
    /// </summary>
    private static Dictionary<string, object> Values(int version) => new()
    {
        ["level"] = 10 * version,
        ["MB280XGHJ"] = $"id {version}",
        ["volume"] = version / 4f,
        ["Map_cr"] = $"map {version} with \"quotes\" and \\ and {{braces}},",
    };

    private static Dictionary<string, object> Level(int level) => new() { ["level"] = level };

    /// <summary>
    /// A new store for each call stands for a new launch: only the files carry over.
    /// </summary>
    private PreferenceFile Open() => new(m_folder.Root, m_warnings.Add);

    /// <summary>
    /// The last level ends up in the current file and the one before it in the backup. With a
    /// single level there is no backup.
    /// </summary>
    private void SaveLevels(params int[] levels) => Array.ForEach(levels, level => Open().Save(Level(level)));
}
