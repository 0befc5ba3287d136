using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorblets.Tests;

public sealed class AtomicFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblets-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Seen by the system's call tracer: until its folder is flushed, a power cut may bring the old file back.</summary>
    [Fact]
    public void A_save_renamed_into_place_is_followed_by_a_flush_of_its_folder()
    {
        string trace = Path.Combine(folder.FullName, "calls.txt"), saves = Path.Combine(folder.FullName, "saves");
        using (var tracer = Process.Start(new ProcessStartInfo(
            "strace", ["-f", "-o", trace, "-e", "trace=openat,rename,renameat,renameat2,fsync",
                "dotnet", typeof(SaveLoop).Assembly.Location, SaveLoop.Verb, saves])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!)
        {
            tracer.StandardOutput.ReadLine();
            // The first save is on the disk; the saver is the process that the tracer started, named first in its lines.
            Process.GetProcessById(int.Parse(File.ReadLines(trace).First().Split(' ')[0], CultureInfo.InvariantCulture)).Kill();
            Assert.True(tracer.WaitForExit(30_000));
        }

        var calls = File.ReadLines(trace)
            .SkipWhile(call => !Regex.IsMatch(call, @"rename\w*\(.*save\.json\.tmp"", .*save\.json"""))
            .ToList();
        Assert.NotEmpty(calls);
        var opened = calls.Select(call => Regex.Match(call, $@"openat\(AT_FDCWD, ""{Regex.Escape(saves)}"", O_RDONLY\) = (\d+)"))
            .FirstOrDefault(match => match.Success);
        Assert.True(opened is not null, $"The folder was not opened after the rename:\n{string.Join('\n', calls.Take(20))}");
        Assert.Contains(calls, call => call.Contains($"fsync({opened.Groups[1].Value}"));
    }
}
