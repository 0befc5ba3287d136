/*
 * Takes pictures of the shop's skins, rates, charm draws and charms, for a beginner at the unlock
 * level and for a late-game save. Visit ends on the charms page, and Run relies on that when it
 * clicks two charm slots afterwards.
 */
namespace Zorblets.Playtest;

sealed class DrawsTour : Tour
{
    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine(), save => save.playerLevel = Unlocks.LV_TRAININGBOOK_TAP))
            Visit(beginner, "new");

        using var player = Player.InLobby(NewMachine(), save =>
        {
            // LateGame goes first so that the values after it stand. Piece 13 gets 14 and piece 12
            // gets 50, and these are the slots clicked at the end.
            Saves.LateGame(save);
            (save.TB_DRAW_LV, save.TB_DRAW_EXP, save.Eq_13_Tb_Plus[13], save.Eq_13_Tb_Plus[12]) = (7, 1240, 14, 50);
            (save.LastTime_Buff[TimerSlot.SkinDrawEleven], save.LastTime_Buff[TimerSlot.EquipmentVideo2]) = (6000, 4000);
        });
        Visit(player, "late");
        foreach (var (piece, name) in new[] { (13, "selected"), (12, "top-level") })
        {
            player.Click(player.All<BTN_TB>().Single(slot => slot.Index_This == piece).Tile);
            Shoot(player, $"charms-{name}");
        }
    }

    /// <summary>
    /// The order of clicks matters, as each page is reached from the one before it.
    /// </summary>
    void Visit(Player player, string save)
    {
        var shop = player.OpenPanel(Panel.Shop);
        player.Click(ShopText.Items, shop);
        Shoot(player, $"{save}-skins");
        player.Click(ShopText.Rates, shop);
        Shoot(player, $"{save}-rates");
        player.Click(ShopText.Equipment, shop);
        Shoot(player, $"{save}-charm-draws");
        player.Click(EquipmentText.Mine, shop);
        Shoot(player, $"{save}-charms");
    }
}
