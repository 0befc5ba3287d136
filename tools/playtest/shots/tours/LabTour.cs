/*
 * Takes pictures of the lab for a beginner at its unlock level, then follows a late-game player
 * through the tabs, an artifact draw and a whole mine run from start to claim.
 */
namespace Zorblets.Playtest;

sealed class LabTour : Tour
{
    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine(), save => (save.playerLevel, save.Gold) = (Unlocks.LV_1_LAB_BTN, 1200)))
        {
            beginner.OpenPanel(Panel.Lab);
            Shoot(beginner, "new");
        }

        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        var panel = player.OpenPanel(Panel.Lab);
        ShootTabs(player, panel, "tab");

        // ShootTabs leaves its last tab open, so the way to the artifacts starts from Training
        // again.
        player.Click(LabText.Training);
        player.Click(LabText.Artifacts);
        player.Click(player.All<Btn_Artifact2_buy>().Single().Btn_Buy_10x);
        Shoot(player, "artifacts-drawn", settle: 2);
        player.CloseCards();

        player.Click(LabText.Mine);
        player.Click(LabText.StartMine);
        Shoot(player, "mine-digging");
        // Moves the clock five hours on, so the dig ends without a wait; after the restart the
        // panel has to be opened again.
        player.Restart(TimeSpan.FromHours(5));
        player.OpenPanel(Panel.Lab);
        player.Click(LabText.Mine);
        Shoot(player, "mine-ready");
        player.Click(CommonText.Claim);
        Shoot(player, "mine-claimed");
    }
}
