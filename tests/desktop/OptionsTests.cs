/*
 * Checks how the command line is read: options in any order, a data folder made absolute, and a
 * message that names what is wrong.
 */
using Roundlings.Desktop;

namespace Roundlings.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_are_read_in_any_order()
    {
        Assert.Equal(
            new Options { DataFolder = Path.GetFullPath("my saves"), ShowsHelp = true, ShowsVersion = true },
            Options.Parse(["--version", "--data-dir", "my saves", "--help"]));
        Assert.True(Path.IsPathFullyQualified(Options.Parse([]).DataFolder));
    }

    /// <summary>
    /// The first string is the expected explanation, the rest are the arguments. In the last case
    /// --help is not accepted as a folder name.
    /// </summary>
    [Theory]
    [InlineData("\"--fullscreen\"", "--fullscreen")]
    [InlineData("\"saves\"", "saves")]
    [InlineData("needs a folder", "--data-dir")]
    [InlineData("needs a folder", "--data-dir", "")]
    [InlineData("needs a folder", "--data-dir", "--help")]
    public void A_bad_command_line_is_explained(string explanation, params string[] arguments) =>
        Assert.Contains(explanation, Assert.Throws<StartupException>(() => Options.Parse(arguments)).Message);
}
