/*
 * Takes pictures of what the player sees when preferences can't be read or written. One machine
 * meets a damaged file twice, and two more players get a write error, one during play and one on
 * quitting.
 */
using Zorblets.Desktop;

namespace Zorblets.Playtest;

sealed class SaveTour : Tour
{
    public override void Run()
    {
        using (var machine = NewMachine())
        {
            ShootDamage(machine, "lost");
            ShootDamage(machine, "restored");
        }

        using var player = new Player(NewMachine());
        player.Machine.Prefs.WriteError = "No space left on device";
        Shoot(player, "write-failed");

        using var quitting = Player.InLobby(NewMachine());
        quitting.Machine.Prefs.WriteError = "No space left on device";
        quitting.Director.Quit();
        // The store callback reports failure, so that quitting has an error to show.
        quitting.Director.Shutdown(store: () => false);
        Shoot(quitting, "quit-failed");
    }

    // The first round finds no earlier copy, and leaves one for the second.
    void ShootDamage(Machine machine, string name)
    {
        string folder = Directory.CreateDirectory(machine.Device.DataFolder).FullName;
        // The damage has to be on disk before PreferenceFile is created for the folder.
        File.WriteAllText(Path.Combine(folder, PreferenceFile.FileName), "garbage");
        using var prefs = new PreferenceFile(folder);
        machine.Prefs = prefs;
        Shoot(new Player(machine), name);
        prefs.Flush();
        prefs.SetInt(PrefKey.ComicSeen, 1);
    }
}
