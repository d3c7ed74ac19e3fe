/*
 * Checks how Persistence keeps records in Prefs: scrambled under the record's name plus _cr, while
 * a readable plain entry under the bare name takes precedence. The scrambling depends on an
 * installation id stored under InstallationKey, so changing either the id or the stored text makes
 * a record unreadable. Unreadable text is copied to a name ending in _kept1, _kept2 and so on
 * before a save can overwrite it. The last two tests cover visiting hours and the parsing of
 * times.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class PersistenceTests
{
    private const string InstallationKey = Constants.UserPrefKeys.USER_KEY;

    [Fact]
    public void A_record_survives_a_restart_and_only_a_save_makes_the_installation_id()
    {
        using var host = new HeadlessHost();
        Assert.Equal(9, Persistence.GetEncrypted("Gold", 9));
        Assert.False(Prefs.Has(InstallationKey));

        // The saved value is 0 and the fallback 9, so a stored zero can't be mistaken for a
        // missing record.
        Persistence.SaveEncrypted("Gold", 0);
        host.Restart();

        Assert.Equal(0, Persistence.GetEncrypted("Gold", 9));
        Assert.Equal(["Gold_cr", InstallationKey], host.Machine.Stored.Keys.Order());
    }

    // The text was worked out apart from this code. If the test fails, so do the saves that players already have.
    [Fact]
    public void The_stored_text_does_not_change_between_builds()
    {
        using var host = new HeadlessHost();
        // The scrambled text depends on this id, so it has to be in place before a save would
        // create one.
        Prefs.SetString(InstallationKey, "01234567-89ab-cdef-0123-456789abcdef");

        Persistence.SaveEncrypted("Keys", new Item("Resource", "KEY", 3, 0));

        Assert.Equal(
            "SxNGSkRQFA0PalwSDVgRBwBEARJYVhEXFn5zbhoVQwMOCxAIBhVrWA0QGzsIAV4AHRBnTUVTfmloWAgQD1lGNwNeX0RAUEhrfnNuGkQ=",
            Prefs.GetString("Keys_cr"));
    }

    [Fact]
    public void A_plain_record_is_preferred_until_the_next_save_removes_it()
    {
        using var host = new HeadlessHost();
        Persistence.SaveEncrypted("Gold", 1);
        Prefs.SetString("Gold", "2");
        Assert.Equal(2, Persistence.GetEncrypted("Gold", 0));
        Assert.True(Prefs.Has("Gold"));

        Persistence.SaveEncrypted("Gold", 3);
        // Had the plain 2 survived the save, it would still win here over the scrambled 3.
        Assert.Equal(3, Persistence.GetEncrypted("Gold", 0));
    }

    [Fact]
    public void A_damaged_plain_record_gives_way_to_the_scrambled_one()
    {
        using var host = new HeadlessHost();
        Persistence.SaveEncrypted("Gold", 1);
        Prefs.SetString("Gold", "{oops");

        Assert.Equal(1, Persistence.GetEncrypted("Gold", 0));
        Assert.Single(host.Machine.Errors);
        Assert.Equal("{oops", Prefs.GetString("Gold_kept1"));
    }

    [Theory]
    [InlineData("Keys_cr", "not base64!")]
    [InlineData(InstallationKey, "another installation")]
    public void An_unreadable_record_gives_the_default_and_outlasts_the_next_save(string preference, string damage)
    {
        using var host = new HeadlessHost();
        Persistence.SaveEncrypted("Keys", new Item("Resource", "KEY", 3, 0));
        Prefs.SetString(preference, damage);
        // Taken after the damage. In the first case this is the damaged text itself; in the second
        // it is the intact text that no longer matches the changed id.
        var unreadable = Prefs.GetString("Keys_cr");

        Assert.Null(Persistence.GetEncrypted<Item>("Keys", null));
        Persistence.SaveEncrypted("Keys", new Item());

        // The failed read and the save after it report one error between them.
        Assert.Single(host.Machine.Errors);
        Assert.Equal(unreadable, Prefs.GetString("Keys_cr_kept1"));
    }

    [Fact]
    public void Each_different_text_is_kept_exactly_once()
    {
        using var host = new HeadlessHost();
        // The empty text leaves no copy, the first "a" becomes _kept1 and its repeat adds nothing,
        // "b" becomes _kept2, and the last "a" is already held by _kept1.
        foreach (var text in new[] { "", "a", "a", "b", "a" })
        {
            Prefs.SetString("Map_cr", text);
            Persistence.KeepCopy("Map");
        }

        host.Step();
        Assert.Equal(
            new Dictionary<string, object> { ["Map_cr"] = "a", ["Map_cr_kept1"] = "a", ["Map_cr_kept2"] = "b" },
            host.Machine.Stored);
    }

    [Fact]
    public void Visits_count_half_an_hour_apart_and_the_earliest_busiest_hour_wins()
    {
        using var host = new HeadlessHost();
        Assert.Equal(11, Persistence.GetMostVisitedTime());

        Assert.Equal(20, Visit(minutesLater: 0, hour: 20));
        // Only 29 minutes after the first visit, so this one is not counted; if it were, hours 8
        // and 20 would tie and 8 would win already. One minute later the half hour since the
        // counted visit is complete, the tie arises, and the earlier hour is returned.
        Assert.Equal(20, Visit(minutesLater: 29, hour: 8));
        Assert.Equal(8, Visit(minutesLater: 1, hour: 8));
        Assert.False(Persistence.IsFirstTimePlaying());

        int Visit(int minutesLater, int hour)
        {
            host.Machine.UtcNow += TimeSpan.FromMinutes(minutesLater);
            Persistence.AddVisitedTime(default(DateTime).AddHours(hour));
            return Persistence.GetMostVisitedTime();
        }
    }

    [Fact]
    public void A_time_is_read_only_in_the_format_asked_for()
    {
        using var host = new HeadlessHost();

        Assert.Equal(new DateTime(2024, 12, 31, 23, 59, 0), Persistence.GetTimeFromPersist("12/31/2024 23:59", false));
        // A text in the other format gives the default and one Info entry, not an exception.
        Assert.Equal(default, Persistence.GetTimeFromPersist("12/31/2024 23:59", true));
        Assert.Equal([(LogLevel.Info, "Error parsing Time!")], host.Machine.Logged);
    }
}
