/*
 * Checks how levels, stars, runes, labs, collections and equipment add up to a creature's stats
 * and to team power. Most tests give each source its own small number in Record, so a source that
 * is missing, counted twice or fed to the wrong stat changes the sum. OwnALittleOfEverything
 * builds the richest of these states and serves both the sums and the allocation check. Many
 * comparisons are exact, so the precision and order of the arithmetic are part of what is fixed.
 */
namespace Zorblets.Tests;

public sealed class StatTests : RulesTest
{
    const int LeafCreature = 12;

    [Fact]
    public void Stats_grow_with_level_and_star()
    {
        // Growth is not a straight line: level 32 gives 100 + 3 * 32 = 196, but level 33 gives 200
        // rather than 199.
        Assert.Equal([100, 196, 200], new[] { 0, 32, 33 }.Select(lv => Rules.Get_Damage_By_Lv(LeafCreature, lv)));

        // In double precision 0.9f would make this 89.
        Assert.Equal(90, Rules.Total_Damage_ZBR_By_Lv(LeafCreature, 0, 0));
        // The level stays at 0 and only the last argument, the star, differs. Health keeps its
        // fraction here.
        Assert.Equal(151.5, Rules.Total_Hp_ZBR_By_Lv(LeafCreature, 0, 2));
        Assert.Equal(70, Rules.Total_Defense_ZBR_By_Lv(LeafCreature, 0, 5));
    }

    [Fact]
    public void Flat_runes_come_on_top_of_the_percentages()
    {
        // Level 50 adds 50 percent, which turns 100 into 150.
        Record.Lab_Upgrade_Lv[Lab.Damage] = 50;
        Assert.Equal(150, Rules.Total_Damage_ZBR_By_Lv(LeafCreature, 0, 1));

        // The flat 14 of a level 3 rune is added after the percentage. Added before it, the result
        // would be 114 * 1.5 = 171.
        Record.Zorblet_Rune_Equiped_3[LeafCreature] = RuneAbility.Damage;
        Record.Zorblet_Rune_Equiped_Lv_3[LeafCreature] = 3;
        Assert.Equal(150 + 14, Rules.Total_Damage_ZBR_By_Lv(LeafCreature, 0, 1));
    }

    [Fact]
    public void Every_source_feeds_the_right_stat()
    {
        OwnALittleOfEverything();

        // Labs, artifacts, skin collections, three collections, two break collections, equipment, a tank, skins.
        Assert.Equal(3 + 5 + 3 + 8 + 4 + 11 + 7 + 50, Rules.Get_Total_Damup_Per_All_type());
        // The bracket is the equipped item: 17 of its own and 2 for each of its three plus levels.
        Assert.Equal(3 + 5 + 3 + 8 + (17 + 2 * 3), Rules.Get_Total_Hp_Per_All_type());
        Assert.Equal(5 + 3 + 8 + 13, Rules.Get_Total_Def_Per_All_type());
        Assert.Equal(10 + 3 + 8, Rules.Get_Total_Def_Per_by_Elemental(Element.Leaf));
        Assert.Equal(3 + 8 + 9, Rules.Get_Total_Attack_Speed_Persent_Plus());
        // The expected sum is worked out in single precision in this order. As the comparison is
        // exact, reordering the terms could change the last digits.
        Assert.Equal(0.2f + 0.4f + 5 + 3 + 4 + 2 + 2, Rules.Total_Cri_Per_ZBR(LeafCreature));
        Assert.Equal(100 + 3 + 8, Rules.Total_Get_Gold_Per());
        Assert.Equal(4, Rules.Get_Data_Mon_Collection_Data_All()[Ability.GoldGain]);
        // Two equal creatures are in the team, and each brings 100, 91 and 21.
        Assert.Equal(2 * (100 + 91 + 21), Rules.Check_Now_Team_Power());
    }

    [Fact]
    public void A_passive_counts_by_grade_for_the_own_element_only()
    {
        // The element is 1 + i % 5, so 12 and 62 get element 3 and 13 gets element 4, while every
        // row carries the health passive for element 3 with a value of 4.
        Fill(Tables.refZorblet, CreatureIndex.Last, i => $"z,0,0,3,1,{1 + i % 5},1,1,1,1,1,0,0,0,{Ability.HealthOf(3)},4");
        Array.Fill(Record.ZorbLet_Grade, 3);
        Record.ZorbLet_Bool[12] = Record.ZorbLet_Bool[13] = Record.ZorbLet_Bool[62] = true;

        // Creatures 12 and 62 give 4 * 3 each, the value times the grade, which makes 24. Creature
        // 13 has the same passive but another element, and counting it would give 36.
        Assert.Equal(24, Rules.Elemental_Hp_Per_Zorblet_PE(Element.Leaf));
        Assert.Equal(0, Rules.Elemental_Hp_Per_Zorblet_PE(Element.Light));
        Assert.Equal(0, Rules.Elemental_Damage_Per_Zorblet_PE(Element.Leaf));
    }

    [Fact]
    public void Artifacts_of_one_element_count_twice()
    {
        Array.Fill(Record.Artipact_Lv_1, 7);
        // With every level at 7, artifact 6 gives 7 and artifact 7 gives double. Indexes 18 and -1
        // must give 0 instead of throwing.
        Assert.Equal([7, 14, 0, 0], new[] { 6, 7, 18, -1 }.Select(Rules.Get_Artipact_1_Value));
        Assert.Equal(0, Rules.Get_Hp_Artifact(Element.All));
    }

    [Fact]
    public void Hits_keep_their_single_precision_shares()
    {
        // The share is 0.1f widened to double, and the digits after 100 are its rounding error. A
        // share of 0.1 in double precision would fail here.
        Assert.Equal(100.00000149011612, Rules.Get_Sp_2_Ice_Hit(1000));
        // Damage of zero or less is raised to 1, but a positive fraction such as 0.5 is kept.
        Assert.Equal([1, 1, 0.5], new[] { 0, -4, 0.5 }.Select(damage => Rules.Get_Damage_With_Defense(1, 2, damage, 99, 0)));
    }

    [Fact]
    public void Totals_and_badges_allocate_nothing()
    {
        OwnALittleOfEverything();
        Record.Zorblet_Rune_Equiped_1[LeafCreature] = RuneAbility.HealthPercent;
        // The first run takes the one-time costs, such as static set-up, so the measured run shows
        // only what every refresh allocates.
        Refresh();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Refresh();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Being static, the function captures nothing, and adding the results up avoids any array
        // or closure that would itself be counted.
        static void Refresh() => _ = Rules.Check_Now_Team_Power() + Rules.Total_Hp_ZBR(12) + Rules.Total_Defense_ZBR(12)
            + Rules.Total_Attack_Speed_ZBR(12) + Rules.Total_Cri_Per_ZBR(12) + Rules.Total_Cri_Dam_ZBR(12)
            + Rules.Total_Get_Gold_Per() + Rules.Get_Trainer_Honor() + Rules.Now_Max_Normal_Zorblet()
            + Rules.Check_Red_On_MonCL_Numb(2) + Rules.Check_Red_On_MatCL_Numb(2) + Rules.Check_Red_On_SolbkCL_Numb(2)
            + Rules.Check_Rune_Inven_Empty_Place(1) + Rules.Get_Rune_Grade_Persent(1, 2);
    }

    static void OwnALittleOfEverything()
    {
        bool[][] collections =
        [
            Record.MONSTER_COLLECTION, Record.MATERIAL_COLLECTION, Record.SOL_COLLECTION,
            Record.Solider_Break_COLLECTION, Record.Cannon_Break_COLLECTION,
        ];
        // Entries 1 to 22 are registered, and entry 0 is left alone.
        foreach (bool[] registered in collections)
            Array.Fill(registered, true, 1, 22);
        Array.Fill(Record.MONSTER_COLLECTION_LV, 1);
        // Labs below GemDamage get level 1 and the four from GemDamage on get level 2, so the two
        // groups can be told apart in a sum.
        Array.Fill(Record.Lab_Upgrade_Lv, 1, 0, Lab.GemDamage);
        Array.Fill(Record.Lab_Upgrade_Lv, 2, Lab.GemDamage, 4);
        Array.Fill(Record.Artipact_Lv_1, 1);
        Array.Fill(Record.Artipact_Lv_2, 4);
        Array.Fill(Record.Trainer_Bool, true);
        Array.Fill(Record.Tank_Bool, true);
        // All skins are owned but have no levels, so they add only what owning them gives.
        Array.Clear(Record.Skin_Lv);
        (Record.Eq_13_Tb_Bool[4], Record.Eq_13_Tb_Plus[4], Record.Equiped_13_Tb) = (true, 3, 4);
        (Record.Index_ZB_Rare[0], Record.Index_ZB_Rare[5]) = (LeafCreature, 13);
        // Both creatures placed in the team above need a grade.
        Record.ZorbLet_Grade[LeafCreature] = Record.ZorbLet_Grade[13] = 1;
    }
}
