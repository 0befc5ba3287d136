/*
 * Takes pictures of the ways from the lobby into play: the battle panel, the tower, a stage pass
 * and the return offer. Two early players show the first states, and a late-game player does the
 * rest. Accepting the return leaves the lobby for the area selection, so it has to come last.
 */
namespace Zorblets.Playtest;

sealed class LaunchTour : Tour
{
    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine(), save => save.playerLevel = Unlocks.LV_8_BATTLE_BTN))
        {
            beginner.OpenPanel(Panel.Battle);
            Shoot(beginner, "new");
        }
        using (var early = Player.InLobby(NewMachine(), save => (save.playerLevel, save.Now_Stage) = (Unlocks.LV_RETURN, 38)))
        {
            early.OpenReturn();
            Shoot(early, "return-locked");
        }

        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        ShootTabs(player, player.OpenPanel(Panel.Battle), "tab");

        var tower = player.OpenTower();
        player.Click(tower.Right);
        Shoot(player, "tower-locked");
        // After one step right, four steps left end three to the left of the floor first shown.
        for (int floor = 0; floor < 4; floor++)
            player.Click(tower.Left);
        Shoot(player, "tower-cleared");

        player.Click(player.FindStage(BattleMode.Exploration, 22).BTN_ENTER_PASS);
        Shoot(player, "pass", settle: 1);
        // This second pass is made to be refused; the cards are closed so that they don't hide the
        // notice.
        player.Click(player.FindStage(BattleMode.Exploration, 22).BTN_ENTER_PASS);
        player.CloseCards();
        Shoot(player, "no-ticket");

        var offer = player.OpenReturn();
        Shoot(player, "return");
        player.Click(offer.Btn_Return);
        player.WaitForScene(SceneName.AreaSelection);
        player.Frames();
        Shoot(player, "interstitial");
        player.SkipAd();
        Shoot(player, "areas");
    }
}
