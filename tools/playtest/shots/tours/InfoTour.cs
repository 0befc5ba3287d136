/*
 * Takes pictures of the info panel and the event notice for three players: a beginner, one with
 * event 3 running and one with event 2.
 */
namespace Zorblets.Playtest;

sealed class InfoTour : Tour
{
    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine()))
            ShootTabs(beginner, beginner.OpenPanel(Panel.Info), "new");

        // An event other than double gold shows only its period.
        using (var planner = Player.InLobby(NewMachine(), save => Announcing(save, 3)))
            Shoot(planner, "event-period");

        var machine = NewMachine();
        using var player = Player.InLobby(machine, save =>
        {
            Announcing(save, 2);
            Prefs.SetInt(PrefKey.StageFailed, 1);
        });
        Shoot(player, "event");
        ShootTabs(player, player.OpenPanel(Panel.Info), "late");
    }

    /// <summary>
    /// Serves inside the save callbacks: it fills the save and also sets the event and its period
    /// as preferences, so both are in place before the first picture.
    /// </summary>
    static void Announcing(DataManager.GameData save, int running)
    {
        Saves.LateGame(save);
        Prefs.SetInt(PrefKey.Event1, running);
        Prefs.SetString(PrefKey.Notice, "12/24 - 12/31");
    }
}
