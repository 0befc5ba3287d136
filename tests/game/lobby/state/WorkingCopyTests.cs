/*
 * Checks that what the lobby holds in memory and what the save record holds stay in step: on
 * closing, on pausing, on repeated saves and on timed refills. The tests change values through
 * Lobby, let it save or start a new run on the same machine, and then read Lobby or Record. Two
 * more watch how experience and gold are taken in on the way.
 */
using static Zorblets.Tests.Meadow;

namespace Zorblets.Tests;

public sealed class WorkingCopyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_or_pausing_keeps_what_was_not_saved_yet(bool closes)
    {
        using var player = With([1, 4, 1], save => (save.Now_Stage, save.Max_Stage) = (12, 30));
        // Joins the two creatures of tier 1 into one of tier 2, so tiers 1, 4, 1 become 2, 4. Like
        // the gains below, this is not saved explicitly.
        player.DoubleTap(InSlot(0));
        Lobby.GetGold(700);
        Lobby.Plus_Ele_Stone(5, 9);
        Lobby.Plus_Rareegg(49, 2);
        double gold = Lobby.GOLD;

        if (closes)
            player.Director.Shutdown();
        else
            player.Director.SetPaused(true);

        // Started afresh without a further word to the first run, as after a kill.
        using var next = Player.InLobby(player.Machine);
        Assert.Equal([2, 4], Tiers);
        Assert.Equal((gold, 9d, 2), (Lobby.GOLD, Lobby.Now_Ele_Stone(5), Lobby.Now_Rareegg(49)));
        Assert.Equal((12, 30), (Lobby.NOW_STAGE, Record.Max_Stage));
    }

    [Fact]
    public void Play_time_keeps_its_fractions_however_often_the_lobby_saves()
    {
        using var player = With([]);
        double before = Record.Total_PlayTime;
        // 1,200 waits of half a second make 600 seconds. If each save cut off the fraction, the
        // halves would be lost and the total would fall far short.
        for (int save = 0; save < 1200; save++)
        {
            player.Wait(0.5f);
            Lobby.PlayerData_Save();
        }
        player.Restart();

        Assert.InRange(Record.Total_PlayTime - before, 599, 600);
        Assert.InRange(Record.Infor_PlayTime, 599, 600);
    }

    [Fact]
    public void A_ticket_refilled_in_the_lobby_survives_the_next_save()
    {
        using var player = With([], save =>
            (save.Ticket[0], save.Ticket_Time[0], save.Ticket_Tower, save.Ticket_Tower_Time) = (0, 1, 0, 1));

        player.Wait(1.5f);
        // The refill has to reach the record too; a save from an older copy would put the tickets
        // back to 0.
        Lobby.PlayerData_Save();

        Assert.Equal((1, 1), (Record.Ticket[0], Record.Ticket_Tower));
    }

    [Fact]
    public void A_flood_of_experience_raises_one_level_and_none_behind_a_card()
    {
        using var player = With([], save => (save.playerLevel, save.Gift[0]) = (Unlocks.LV_CANNON_BTN - 1, 0));
        Assert.False(player.CanClick(Lobby.Sprite_BTN_Inven[Panel.Trainer]));

        Lobby.GetExp(1_000_000);
        // Stands for a card being open, during which experience must not count. The first million
        // raises one level only, and what is left over is dropped, as EXP ends at 0.
        SceneState.UI_ACTIVE = false;
        Lobby.GetExp(1_000_000);
        player.Frames();

        Assert.Equal((Unlocks.LV_CANNON_BTN, 0d, 11), (Record.playerLevel, Lobby.EXP, Record.Gift[0]));
        Assert.True(Lobby.Sprite_BTN_Inven[Panel.Trainer].Enabled);
        Assert.True(player.Sees($"LV.{Unlocks.LV_CANNON_BTN} (0%)"));
    }

    [Fact]
    public void The_gold_buff_doubles_a_drop_in_the_top_bar()
    {
        using var player = With([], save => (save.Gold, save.LastTime_Buff[TimerSlot.GoldBuff]) = (1000, 60));

        Lobby.GetGold_by_Drop(40);
        player.Frames();

        // The drop of 40 counts twice under the buff: 1,000 + 80.
        Assert.Equal("1,080", Lobby.TopBar.Label_Gold.Text);
    }
}
