/*
 * Pins the price, experience and limit formulas to worked numbers, including the inputs where a
 * band changes, a cap applies or an int would overflow. Rules read the shared Record, so a case
 * sets levels, labs or counters there before it calls them. Tables come from the base class, which
 * also clears the owned creatures and skins.
 */
namespace Zorblets.Tests;

public sealed class PriceTests : RulesTest
{
    /// <summary>
    /// The factor shrinks as the player's level rises. At level 4 a gain of 3 counts five times,
    /// giving 15; at level 5 it is 2.5 times, and 7.5 is cut to 7; from 11 it is 2 times. A gain
    /// never credits less than 1, even when negative, and the largest int stays at the largest int.
    /// </summary>
    [Fact]
    public void Experience_is_scaled_by_the_players_level()
    {
        (int Level, int Gain, int Credited)[] cases =
        [
            (4, 3, 15), (5, 3, 7), (10, 4, 10), (11, 4, 8), (20, 4, 8), (25, 1, 1), (30, 100, 20), (40, 100, 14), (50, 100, 8),
            (60, 100, 2), (70, 1000, 2), (75, 1000, 1), (75, 5000, 2), (15, -3, 1), (15, int.MaxValue, int.MaxValue),
        ];
        Assert.All(cases, c =>
        {
            // The rule takes the level from the record, so it must be set before the call.
            Record.playerLevel = c.Level;
            Assert.Equal(c.Credited, Rules.Get_Exp_by_PlayerLv(c.Gain));
        });
    }

    [Fact]
    public void Curves_give_their_worked_values()
    {
        // These fit 200 x (level x level + 1): level 10 gives 200 x 101 = 20,200.
        Assert.Equal([200, 400, 20200], new[] { 0, 1, 10 }.Select(Rules.Need_Exp));
        Assert.Equal([100, 50, 70, 100], new[] { 0, 1, 2, 5 }.Select(Rules.Get_Price_Ticket));
        // Stars 4 and 5 need 16 copies; 0 and 6 lie outside the range and need none.
        Assert.Equal([0, 16, 16, 0], new[] { 0, 4, 5, 6 }.Select(star => Rules.Get_Need_Price_Evolution(star).Copies));
        // Four times the input, capped at 200,000: 49,999.5 gives 199,998, and 1e9 gives no more
        // than 50,000 does.
        Assert.Equal([200000, 199998, 200000], new[] { 50000, 49999.5, 1e9 }.Select(Rules.Get_Gold_With_Time_Mine));
        // Star 6 has its own cap of 25, while the values on either side of the range get 5.
        Assert.Equal([5, 5, 25], new[] { 0, 7, 6 }.Select(Rules.Get_Max_Lv_Skin));
        Assert.Equal((185, 10, 50),
            (Rules.Get_Price_Adv_Zorblet_Normal(6), Rules.Get_Price_Slot_Gem(6), Rules.MAX_Lv_Zorblet_Rare(6)));
        Assert.Equal((70, 28),
            (Rules.Get_Data_Need_Material_MatCL_upgrade(7, 3), Rules.Get_Data_Need_Material_MonCL_upgrade(7, 3)));
    }

    [Fact]
    public void Huge_levels_stop_at_the_largest_value()
    {
        // Results beyond an int must stop at its maximum; a plain cast or wrapped product could
        // turn a price negative.
        Assert.Equal(int.MaxValue, Rules.Need_Exp(4000));
        Assert.Equal(int.MaxValue, Rules.Get_Price_Upgrade_TB(1000, 6));
        Assert.Equal(int.MaxValue, Rules.Get_Hp_Up_By_Lv(1_000_000, 100_000));
        Assert.Equal(int.MaxValue, Rules.Get_Exp_by_enemy_boss(200_000_000));

        // Only the product on the way is too large here.
        Assert.Equal(101_000_000, Rules.Get_Damage_Up_By_Lv(1_000_000, 3300));

        // The damage lab is raised too, so the limit has to hold after its bonus is applied.
        Record.Lab_Upgrade_Lv[Lab.Damage] = 100;
        Assert.Equal(int.MaxValue, Rules.Total_Damage_ZBR_By_Lv(12, 500_000_000, 1));
    }

    [Fact]
    public void Honour_adds_up_and_ranks()
    {
        // 7199.9, 999 and 29 lie just below 7200, 1000 and 30, while 1000 is hit exactly, so the
        // way of rounding matters. The sum is 176.
        Record.ZorbLet_Bool[0] = Record.ZorbLet_Bool[3] = Record.Trainer_Bool[499] = true;
        (Record.playerLevel, Record.Total_PlayTime, Record.Total_Merge, Record.Total_EggBreak) = (3, 7199.9, 999, 1000);
        (Record.Total_Kill_Monster, Record.Total_Clear_Number, Record.Total_Return_Number) = (1500, 200, 29);

        Assert.Equal(100 + 1 + 60 + 1 + 2 + 3 + 4 + 5, Rules.Get_Trainer_Honor());
        // Ranks come in groups of five steps: 5 is the last of group 1, 6 starts group 2, and 15
        // ends group 3. 16 is past the end and gives the fixed rank (1, 1, 1).
        Assert.Equal([new(1, 1, 0), new(1, 5, 5000), new(2, 1, 10000), new(3, 5, 200000), new HonorRank(1, 1, 1)],
            new[] { 1, 5, 6, 15, 16 }.Select(Rules.Get_Data_Honor));
    }

    [Fact]
    public void Ten_artifact_draws_need_room_for_eleven()
    {
        // Fills the first set of artifacts alone, so the second must still report room.
        Array.Fill(Record.Artipact_Lv_1, 100);
        Assert.True(Rules.Check_ARTIFACT_1_Max());
        Assert.False(Rules.Check_ARTIFACT_2_Max());

        // One artifact at 90 of 100 leaves room for 10 levels: enough for a single draw, one short
        // for the ten-draw. At 89 there is room for 11 and it is allowed.
        Record.Artipact_Lv_1[14] = 90;
        Assert.True(Rules.Check_Can_Buy_Artifact_1());
        Assert.False(Rules.Check_can_buy_ARTIFACT_1_10x());

        Record.Artipact_Lv_1[14] = 89;
        Assert.True(Rules.Check_can_buy_ARTIFACT_1_10x());
    }

    [Fact]
    public void Labs_and_skills_give_their_worked_values()
    {
        (int Lab, int Level, LabValue Expected)[] cases =
        [
            (41, 0, new(0, 250, 20)), (40, 0, new(0, 1, 20)), (40, 1, new(10, 4, 20)), (0, 1, new(1, 5000, 3)),
            (0, 3, new(3, 1000, 3)), (12, 5, new(0, 0, 0)), (43, 3, new(6, 187, 20)), (22, 4, new(4, 1000, 5)),
            (28, 2, new(10, 130, 50)), (53, 5, new(1, 51, 100)),
        ];
        // The third number is the highest level, and it stays the same across levels of one lab:
        // lab 40 gives 20 at level 0 and at 1. Lab 12 yields zeros throughout.
        Assert.All(cases, c => Assert.Equal(c.Expected, Rules.Get_Data_Lab_Value(c.Lab, c.Level)));
        Assert.Equal(new(300, 5, 100, 8, 2, 5), Rules.Get_Data_Trainer_Skill_Value(3, 0));
        Assert.Equal(new(300, 1, 0, 9, 0, 0), Rules.Get_Data_Trainer_Skill_Value(9, 4));
        Assert.Equal((200, 0), (Rules.Get_Trainer_Skill_Val(1), Rules.Get_Trainer_Skill_Val(2)));
    }

    [Fact]
    public void Full_labs_reach_their_limits()
    {
        // The highest level does not depend on the level asked about, so asking at 0 is enough to
        // fill each lab.
        for (int lab = 0; lab < Record.Lab_Upgrade_Lv.Length; lab++)
            Record.Lab_Upgrade_Lv[lab] = Rules.Get_Data_Lab_Value(lab, 0).MaxLevel;

        Assert.Equal((6, 25, 25), (Rules.Now_Max_Rare_Zorblet(), Rules.Now_Max_Normal_Zorblet(), Rules.Now_Max_Egg()));
        // Waiting times are lowest with full labs, so these are lower limits, unlike the counts
        // above.
        Assert.Equal((2, 40, 40), (Rules.Now_Make_Time_Egg(), Rules.Time_Auto_Merge(), Rules.Time_Auto_Build_Egg()));
        Assert.Equal((12, 13900, 40), (Rules.MAX_FASTMOVE_TICKET(), Rules.MAX_TIME_FASTMOVE(), Rules.Persent_Merge_Up()));
        Assert.Equal((90, 41), (Rules.GetData_FastMove_Stage(), Rules.GetData_FastMove_Stage_Added()));
    }
}
