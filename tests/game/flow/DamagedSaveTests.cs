/*
 * Damages the preference file, its backup or both on a real disk folder, relaunches the game and
 * checks which progress survives. Most tests take a game from TwoSaves, whose backup is one save
 * older than its file, so the connections present after the relaunch tell which copy a record came
 * from. Spoil edits one line of a copy, and Relaunch opens the files anew so that the edit is
 * read. Errors that the damage should cause must be claimed with ExpectError, or disposing the
 * game fails the test.
 */
using Kelbrik;
using Roundlings.Desktop;
using Vantrel;
using static Vantrel.Constants.Teams;

namespace Roundlings.Tests;

/// <summary>The game over real files that a disk has spoilt: each damage costs no more than what it touched.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string MapKey = "SkyMapEUROPE";
    private const string InstallationKey = Kelbrik.Constants.UserPrefKeys.USER_KEY;

    private readonly TempFolder m_folder = new();
    /// <summary>
    /// Shared by the launches of one test, so that OpenFiles can swap the files under a game that
    /// is then restarted.
    /// </summary>
    private readonly HeadlessMachine m_machine = new();

    public DamagedSaveTests() => OpenFiles();

    private string Current => m_folder["prefs.json"];
    private string Backup => m_folder["prefs.json.bak"];

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void A_record_that_does_not_read_comes_from_the_backup_which_no_save_replaces_by_the_damage()
    {
        using var game = TwoSaves();
        // "#" is not a Base64 character, so the record can no longer be decoded.
        var spoilt = Spoil(Current, MapKey + "_cr", text => "#" + text[1..]);

        Relaunch(game);

        // The first connection is in both copies and the second only in the newer file, so finding
        // just the first proves that the map came from the backup.
        Assert.True(game.Star(0).HasConnection(game.Star(1)));
        Assert.False(game.Star(1).HasConnection(game.Star(2)));
        Assert.Contains(m_machine.Logged, entry => entry.Level == LogLevel.Warning
            && entry.Message.Contains($"record {MapKey} in prefs.json") && entry.Message.Contains("prefs.json.bak"));
        // A save turns the previous file into the backup, so several are made to see that the
        // spoilt text does not move there with it.
        for (var save = 0; save < 3; save++)
        {
            game.Host.Runtime.SetFocus(false);
            game.Host.Step();
            Assert.DoesNotContain($"\"{MapKey}_cr\": \"{spoilt}\"", File.ReadAllText(Backup));
        }

        Assert.Equal(spoilt, Prefs.GetString(MapKey + "_cr_kept1"));
    }

    [Fact]
    public void A_file_whose_records_are_whole_loses_none_of_them_to_a_missing_brace()
    {
        using var game = TwoSaves();
        // Cuts the last character after trailing white space, which is the closing brace, and
        // leaves each record line whole.
        File.WriteAllText(Current, File.ReadAllText(Current).TrimEnd()[..^1]);

        Relaunch(game);

        // The second connection and the upgrade are only in the newer file, so a fallback to the
        // whole backup would lose them.
        Assert.True(game.Star(1).HasConnection(game.Star(2)));
        Assert.Equal(1, game.Star(0).Lvl);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_its_installation_id_the_file_takes_the_backups_and_a_zombie_stays_a_zombie(bool isDamaged)
    {
        using var game = TwoSaves(ZOMBIES);
        // Either takes the id out or changes its first digit to another hexadecimal one, so that
        // it still looks like an id but is the wrong one.
        Spoil(Current, InstallationKey, isDamaged ? id => (id[0] == 'f' ? "e" : "f") + id[1..] : null);

        Relaunch(game);

        Assert.Equal(ZOMBIES, YelvoStatics.GetPlayerTeamId());
        Assert.True(game.Star(1).HasConnection(game.Star(2)));
    }

    [Fact]
    public void With_no_installation_id_anywhere_the_records_are_set_aside_rather_than_read_as_other_values()
    {
        using var game = TwoSaves(ZOMBIES);
        Spoil(Current, InstallationKey, null);
        Spoil(Backup, InstallationKey, null);
        // Read before the files are opened anew, while the preferences in memory still hold the
        // record.
        var side = Prefs.GetString("SelectedSide_cr");

        OpenFiles();
        // Relaunch would not do here: it waits for the map, but without a readable side the game
        // asks for one first.
        game.Host.Restart(killed: true);
        game.WaitFor<UISelectSidePanel>();

        game.ExpectError("no installation id");
        Assert.Equal(side, Prefs.GetString("SelectedSide_cr_kept1"));
        // The default comes back, so the old record was not unscrambled into some other number.
        Assert.Equal(-1, Persistence.GetEncrypted("SelectedSide", -1));
    }

    [Fact]
    public void A_record_that_neither_copy_holds_whole_is_given_up_once_even_when_the_copies_differ_in_id()
    {
        using var game = TwoSaves();
        // Changes nothing; the call is only a way to read the id.
        var id = Spoil(Current, InstallationKey, same => same);
        var backupId = Spoil(Backup, InstallationKey, same => (same[0] == 'f' ? "e" : "f") + same[1..]);
        // Each copy gets an array scrambled with its own id, so it unscrambles properly but is not
        // the object that a user record must be.
        Spoil(Current, "UserData_cr", _ => XOREncryption.Encrypt("[]", id + Settings.ScrambleSuffix));
        Spoil(Backup, "UserData_cr", _ => XOREncryption.Encrypt("[]", backupId + Settings.ScrambleSuffix));

        Relaunch(game);

        game.ExpectError("record UserData in prefs.json does not read");
        Assert.True(game.Star(1).HasConnection(game.Star(2)));
    }

    [Fact]
    public void A_failed_save_shows_a_notice_until_a_save_succeeds()
    {
        using var game = TestGame.OnSmallMap();
        var notice = Stage.Find<UISaveNotice>()!;
        Assert.False(notice.SHE.Owner.IsActiveInScene);

        game.Machine.IsDiskFull = true;
        game.Host.Runtime.SetFocus(false);
        game.Wait(1);
        Assert.True(notice.SHE.Owner.IsActiveInScene);
        Assert.Equal(Locale.GetText(Vantrel.Constants.SIDS.SAVE_FAILED), notice.Description.Text);
        Assert.False(game.CanClick(notice.SHE.Owner));
        game.ExpectError("could not be saved");

        game.Machine.IsDiskFull = false;
        // No further focus loss is caused, so the game has to save again by itself within these
        // six seconds for the notice to go.
        game.Wait(6);
        Assert.False(notice.SHE.Owner.IsActiveInScene);
        Assert.True(game.Host.Runtime.Quit());
    }

    /// <summary>A game whose backup holds the first connection, and whose file also the second and an upgrade.</summary>
    private TestGame TwoSaves(int side = HUMANS)
    {
        // Built by hand rather than with OnSmallMap, which takes no machine and so could not use
        // the files in the folder.
        var game = TestGame.Launch(machine: m_machine);
        game.PickSide(side);
        game.Game.User.uData.tutorStep = (int)TutorGame.TUTOR_STEP.END;
        game.PickCountry();
        game.Connect(game.Star(0), game.Star(1));
        game.Host.Runtime.SetFocus(false);
        game.Host.Step();
        game.Connect(game.Star(1), game.Star(2));
        game.Upgrade(game.Star(0));
        // The second save moves the first file to the backup. By SmallMap's prices the connections
        // cost 90 and 250 and the upgrade 50, well within the starting 1000.
        game.Host.Runtime.SetFocus(false);
        game.Host.Step();
        return game;
    }

    private void Relaunch(TestGame game)
    {
        OpenFiles();
        game.Host.Restart(killed: true);
        game.WaitForMap();
    }

    private void OpenFiles() => m_machine.Files = new PreferenceFile(m_folder.Root, _ => { });

    /// <summary>Rewrites the line of one value in a file; null takes the line out.</summary>
    private static string Spoil(string path, string key, Func<string, string>? change)
    {
        var lines = File.ReadAllLines(path).ToList();
        // The closing quote and colon are part of the match, so a key such as "SelectedSide_cr"
        // does not also find "SelectedSide_cr_kept1".
        var index = lines.FindIndex(line => line.TrimStart().StartsWith($"\"{key}\":", StringComparison.Ordinal));
        var value = lines[index].Split("\": \"")[1].TrimEnd(',').TrimEnd('"');
        var spoilt = change?.Invoke(value);
        if (spoilt is null)
            lines.RemoveAt(index);
        else
            lines[index] = lines[index].Replace(value, spoilt, StringComparison.Ordinal);
        File.WriteAllLines(path, lines);
        return spoilt ?? "";
    }
}
