/*
 * Checks that Settings.Problem describes what is wrong with the bytes of a settings file and
 * returns null when they serve, for written samples and for the settings.json that ContentFolder
 * reads.
 */
using System.Text;
using Kelbrik;

namespace Roundlings.Tests;

public sealed class ShippedSettingsTests
{
    /// <summary>
    /// The suffixes have 10 and 12 characters, then 11 with one outside ASCII, then 11 ending in a
    /// tab, so length and character range fail separately.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{", "does not read")]
    [InlineData("{}", "11 printable ASCII characters")]
    [InlineData("""{ "scrambleSuffix": "r7Qk!2vZp#" }""", "11 printable ASCII characters")]
    [InlineData("""{ "scrambleSuffix": "r7Qk!2vZp#dd" }""", "11 printable ASCII characters")]
    [InlineData("""{ "scrambleSuffix": "r7Qk!2vZp#\u00e9" }""", "11 printable ASCII characters")]
    [InlineData("""{ "scrambleSuffix": "r7Qk!2vZp#\t" }""", "11 printable ASCII characters")]
    [InlineData("""{ "scrambleSuffix": "r7Qk!2vZp#d" }""", null)]
    public void Settings_without_the_shipped_suffix_stop_the_start(string? file, string? problem)
    {
        var found = Settings.Problem(file is null ? null : Encoding.UTF8.GetBytes(file));

        if (problem is null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }

    [Fact]
    public void The_shipped_settings_serve() => Assert.Null(Settings.Problem(new ContentFolder().Read("settings.json")));
}
