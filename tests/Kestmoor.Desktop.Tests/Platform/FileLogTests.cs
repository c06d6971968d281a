/*
 * Runs the file log against a temporary folder that each test creates and deletes, checking that
 * the log stays within its cap and that a failed write is swallowed.
 */
using Microsoft.Extensions.Logging;

namespace Kestmoor.Desktop.Tests;

public sealed class FileLogTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kestmoor-log-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_log_keeps_the_newest_lines_within_its_cap_across_runs()
    {
        const int Cap = 500;
        // A hundred lines of at least 14 bytes make 1400, more than two files of 500 can hold, so
        // old lines have to go.
        for (int run = 0; run < 20; run++)
        {
            using var log = new FileLog(folder.FullName, Cap);
            for (int line = 0; line < 5; line++) log.LogInformation("Run {Run}, line {Line}", run, line);
        }

        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, Cap));
        Assert.EndsWith("Run 19, line 4\n", File.ReadAllText(Path.Combine(folder.FullName, FileLog.FileName)));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_does_not_stop_the_game()
    {
        using var log = new FileLog(Path.Combine(folder.FullName, "missing"));

        Assert.Null(Record.Exception(() => log.LogWarning("Lost")));
    }
}
