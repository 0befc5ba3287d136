/*
 * Runs the real install script in bash against a fake dotnet command, then checks its exit code
 * and what it writes to standard error. Each case supplies the SDK list the fake reports, so the
 * result does not hang on the SDKs of the machine.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.Versioning;

namespace Zorblets.Tests;

/// <summary>The script that <c>./run</c>, <c>./test</c> and <c>./playtest</c> start with, beside made-up SDKs.</summary>
[SupportedOSPlatform("linux")]
public sealed class InstallScriptTests
{
    /// <summary>
    /// An SDK of version 10 is what counts: 9 with 11 is refused although 11 is newer, and 8 with
    /// 10 passes.
    /// </summary>
    [Theory]
    [InlineData("9.0.300 [/usr/share/dotnet/sdk]\n11.0.100 [/usr/share/dotnet/sdk]", 1, "has only:\n  9.0.300")]
    [InlineData("", 1, "the .NET runtime, but no SDK")]
    [InlineData("8.0.400 [/usr/share/dotnet/sdk]\n10.0.100 [/usr/share/dotnet/sdk]", 0, "")]
    public void Without_a_dotnet_10_sdk_it_says_what_is_needed_and_stops(string sdks, int exit, string told)
    {
        var bin = Directory.CreateTempSubdirectory("zorblets-");
        try
        {
            string dotnet = Path.Combine(bin.FullName, "dotnet");
            // The fake prints the list only for --list-sdks and exits with 0 whatever it is asked.
            // The list stands in single quotes in the shell, so a case must not contain one.
            File.WriteAllText(dotnet, $"#!/bin/sh\n[ \"$1\" = --list-sdks ] && printf '%s\\n' '{sdks}'\nexit 0\n");
            File.SetUnixFileMode(dotnet, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            // With no purpose named, nothing is to be installed.
            using var script = Process.Start(new ProcessStartInfo("bash", [Script()])
            {
                RedirectStandardError = true,
                Environment = { ["PATH"] = $"{bin.FullName}:/usr/bin:/bin" },
            })!;
            // Reading to the end comes before waiting, or a script that filled the pipe would
            // block and never exit.
            string said = script.StandardError.ReadToEnd();
            Assert.True(script.WaitForExit(30_000));

            Assert.Equal(exit, script.ExitCode);
            // Success has to be silent, not merely free of the SDK message.
            if (exit == 0)
                Assert.Equal("", said);
            else
                Assert.Contains("needs a .NET 10 SDK, 10.0.100 or later", said);
            Assert.Contains(told, said);
        }
        finally
        {
            bin.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the script is found two folders up,
    /// whatever the working directory; the sources must still be there when the test runs.
    /// </summary>
    static string Script([CallerFilePath] string test = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(test)!, "..", "..", "tools", "scripts", "install.sh"));
}
