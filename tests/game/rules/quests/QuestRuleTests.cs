/*
 * Checks the rules for quests, creature grants, collections and badges. Each test writes a state
 * into the shared Record, calls a rule on Rules and compares the answer, so what was set earlier
 * in a test still holds for the assertions after it. Expected values mostly sit on either side of
 * a limit, which shows where a rule switches as well as that it does.
 */
namespace Zorblets.Tests;

public sealed class QuestRuleTests : RulesTest
{
    [Fact]
    public void A_claim_takes_the_target_off_its_own_counter_only()
    {
        Record.Infor_PlayTime = 1000.5;
        Record.Infor_EggBreak = Record.Infor_Merge = Record.Infor_Kill_Monster = Record.Infor_Clear_Number = 1000;
        Record.Infor_Return_Number = Record.Infor_ZB_Lvup = Record.Infor_Rune_Lvup = Record.Infor_ViewVideo = 1000;
        // Every quest is claimed before any progress is read, so a claim that also took from a
        // neighbour's counter would show up below.
        for (int quest = 0; quest <= 10; quest++)
            Rules.Quest_Minus(quest);

        // What is left is 1000 less the target: 950 means a target of 50, 995 a target of 5. Play
        // time, at index 1, goes from 1000.5 to 100.5 and is reported as 100.
        Assert.Equal([100, 100, 950, 950, 750, 950, 995, 950, 900, 990, 0],
            Enumerable.Range(0, 11).Select(quest => Rules.Quest_Data(quest).Progress));
    }

    [Fact]
    public void Quests_complete_at_their_targets()
    {
        (Record.Infor_PlayTime, Record.Max_Stage, Record.QuestLv_Normal[1]) = (899.9, 199, 3);
        // Two values are just short, 899.9 of 900 and stage 199 of 200, and the pack is not owned.
        // The normal quest's level stays at 3 throughout, so its target does not move between the
        // two checks.
        Assert.Equal((false, false, false), Complete());

        (Record.Infor_PlayTime, Record.Max_Stage, Record.INAPP[Product.GoalPack2]) = (900, 200, 1);
        Assert.Equal((true, true, true), Complete());
        Assert.Equal("t11 (t479)", Rules.Quest_Text_Daily(DailyQuest.GoalPack));

        static (bool, bool, bool) Complete() =>
            (Rules.Quest_Bool(1), Rules.Quest_Bool_Normal(1), Rules.Quest_Bool_Daily(DailyQuest.GoalPack));
    }

    [Fact]
    public void Levels_and_discoveries_grant_their_creatures()
    {
        // A result of 0 means the level grants nothing. The list follows the levels, not the
        // creature numbers, which is why 22 comes before 14.
        Assert.Equal([12, 22, 14, 15, 16, 17, 18, 19, 42, 43, 44, 45, 46, 47, 48, 49, 50, 62, 63, 64, 65],
            Enumerable.Range(0, 120).Select(Rules.Get_Quest_Level_Item).Where(creature => creature != 0));
        // The argument is not the creature: 4 gives creature 3, while 5 and 6 give their own
        // number.
        Assert.Equal([3, 5, 6], new[] { 4, 5, 6 }.Select(Rules.Get_Quest_Merge_Item));
    }

    [Fact]
    public void The_book_counts_tiers_once_and_team_creatures_by_grade()
    {
        // The first eleven indexes count once and each later one five times: 11 + 27 * 5 = 146.
        // With a maximum of 11 only the single counts remain.
        Assert.Equal(146, new DataBaseScript { MAX_ZORBLET_INDEX = 38 }.Check_Max_Zorblet_Book());
        Assert.Equal(11, new DataBaseScript { MAX_ZORBLET_INDEX = 11 }.Check_Max_Zorblet_Book());

        Array.Fill(Record.ZorbLet_Grade, 3);
        // Creature 11 counts once despite its grade of 3, and 12 and 66 count three each, which
        // makes 7.
        Record.ZorbLet_Bool[11] = Record.ZorbLet_Bool[12] = Record.ZorbLet_Bool[66] = true;
        Assert.Equal(7, Rules.Check_Now_Zorblet_Book());
    }

    [Fact]
    public void A_skin_collection_needs_every_skin_it_lists()
    {
        Record.Trainer_Bool[2] = Record.Trainer_Bool[3] = Record.Trainer_Bool[5] = true;
        Assert.Equal(1, Rules.Check_Skin_Collection_Now_On());

        // The rows are replaced only after the assertion above has used the earlier ones.
        Fill(Tables.refSkinCollect, 1, _ => "c,0,0,0,0,0,0,0,1,1,");
        Assert.True(Rules.Check_Skin_Collection_Have(1));
    }

    [Fact]
    public void Badges_count_what_could_be_registered_now()
    {
        (Record.KILL_MON[1], Record.KILL_MON[2], Record.KILL_MON[3], Record.MONSTER_COLLECTION[3]) = (4, 3, 9, true);
        // Monster 3 has the most kills but is already registered, so it must not add to a badge.
        Assert.Equal((1, 0), (Rules.Check_Red_On_MonCL_Numb(2), Rules.Check_Red_On_MonCL_Numb(1)));

        // The values land at indexes 1 to 5, leaving material 5 with 4. One more of it is all that
        // turns the badge on.
        new[] { 1, 2, 3, 4, 4 }.CopyTo(Record.material_etc, 1);
        Assert.Equal(0, Rules.Check_Red_On_MatCL_Numb(2));
        Record.material_etc[5]++;
        Assert.Equal(1, Rules.Check_Red_On_MatCL_Numb(2));

        // The row says rarity 2, but it is the creature's that counts.
        Record.ZorbLet_Have[14] = 4;
        Assert.Equal((1, 0), (Rules.Check_Red_On_SolbkCL_Numb(Rarity.Legend), Rules.Check_Red_On_SolbkCL_Numb(2)));
    }
}
