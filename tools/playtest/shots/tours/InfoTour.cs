namespace Zorblets.Playtest;

sealed class InfoTour : Tour
{
    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine()))
            ShootTabs(beginner, beginner.OpenPanel(Panel.Info), "new");

        var machine = NewMachine();
        using var player = Player.InLobby(machine, save =>
        {
            Saves.LateGame(save);
            Prefs.SetInt(PrefKey.Event1, 2);
            Prefs.SetString(PrefKey.Notice, "12/24 - 12/31");
            Prefs.SetInt(PrefKey.StageFailed, 1);
        });
        Shoot(player, "event");
        ShootTabs(player, player.OpenPanel(Panel.Info), "late");
    }
}
