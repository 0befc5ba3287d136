/*
 * Checks when the lobby's buttons wear a red badge and when the return arrow shows. Most cases
 * start from a quiet lobby whose save is set just on one side of a limit, then compare the badge
 * flags or the button itself with what the player could do there.
 */
namespace Zorblets.Tests;

public sealed class BadgeTests
{
    const int Starter = CreatureIndex.FirstTeam;

    /// <summary>
    /// Each pair of rows straddles a limit: at grade 1 gold helps at level 24 but not at 25, where
    /// a copy is needed instead, and a bonus of 199 can still grow while 200 cannot. At grade 5
    /// even 99 copies buy nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 1e9, 0, 0, true)]
    [InlineData(1, 25, 1e9, 0, 0, false)]
    [InlineData(1, 0, 9, 0, 0, false)]
    [InlineData(1, 25, 0, 1, 0, true)]
    [InlineData(5, 125, 0, 99, 0, false)]
    [InlineData(1, 25, 0, 0, 199, true)]
    [InlineData(1, 25, 0, 0, 200, false)]
    public void The_team_wears_a_badge_only_for_what_can_be_bought(
        int grade, int level, double gold, int copies, int bonus, bool badge)
    {
        using var player = Meadow.With([], save =>
        {
            (save.ZorbLet_Grade[Starter], save.ZorbLet_Lv[Starter], save.ZorbLet_Have[Starter]) = (grade, level, copies);
            (save.Gold, save.SoulStone, save.ZorbLet_Plus_1[Starter]) = (gold, 1e6, bonus);
            // Stones are given only to the bonus rows, so that the others cannot earn the badge
            // through a bonus.
            Array.Fill(save.Stone_Elemental, bonus > 0 ? 1e9 : 0);
        });

        Assert.Equal(badge, Badges.Bool_RI_Monster_Team[0]);
        Assert.Equal(badge, WearsBadge(Panel.Team));
    }

    /// <summary>
    /// The same five rubies light the lab's badge at level 3 but not at level 2, where the lab is
    /// locked.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_badge_follows_each_save_but_never_sits_on_a_lock(int level, bool badge)
    {
        using var player = Meadow.With([], save => save.playerLevel = level);
        Assert.False(WearsBadge(Panel.Lab));

        Lobby.GetRuby(5);
        player.Frames();
        Assert.Equal(badge, WearsBadge(Panel.Lab));

        Lobby.Minus_Ruby(5);
        Lobby.PlayerData_Save();
        player.Frames();
        Assert.False(WearsBadge(Panel.Lab));
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void After_a_lost_stage_an_arrow_points_at_the_return_until_it_is_opened(int stage, bool arrow)
    {
        using var player = Meadow.With([], save => save.Now_Stage = stage);
        Prefs.SetInt(PrefKey.StageFailed, 1);
        Assert.Equal(arrow, Badges.RedIcon_Return_Arrow);

        player.OpenPanel(Panel.Return);
        Assert.False(Badges.RedIcon_Return_Arrow);
    }

    static bool WearsBadge(int panel) => Player.WearsBadge(Lobby.Sprite_BTN_Inven[panel]);
}
