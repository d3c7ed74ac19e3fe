/*
 * Checks that BeginPlay seeds Stats, that numbers are held as floats and times to the second, and
 * that a new Stats reads them back after a restart under the same name.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class StatsTests
{
    [Fact]
    public void Statistics_start_seeded_and_come_back_after_a_restart()
    {
        using var host = new HeadlessHost();
        var stats = new Stats();
        Assert.Equal(0, stats.Set_INT("Early", 7));

        stats.BeginPlay("Stats");
        Assert.Equal(
            """{"fData":{"Placeholder":123.0},"sData":{"DateTime_Created":"01/01/2026 12:00:00"}}""",
            RecordJson.Write(stats.MStatsData));
        // 2^24 + 1 has no exact float, so 2^24 is stored and returned.
        Assert.Equal(16_777_216, stats.Set_INT("Big", 16_777_217));
        stats.Set_FLOAT("Half", 2.5f);
        stats.Set_DT("Seen", new DateTime(2026, 5, 6, 7, 8, 9, 900));
        stats.Save();

        host.Restart();
        stats = new Stats();
        stats.BeginPlay("Stats");
        Assert.Equal((2, new DateTime(2026, 5, 6, 7, 8, 9)), (stats.Get_INT("Half"), stats.Get_DT("Seen")));
    }
}
