/*
 * Covers the taming that can follow an exploration stage, from the roll that picks the creature to
 * the stored catch. Meet wins a stage with a chosen creature and accepts the offer; ThrowFree and
 * MissOnce then throw with a fixed roll. A throw ends either in the Result state or back in
 * Taming, where further throws come from free tries, videos or gems. Rolls have to be queued
 * before the step that draws them.
 */
namespace Zorblets.Tests;

public sealed class TamingTests : ModeTest
{
    /// <summary>
    /// Rolls that surely hit or miss with a free throw.
    /// </summary>
    const int Hit = 1, Miss = 100;
    const int Tier = 4, Known = 13, Unknown = 14;

    /// <summary>
    /// The rows sit on the limits: 40 is the last roll for creature 14, 41 to 80 give a board
    /// creature, and from 81 there is none.
    /// </summary>
    [Theory]
    [InlineData(6, 40, Unknown)]
    [InlineData(6, 41, Tier)]
    [InlineData(6, 80, Tier)]
    [InlineData(6, 81, CreatureIndex.None)]
    public void The_find_is_rolled_as_the_stage_is_set_up(int legendRoll, int roll, int found)
    {
        Begin(BattleMode.Exploration, 2);
        var trail = Tables.refAdv_0[2];
        // The queue is used up in the order the setup draws: item, gold, then the two rolls for
        // the find. A further roll picks the board creature, so it is queued only when one is
        // expected.
        Rolls.NextInts(trail.STAGE_GETITEM, trail.STAGE_GETGOLD, legendRoll, roll);
        if (found == Tier)
            Rolls.NextInts(Tier);
        Player.WaitForState(ModeState.Play);

        Assert.Equal(found, Adventure.Taming_Index);
    }

    [Fact]
    public void A_free_throw_that_hits_puts_a_board_creature_into_the_bag()
    {
        Meet(Tier);
        int stored = Record.ZorbLet_Warehouse[Tier];
        Assert.Equal(["music/taming"], Player.Machine.Audio.Music);

        ThrowFree(Hit);
        Player.WaitForState(ModeState.Result);
        Assert.Empty(Player.All<Monster_Taming>());
        Player.Click(ModeText.OpenBag);
        Player.WaitThroughLoader(SceneName.GamePlay);

        Assert.True(Lobby.IsOpen(Panel.Team));
        Assert.Equal(stored + 1, Record.ZorbLet_Warehouse[Tier]);
    }

    [Theory]
    [InlineData(Known)]
    [InlineData(Unknown)]
    public void Gems_always_tame_and_are_paid_with_the_result(int creature)
    {
        Meet(creature);
        var (gems, copies, grade) = (Record.Gem, Record.ZorbLet_Have[creature], Record.ZorbLet_Grade[creature]);
        Player.Hammer(Player.FindButton(TamingPanels.GemThrow)!);
        Player.WaitForState(ModeState.Result);
        Assert.Null(Player.FindButton(ModeText.OpenBag));

        Player.Restart();
        Assert.Equal((gems - 100, true), (Record.Gem, Record.ZorbLet_Bool[creature]));
        // A creature already owned gains a copy and keeps its grade, so 3 copies become 4. A first
        // catch unlocks it at grade 1 with no spare copies.
        var expected = creature == Known ? (copies + 1, grade) : (0, 1);
        Assert.Equal(expected, (Record.ZorbLet_Have[creature], Record.ZorbLet_Grade[creature]));
    }

    [Fact]
    public void After_the_free_throws_only_three_videos_give_more()
    {
        // 99 gems are one short of the price of 100, so the gem throw below must be refused.
        Meet(Unknown, save => (save.Gem, save.INAPP[Product.Premium]) = (99, 1));
        Assert.Null(VideoButton());
        MissOnce();
        MissOnce();
        // Both free throws are gone, so neither button may start a throw and the state stays as it
        // is.
        Player.Click(TamingPanels.FreeThrow);
        Player.Click(TamingPanels.GemThrow);
        Assert.Equal(ModeState.Taming, Adventure.State_UI);

        for (int video = 0; video < GameScript_Adv_ZBS.Taming_Plus_Max; video++)
        {
            Player.Click(VideoButton()!);
            Player.WatchVideo();
            // Each video gives one throw, which is missed at once so that the next video is
            // offered.
            Assert.True(Player.Sees("(1 / 2)"));
            MissOnce();
        }
        Assert.Null(VideoButton());

        Player.Click(ModeText.LetGo);
        Assert.Equal((ModeState.Result, false, 99), (Adventure.State_UI, Record.ZorbLet_Bool[Unknown], Record.Gem));
    }

    [Fact]
    public void Fast_taming_lasts_through_a_miss_and_ends_with_the_catch()
    {
        Meet(Known, _ => Prefs.SetInt(PrefKey.FastTaming, 1));
        Player.FrameTime = 1 / 30f;
        MissOnce();
        // The double speed has to outlast the miss, and the catch has to set it back to 1.
        Assert.Equal(2, Host.Time.Scale);

        ThrowFree(Hit);
        Player.WaitForState(ModeState.Result);
        Assert.Equal((1, TamingAct.Tamed), (Host.Time.Scale, Adventure.TamingAct));
    }

    void Meet(int creature, Action<DataManager.GameData>? change = null)
    {
        Begin(BattleMode.Exploration, 1, change);
        Player.WaitForState(ModeState.Play);
        // Replaces the rolled find while the fight is still on, because the offer that follows the
        // last enemy's fall depends on it.
        Adventure.Taming_Index = creature;
        Player.Fell<Enemy_Zorblet>();
        Player.WaitForState(ModeState.TamingOffer);
        Assert.Empty(Player.All<Fighter>());
        Player.Click(ModeText.Tame);
    }

    void ThrowFree(int roll)
    {
        Rolls.NextInts(roll);
        Player.Click(TamingPanels.FreeThrow);
    }

    void MissOnce()
    {
        ThrowFree(Miss);
        // Returns only when the next throw is possible: the creature is still there and the ball
        // is gone.
        Player.WaitForState(ModeState.Taming);
        Assert.Equal(TamingAct.Dodged, Adventure.TamingAct);
        Assert.Single(Player.All<Monster_Taming>());
        Assert.Empty(Player.All<Trainer_Taming_Ball>());
    }

    /// <summary>
    /// Looks the button up anew on each call and gives null while no video is on offer.
    /// </summary>
    Button? VideoButton() => Player.FindButton(ModeText.VideoThrow);
}
