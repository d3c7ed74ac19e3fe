namespace Roundlings.Tests;

public sealed class AssetTests
{
    [Fact]
    public void A_clip_read_ahead_is_the_one_asked_for_later_and_a_missing_one_fails_only_then()
    {
        using var host = new HeadlessHost();
        const string Click = "sounds/S_Click.wav";
        Assets.ReadWavAhead(Click);
        Assets.ReadWavAhead("sounds/none.wav");

        var clip = Assets.Wav(Click);
        Assert.Same(clip, Assets.Wav(Click));
        Assert.Equal("S_Click", clip.Name);
        Assert.Equal(AudioClip.FromWav("S_Click", Assets.ReadBytes(Click)!).Samples, clip.Samples);
        Assert.Throws<FileNotFoundException>(() => Assets.Wav("sounds/none.wav"));
    }
}
