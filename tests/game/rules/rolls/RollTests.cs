/*
 * Checks the random rules by deciding their rolls in advance. A test queues whole or real rolls on
 * Rolls, calls a rule, and often compares the number of draws as well as the result, because an
 * extra or missing draw would shift the rolls that follow. Draws beyond the queue still get a
 * value, which the long searches rely on. Rolls.Reset starts the counts again but leaves Record as
 * it is, so earlier prizes and settings carry over within a test.
 */
namespace Zorblets.Tests;

public sealed class RollTests : RulesTest
{
    (int Ints, int Reals) Draws => (Rolls.IntDraws, Rolls.RealDraws);

    [Fact]
    public void Whole_rolls_fall_on_the_right_side_of_each_threshold()
    {
        // Each pair is a roll and its expected result. Low rolls are the rare ones: 99 gives 5,
        // 100 to 699 give 4, and 700 upwards gives 3.
        Check(Rules.Draw_Rare_Normal, (99, 5), (100, 4), (699, 4), (700, 3), (10000, 3));
        Check(Rules.Draw_Rare_Normal_Merge, (99, 5), (100, 4));
        Check(Rules.Get_Star_Draw_Magicshop, (30, 5), (31, 4), (530, 4), (2030, 3), (4500, 2), (4501, 1));
        Check(Rules.Get_Chest_Type, (5, 3), (6, 2), (15, 1), (16, 0));
        Check(() => Rules.Get_Rune_Star_By_min_max(3, 5), (5, 5), (6, 4), (30, 4), (31, 3));
        // The same roll of 5 that gives 5 above gives 4 here, because the second argument caps the
        // result.
        Check(() => Rules.Get_Rune_Star_By_min_max(3, 4), (5, 4), (6, 3));
        Check(() => Rules.Get_Rune_Star_By_min_max(1, 4), (1, 1));
        Check(() => Rules.Get_Success_Rune_Upgrade(5, 14), (2, true), (3, false));
        // At 15 even a 1 fails, though 2 still succeeds at 14.
        Check(() => Rules.Get_Success_Rune_Upgrade(5, 15), (1, false));
        Check(() => Rules.GetData_FastMove_PlusStage(500), (0, 70), (1, 71));
        // The result stays at 12 with a roll of 1, yet the roll must still be drawn, since Check
        // demands exactly one.
        Check(() => Rules.GetData_FastMove_PlusStage(12), (1, 12));
        Check(() => Rules.Get_Drop_Gold_by_enemy(200), (600, 600), (799, 799));
        Check(() => Rules.Get_Random_Drop(1), (0, 1), (1, 1));

        void Check<T>(Func<T> rule, params (int Roll, T Result)[] cases) => Assert.All(cases, c =>
        {
            // Each case starts from a reset, so neither counts nor unused rolls of one case reach
            // the next. Inside the tuple rule() is evaluated before Draws, and swapping them would
            // count nothing.
            Rolls.Reset();
            Rolls.NextInts(c.Roll);
            Assert.Equal((c.Result, (1, 0)), (rule(), Draws));
        });
    }

    [Fact]
    public void Real_rolls_fall_on_the_right_side_of_each_threshold()
    {
        Record.TB_DRAW_LV = 8;
        Check(Rules.Get_Draw_TB_Index, (0, 14), (3, 13), (33, 10), (60, 9));
        Check(Rules.Get_Star_Draw_Skin_Normal, (1, 3), (16, 2), (16.01f, 1));
        Check(() => Rules.Get_Rune_Grade(2), (4, 5), (12, 4), (28, 3), (58, 2), (58.01f, 1));
        Check(() => Rules.Get_Skin_Mix_Success(2), (25, true), (25.01f, false));
        // A roll of 0, the lowest used here, still fails at 5, so no success is possible to miss
        // above it.
        Check(() => Rules.Get_Skin_Mix_Success(5), (0, false));
        // 20.1 still drops a material for this enemy kind, as the theory below shows, while 20.2
        // gives 0 for no drop. Then no second draw may follow to choose a material.
        Check(() => Rules.Drop_Material_Normal(0), (20.2f, 0));
        Check(() => Rules.Drop_Material_Normal(2), (0.00001f, 0));

        void Check<T>(Func<T> rule, params (float Roll, T Result)[] cases) => Assert.All(cases, c =>
        {
            Rolls.Reset();
            Rolls.NextReals(c.Roll);
            Assert.Equal((c.Result, (0, 1)), (rule(), Draws));
        });
    }

    /// <summary>
    /// Neighbouring bands share an end: material 5 closes the first band and opens the second.
    /// Smaller rolls reach the rarer, higher bands.
    /// </summary>
    [Theory]
    [InlineData(0, 20.1f, 1, 5)]
    [InlineData(0, 10f, 5, 10)]
    [InlineData(0, 0.0001f, 10, 15)]
    [InlineData(1, 0.001f, 15, 20)]
    [InlineData(1, 0.0001f, 20, 24)]
    public void Materials_drop_from_the_band_of_the_rolled_rarity(int enemyKind, float roll, int first, int last)
    {
        // One real roll is repeated for every drop, which fixes the rarity and leaves only the
        // choice within the band to vary. The least and greatest of 200 drops must then be the two
        // ends of the band.
        Rolls.NextReals([.. Enumerable.Repeat(roll, 200)]);
        int[] drops = [.. Enumerable.Range(0, 200).Select(_ => Rules.Drop_Material_Normal(enemyKind))];
        Assert.Equal((first, last), (drops.Min(), drops.Max()));
    }

    [Fact]
    public void Gold_below_the_cap_is_fixed_and_takes_the_bonus()
    {
        Record.Lab_Upgrade_Lv[Lab.GoldGain] = 1;
        // One level of the gold lab doubles the 797 here. Enemy 199 draws nothing, whereas enemy
        // 200 above takes its gold from a roll.
        Assert.Equal((2 * 797, (0, 0)), (Rules.Get_Drop_Gold_by_enemy(199), Draws));
    }

    [Fact]
    public void An_egg_rolls_every_tier_and_the_highest_success_wins()
    {
        // With no roll queued nothing succeeds, so the result falls back to 1, but all six rolls
        // are still made.
        Assert.Equal((1, (0, 6)), (Rules.Egg_To_Elemental_Zorblet(), Draws));

        Array.Fill(Record.Lab_Upgrade_Lv, 1);
        // Rolling goes on after a success, so all six rolls are queued, and the highest tier that
        // succeeded is the answer.
        Rolls.NextReals(10, 8.1f, 50, 5, 4.1f, 100);
        Assert.Equal(5, Rules.Egg_To_Elemental_Zorblet());
    }

    [Theory]
    [InlineData(24.9f, 65)]
    [InlineData(25f, 52)]
    public void The_first_creature_is_a_fixed_prize_and_later_ones_the_first_match(float roll, int prize)
    {
        Rolls.NextReals(roll);
        // The search uses up its 50,000 whole rolls even though the first creature comes from the
        // single real roll: below 25 it is 65, from 25 on it is 52.
        Assert.Equal((prize, (50_000, 1)), (Rules.Get_Index_Draw_Zorblet(Rarity.Rare), Draws));

        Rolls.Reset();
        // 13 is no match, 66 is the first one, and 15 comes too late to replace it. The search
        // still runs through all 50,000 draws, and the real roll is gone because a first creature
        // was already handed out.
        Rolls.NextInts(13, 66, 15);
        Assert.Equal((66, (50_000, 0)), (Rules.Get_Index_Draw_Zorblet(Rarity.Rare), Draws));

        // 16 and 66 are passed over here, since the element must match as well as the rarity.
        Rolls.NextInts(16, 66, 15, 30);
        Assert.Equal(15, Rules.Get_Index_Draw_Zorblet_With_Type(Rarity.Rare, Element.Fire));
        Assert.Equal(12, Rules.Get_Index_Draw_Zorblet(Rarity.Common));
    }

    [Fact]
    public void Searches_stop_at_a_match_or_give_up()
    {
        // Unlike the creature draw, this search ends at its match: 2 is rejected, 4 is taken, and
        // only two draws are made.
        Rolls.NextInts(2, 4);
        Assert.Equal((4, (2, 0)), (Rules.Get_Index_Skin_By_Star(7), Draws));

        Rolls.Reset();
        // The only match is put on the 10,000th draw, so a smaller limit on the search would miss
        // it.
        Rolls.NextInts([.. Enumerable.Repeat(2, 9_999), 41]);
        Assert.Equal((41, (10_000, 0)), (Rules.Get_Index_Magicshop_By_Star(9), Draws));

        Rolls.Reset();
        // Nothing fits grade 9, so the search gives up after 9,999 draws and returns 1.
        Assert.Equal((1, (9_999, 0)), (Rules.Get_Rune_Index_By_Star_Type_Grade(1, 1, 9), Draws));

        Rolls.NextInts(20, 40, 60);
        Assert.Equal(40, Rules.Get_Rune_Index_By_Star_Type_Grade(1, 1, 2));
    }

    [Fact]
    public void An_artifact_draw_skips_full_slots()
    {
        // A level of 100 counts as full. With every slot full the draw tries 50,000 times and
        // returns 0.
        Array.Fill(Record.Artipact_Lv_2, 100);
        Assert.Equal((0, (50_000, 0)), (Rules.Draw_Artifact_2(), Draws));

        // At 99 slot 14 has room for one more level, which makes it the only possible result.
        Record.Artipact_Lv_2[14] = 99;
        Assert.Equal(14, Rules.Draw_Artifact_2());
    }

    [Fact]
    public void The_saved_rolls_are_handed_out_in_order_and_refilled()
    {
        var table = Random_Manager.intance;
        Array.Clear(Record.Random_Numb);
        table.Check_Reset();
        table.Check_Reset();
        // The first check fills the cleared table with 101 draws, and the second finds it filled
        // and draws nothing.
        Assert.Equal((0, 101), Draws);

        float[] rolled = [.. Record.Random_Numb];
        // ToArray makes the reads happen here, before the draws are counted. Each number handed
        // out costs one new real roll, hence 101 more.
        Assert.Equal(rolled, rolled.Select(_ => table.Get_Random_Number()).ToArray());
        Assert.Equal((0, 202), Draws);

        float next = Record.Random_Numb[0];
        Player.Relaunch();
        // The manager is fetched again because the relaunch replaces the running game. The same
        // next number must come back, so restarting cannot change a coming roll.
        Assert.Equal(next, Random_Manager.intance.Get_Random_Number());
    }

    [Fact]
    public void Rare_skins_are_decided_by_the_saved_rolls()
    {
        // These are used up in order by the seven calls below. Among the first four, 16 still
        // gives 3 and 16.5 gives 2.
        new[] { 99, 1, 16, 16.5f, 5, 14, 14.1f }.CopyTo(Record.Random_Numb, 0);
        Rolls.NextInts(4);
        Assert.Equal([4, 4, 3, 2], Enumerable.Range(0, 4).Select(_ => Rules.Get_Star_Draw_Skin_Rare()).ToArray());
        Assert.Equal((1, 4), Draws);

        Record.VIP_IAP = 200;
        Assert.Equal(4, Rules.Get_Star_Draw_Skin_Rare());
        // The last two saved numbers decide these: 14 succeeds and 14.1 fails. All seven calls
        // together have drawn one real roll each and one whole roll.
        Assert.Equal((true, false, (1, 7)), (Rules.Get_Skin_Mix_Success(3), Rules.Get_Skin_Mix_Success(3), Draws));
    }

    [Fact]
    public void A_rune_bag_begins_at_place_one()
    {
        // Places 1 to 49 are filled, so the first free one is 50. A result of 0 means there is no
        // place, as for the full bag of type 3, which is why place 0 cannot be offered.
        Array.Fill(Record.Inven_Rune_Index_Type_2, 7, 1, 49);
        Array.Fill(Record.Inven_Rune_Index_Type_3, 7);
        Assert.Equal([1, 50, 0, 0], new[] { 1, 2, 3, 5 }.Select(Rules.Check_Rune_Inven_Empty_Place));
        Assert.False(Rules.Check_Rune_Inven_Empty());
    }
}
