/*
 * Checks what can be done with an equipment piece in the lab: equip, upgrade, merge and break.
 * OnPiece seeds a save, walks to the equipment tab and selects the piece, since the action buttons
 * depend on the selection. Upgrade, merge and break are hammered with five clicks at one point,
 * and the saved totals after a restart show that no click paid or granted too much.
 */
namespace Zorblets.Tests;

public sealed class EquipmentTests
{
    /// <summary>
    /// Ownership is set before the callback runs, so a test can add gold, spares or levels, or even
    /// override it.
    /// </summary>
    static Player OnPiece(int piece, Action<DataManager.GameData> progress)
    {
        var player = Meadow.With([], save =>
        {
            save.Eq_13_Tb_Bool[piece] = true;
            progress(save);
        });
        var panel = player.OpenPanel(Panel.Lab);
        player.Click(LabText.Training, panel);
        player.Click(EquipmentText.Tab, panel);
        Select(player, piece);
        return player;
    }

    static void Select(Player player, int piece) =>
        player.Click(player.All<BTN_TB>().Single(slot => slot.Index_This == piece).Tile);

    /// <summary>Clicks several times within one frame, before anything can be redrawn.</summary>
    [Fact]
    public void Equipping_gives_the_attack_speed_and_is_kept()
    {
        using var player = OnPiece(7, _ => { });
        player.Click(CommonText.Equip);
        Assert.Null(player.FindButton(CommonText.Equip));
        player.Restart();
        Assert.Equal(Tables.refTB[7].ITME_DAM_UP, Rules.Get_Plus_Passive_TB_ATTACK_SPEED_PER());
    }

    [Fact]
    public void A_piece_that_is_not_owned_offers_nothing()
    {
        // The gold rules out a short purse as the reason for the missing buttons.
        using var player = OnPiece(7, save => save.Gold = 5000);
        Select(player, 8);
        int[] actions = [CommonText.Equip, CommonText.Upgrade, EquipmentText.Merge, EquipmentText.Break];
        Assert.All(actions, action => Assert.Null(player.FindButton(action)));
    }

    /// <summary>
    /// With 500,000 gold the first upgrade costs 451,000, and the 49,000 left cannot buy another.
    /// With 450,000 nothing is bought. The last row has gold to spare but stops at 25, so only one
    /// of the five clicks pays.
    /// </summary>
    [Theory]
    [InlineData(11, 10, 500_000, 11, 451_000)]
    [InlineData(11, 10, 450_000, 10, 0)]
    [InlineData(1, 24, 9_000_000, 25, 865_000)]
    public void Upgrades_stop_at_the_purse_and_at_the_cap(int piece, int plus, int gold, int reached, int paid)
    {
        using var player = OnPiece(piece, save => (save.Gold, save.Eq_13_Tb_Plus[piece]) = (gold, plus));
        double before = Lobby.Now_Gold();
        player.HammerAt(player.FindButton(CommonText.Upgrade)!.ScreenBounds.Center, clicks: 5);
        player.Restart();
        Assert.Equal((reached, before - paid), (Record.Eq_13_Tb_Plus[piece], Record.Gold));
    }

    /// <summary>
    /// Twelve spares allow two merges and leave 2. The first makes piece 4 owned and the second
    /// becomes its spare. Four spares are too few, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false, 0)]
    [InlineData(5, 0, true, 0)]
    [InlineData(12, 2, true, 1)]
    public void Every_five_spares_merge_into_the_next_piece(int spares, int left, bool nextOwned, int nextSpares)
    {
        using var player = OnPiece(3, save => save.Eq_13_Tb_Have[3] = spares);
        player.HammerAt(player.FindButton(EquipmentText.Merge)!.ScreenBounds.Center, clicks: 5);
        player.Restart();
        Assert.Equal((left, nextOwned, nextSpares), (Record.Eq_13_Tb_Have[3], Record.Eq_13_Tb_Bool[4], Record.Eq_13_Tb_Have[4]));
    }

    [Fact]
    public void The_last_piece_cannot_be_merged()
    {
        using var player = OnPiece(30, save => save.Eq_13_Tb_Have[30] = 5);
        Assert.Null(player.FindButton(EquipmentText.Merge));
    }

    [Fact]
    public void Breaking_turns_only_spares_into_as_much_material_as_their_rarity()
    {
        using var player = OnPiece(16, save => save.Eq_13_Tb_Have[16] = 2);
        player.HammerAt(player.FindButton(EquipmentText.Break)!.ScreenBounds.Center, clicks: 5);
        player.Restart();
        // Two spares give 8 material, 4 apiece, and the owned piece itself survives. The amounts
        // are summed because the test does not fix which kinds are given; entry 0 is left out.
        Assert.Equal((true, 0, 8), (Record.Eq_13_Tb_Bool[16], Record.Eq_13_Tb_Have[16], Record.material_etc[1..].Sum()));
    }
}
