using Zorblets.Desktop;

namespace Zorblets.Playtest;

public sealed class SaveTour : Tour
{
    public override void Run()
    {
        using (var machine = NewMachine())
        {
            new Player(machine).Frames();
            foreach (string name in (string[])["lost", "restored"])
                ShootDamage(machine, name);
        }

        using var player = new Player(NewMachine());
        player.Machine.Prefs.WriteError = "No space left on device";
        Shoot(player, "write-failed");
    }

    // The first round finds no earlier copy, and leaves one for the second.
    void ShootDamage(Machine machine, string name)
    {
        string folder = Directory.CreateDirectory(machine.Device.DataFolder).FullName;
        File.WriteAllText(Path.Combine(folder, PreferenceFile.FileName), "garbage");
        using var prefs = new PreferenceFile(folder);
        machine.Prefs = prefs;
        machine.Device.Locale = new(Locales[Language]);
        Shoot(new Player(machine), name);
        prefs.Flush();
        prefs.SetInt(PrefKey.ComicSeen, 1);
    }

    static readonly string[] Locales = ["en", "ko", "ja", "zh-Hans", "zh-Hant", "fr", "es", "de", "pt", "ru"];
}
