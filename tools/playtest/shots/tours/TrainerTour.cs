/*
 * Shoots the trainer panel for a player at the cannon unlock level, then for a late-game one. The
 * second visit fills and runs a mix, so its steps depend on their order: the tab chosen by number
 * decides what Fill works on, and the result cards are closed before the last mix is set up.
 */
namespace Zorblets.Playtest;

sealed class TrainerTour : Tour
{
    public override void Run()
    {
        NewGame();
        LateGame();
    }

    void NewGame()
    {
        using var player = Player.InLobby(NewMachine(), save => save.playerLevel = Unlocks.LV_CANNON_BTN);
        var panel = player.OpenPanel(Panel.Trainer);
        Shoot(player, "new");
        player.Click("3", panel);
        player.Click(player.All<BTN_Skin_Inven>().First().Tile);
        Shoot(player, "new-unowned");
        player.Click(TrainerText.Mix, panel);
        player.Click(TrainerText.Fill, panel);
        Shoot(player, "new-mix");
    }

    void LateGame()
    {
        using var player = Player.InLobby(NewMachine(), Saves.LateGame);
        var panel = player.OpenPanel(Panel.Trainer);
        player.Click(CommonText.LevelUp, panel);
        ShootTabs(player, panel, "tab");

        player.Click(TrainerText.Mix, panel);
        player.Click("2", panel);
        player.Click(TrainerText.Fill, panel);
        Shoot(player, "mix-sure");
        player.Click(TrainerText.LuckyMix, panel);
        player.Click(TrainerText.Fill, panel);
        Shoot(player, "mix-lucky");
        player.Click(player.All<SkinMixer>().Single().Btn_Mix);
        player.Press(Key.Back);
        Shoot(player, "mix-result");
        player.CloseCards();
        // Takes the first skin rated Legend, and throws if the table has none. It is then marked
        // as owned with a count of 20 before Fill is clicked.
        int topSkin = Tables.refSkin.Keys.First(skin => Rules.Get_Rare_Cannon(skin) == Rarity.Legend);
        (Record.Trainer_Bool[topSkin], Record.Trainer_Have[topSkin]) = (true, 20);
        player.Click("5", panel);
        player.Click(TrainerText.Fill, panel);
        Shoot(player, "mix-top-star");
    }
}
