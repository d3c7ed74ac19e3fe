/*
 * Checks on a headless host when changed preferences reach storage and which link addresses are
 * passed on to the machine.
 */
namespace Roundlings.Tests;

public sealed class HostTests
{
    [Fact]
    public void Preferences_are_stored_once_a_frame_only_when_changed_and_again_after_a_failure()
    {
        using var host = new HeadlessHost();
        Prefs.SetInt("a", 1);
        Prefs.SetString("b", "x");
        host.Step();
        // The value already held counts as no change, so this second frame leaves the save count
        // at 1.
        Prefs.SetInt("a", 1);
        host.Step();
        Assert.Equal(1, host.Machine.SaveCount);

        host.Machine.IsDiskFull = true;
        Prefs.SetInt("a", 2);
        // A whole second of frames with a full disk logs one error, not one a frame.
        host.Run(1);
        Assert.Single(host.Machine.Errors);
        Assert.False(host.Runtime.Quit());

        host.Machine.IsDiskFull = false;
        // Nothing is set again here: the failed change is still pending and is stored within these
        // six seconds.
        host.Run(6);
        Assert.Equal(2, host.Machine.Stored["a"]);
    }

    [Theory]
    [InlineData("https://example.org/privacy#data", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.org", false)]
    public void Only_web_and_store_addresses_are_opened(string address, bool opens)
    {
        using var host = new HeadlessHost();

        Assert.Equal(opens, Platform.OpenLink(address));
        Assert.Equal(opens ? 1 : 0, host.Machine.OpenedLinks.Count);
    }
}
