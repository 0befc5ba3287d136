/*
 * Starts the game in a process of its own, under an OpenSSL configuration that leaves it no usable
 * algorithm, and checks that it exits with code 1 and a message on standard error. The
 * configuration and the data folder lie in a temporary folder, which environment variables point
 * the child to and Dispose deletes. A save put there beforehand has to come through unchanged.
 */
using System.Diagnostics;
using Zorblets.Desktop;

namespace Zorblets.Tests;

public sealed class StartTests : IDisposable
{
    // OpenSSL then has no algorithm to offer, as on a system whose cryptography lacks Triple DES.
    const string NoAlgorithms = """
        openssl_conf = openssl_init
        [openssl_init]
        providers = provider_sect
        alg_section = algorithm_sect
        [provider_sect]
        default = default_sect
        [default_sect]
        activate = 1
        [algorithm_sect]
        default_properties = fips=yes
        """;

    readonly string home = Directory.CreateTempSubdirectory("zorblets-start").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public async Task Without_the_save_cipher_the_game_stops_with_a_message_before_it_touches_a_file()
    {
        string config = Path.Combine(home, "openssl.cnf");
        File.WriteAllText(config, NoAlgorithms);
        // This has to be the folder the game works out from XDG_DATA_HOME and its title, or the
        // checks below would look where the child never goes.
        string folder = Directory.CreateDirectory(Path.Combine(home, "data", ZorbletsGame.Title)).FullName;
        string save = Path.Combine(folder, PreferenceFile.FileName);
        File.WriteAllText(save, "kept from a system with the cipher");

        // The assembly that holds PreferenceFile is run as the program, so the game starts from
        // its own entry point.
        var start = new ProcessStartInfo("dotnet", [typeof(PreferenceFile).Assembly.Location])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["OPENSSL_CONF"] = config,
                ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
                ["SDL_VIDEO_DRIVER"] = "dummy",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        // The message would wait for a click on a real screen.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Both pipes are drained at the same time, since a child blocked on a full output pipe
        // would never close its error stream.
        var output = game.StandardOutput.ReadToEndAsync();
        string said = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync(new CancellationTokenSource(TimeSpan.FromMinutes(1)).Token);

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("cannot encipher the save: its cryptography lacks Triple DES in ECB mode", said);
        // The save as the single entry shows that no draft or set-aside copy was made before the
        // stop.
        Assert.Equal([save], Directory.GetFileSystemEntries(folder));
        Assert.Equal("kept from a system with the cipher", File.ReadAllText(save));
        Assert.Equal("", await output);
    }
}
