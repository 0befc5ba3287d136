/*
 * Logs far more than LogFile.MaxBytes into a temporary folder and checks the total size, the
 * newest line and the folding of a repeated error.
 */
using Zorblets.Desktop;

namespace Zorblets.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblets-");

    [Fact]
    public void The_log_stays_small_and_keeps_the_newest_lines()
    {
        var log = new LogFile(folder.FullName, TimeProvider.System);
        // A hundred lines of over a tenth of the limit make about ten times MaxBytes, so old lines
        // have to go.
        for (int i = 0; i < 100; i++)
            log.Info($"{new string('x', LogFile.MaxBytes / 10)} line {i}");
        for (int i = 0; i < 100; i++)
            log.Error("every frame");

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MaxBytes, 2.3 * LogFile.MaxBytes);
        string kept = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
        Assert.Contains("line 99", kept);
        // The same error logged a hundred times may appear once.
        Assert.Equal(1, kept.AsSpan().Count("every frame"));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
