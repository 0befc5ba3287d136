/*
 * Takes pictures of the options panel, for a newcomer who tries a coupon and for a late-game
 * player with links, automatic play and a cloud save. The cloud save is made before the questions
 * about saving and loading, so that there is something to load.
 */
namespace Zorblets.Playtest;

sealed class OptionsTour : Tour
{
    const string Address = "https://example.test";

    public override void Run()
    {
        using (var newcomer = Player.InLobby(NewMachine()))
        {
            ShootTabs(newcomer, newcomer.OpenPanel(Panel.Options), "new");
            newcomer.RedeemCoupon("HELLO");
            Shoot(newcomer, "coupon-offline");
        }

        // Copies the shipped settings with four links replaced and leaves the others as they are.
        var published = NewMachine().WithSettings(shipped => shipped with
        {
            Links = shipped.Links with { Social = Address, Videos = Address, Review = Address, MoreGames = Address },
        });
        using var player = Player.InLobby(published, Saves.LateGame);
        player.CloseCards();
        Record.Delay_Stream_Cloud = Rules.Get_Delay_Time_Cloud();
        player.Click(PrefKey.AutoHatchOff);
        player.Click(PrefKey.AutoSkill);
        // Eight seconds give the automatic play time to show its effect on the board.
        Shoot(player, "auto-play", settle: 8);

        player.OpenPanel(Panel.Options, OptionsPanel.More);
        Shoot(player, "links");
        player.SaveToCloud();
        player.OpenPanel(Panel.Options, OptionsPanel.Account);
        Shoot(player, "saved");
        player.Click(OptionText.Save);
        Shoot(player, "save-question", settle: 2.5f);
        player.Click(CommonText.No);
        // The panel is opened while the arguments are evaluated, so it is there before the click
        // looks for Load.
        player.Click(OptionText.Load, player.OpenPanel(Panel.Options, OptionsPanel.Account));
        Shoot(player, "load-question");
        player.Click(CommonText.Yes);
        Shoot(player, "loaded", settle: 1);
    }
}
