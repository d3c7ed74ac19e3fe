/*
 * Checks how Locale picks a language, loads its table and answers GetText. Host supplies the
 * system language and the two table files, and Start adds a Locale, runs Init and steps until
 * e_onInitDone reports the result. The chosen language lives in Persistence and so outlasts a
 * restart, while the loaded table does not.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class LocaleTests
{
    /// <summary>
    /// Holds a repeated sid, of which the first text wins, and a null entry that must not break the
    /// load. The doubled backslash is JSON's own, so the loaded text has a literal \N, which turns
    /// into a line break only in a label with checkForNewLine.
    /// </summary>
    private const string English = """
        {"langCode":"EN","data":[
          {"sid":"SID_HI","localeString":"Hello\\Nthere"},{"sid":"SID_HI","localeString":"Again"},null]}
        """;

    private const string Russian = """
        {"langCode":"RU","data":[
          {"sid":"SID_HI","localeString":"Привет"},{"sid":"SID_TIME_FORMAT","localeString":"д,ч,м,с"}]}
        """;

    [Fact]
    public void The_first_run_takes_the_system_language_and_later_runs_keep_it()
    {
        using var host = Host("ru", English, Russian);
        Assert.True(Start(host));

        host.Machine.Language = "de";
        host.Restart();
        // No Locale has started since the restart, so the text comes back untouched, spaces
        // included, and the time unit is the built-in letter.
        Assert.Equal((" SID_HI ", "5s"), (Locale.GetText(" SID_HI "), TimerFormat.OneDigitTime(5)));

        Start(host);
        Assert.Equal(("Привет", "5с"), (Locale.GetText(" SID_HI "), TimerFormat.OneDigitTime(5)));
        Assert.Equal("SID_OTHER", Locale.GetText(" SID_OTHER "));
    }

    /// <summary>
    /// The rows are a missing table, text that doesn't parse, and a table without data.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{broken")]
    [InlineData("""{"langCode":"ru"}""")]
    public void An_unusable_table_falls_back_to_English_and_leaves_the_choice_alone(string? russian)
    {
        using var host = Host("ru", English, russian);

        Assert.True(Start(host));

        Assert.Equal(@"Hello\Nthere", Locale.GetText("SID_HI"));
        Assert.Equal(Constants.ELang.RU, Persistence.ELang);
        Assert.Equal(
            ["[ERROR] Can't load Language Data with Lang = RU", "Can't load locale RU. Try to load English"],
            host.Machine.Errors.TakeLast(2));
    }

    [Fact]
    public void Start_up_ends_even_without_any_table()
    {
        using var host = Host("en", null, null);

        // The result is false only when English fails too; GetText then returns the trimmed key.
        Assert.False(Start(host));
        Assert.Equal("SID_HI", Locale.GetText(" SID_HI "));
    }

    [Fact]
    public void A_label_is_localised_once_and_does_not_follow_a_change_of_language()
    {
        using var host = Host("en", English, Russian);
        Start(host);
        var label = new Label { Text = "SID_HI" };
        Stage.Add(new Widget("Greeting").With(label, new LocaleText { checkForNewLine = true }));

        Locale.Get()!.ChangeLanguage(Constants.ELang.RU);
        host.Step(3);

        Assert.Equal(("Hello\nthere", "Привет"), (label.Text, Locale.GetText("SID_HI")));
        Assert.Equal(Constants.ELang.RU, Persistence.ELang);
    }

    private static HeadlessHost Host(string language, string? english, string? russian) => new(machine: new()
    {
        Language = language,
        ContentOverrides = { ["text/Locale_EN.json"] = english, ["text/Locale_RU.json"] = russian },
    });

    private static bool Start(HeadlessHost host)
    {
        bool? loaded = null;
        var locale = Stage.Add(new SceneObject("Locale")).Add(new Locale());
        // Subscribed before Init, so that the result can't be missed. Null means that start-up is
        // still running.
        locale.e_onInitDone += result => loaded = result;
        locale.Init();
        host.RunUntil(() => loaded is not null);
        return loaded == true;
    }
}
