/*
 * Checks the lock that keeps a data folder to one running copy, and the size limit of the log
 * file, each in a temporary folder.
 */
using Roundlings.Desktop;

namespace Roundlings.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void Only_one_copy_at_a_time_holds_a_folder()
    {
        var data = m_folder["new/data"];
        // The folder does not exist yet, so Take has to create it. The lock ends with this block,
        // which lets the next Take succeed.
        using (FolderLock.Take(data))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => FolderLock.Take(data)).Message);

        using var again = FolderLock.Take(data);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_that_cannot_exist_stops_the_start()
    {
        // A file stands where the parent folder would have to be.
        File.WriteAllText(m_folder["file"], "");

        Assert.Throws<StartupException>(() => FolderLock.Take(m_folder["file/data"]));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines()
    {
        var log = new BoundedFile(m_folder["log.txt"], limitBytes: 100);
        for (var i = 0; i < 200; i++)
            log.TryAppend($"line {i}");

        // Well over 1,200 bytes were appended, and the sum covers every file in the folder.
        Assert.InRange(Directory.GetFiles(m_folder.Root).Sum(file => new FileInfo(file).Length), 100, 220);
        Assert.Equal("line 199", File.ReadLines(m_folder["log.txt"]).Last());
        Assert.False(new BoundedFile(m_folder["missing/log.txt"]).TryAppend("lost"));
    }
}
