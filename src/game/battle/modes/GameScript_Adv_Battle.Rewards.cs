/*
 * Rolls what a stage gives and holds it until the controller collects it after a win. RollRewards
 * branches on the type of the stage row and fills the GET_ properties; Drop and DropItems_View
 * only read them to spawn matching items. The rolls read the mode and the stage, so both must be
 * set first. Nothing here clears an earlier roll, so one object serves one run.
 */
namespace Zorblets.Game;

// Every reward is fixed before the fight. What drops in it is only shown; the result pays.
sealed partial class GameScript_Adv_Battle
{
    public const int FirstCrystal = 3, LastCrystal = 5;

    const float Percent = 0.01f, EggDropY = 1;

    public int GET_MAP_RUBY { get; private set; }
    public int GET_MAP_GOLD { get; private set; }
    public int GET_MAP_GOLD_PLUS { get; private set; }
    public int GET_MAP_GOLD_PLUS_EVENT { get; private set; }
    public int GET_MAP_GOLD_PLUS_BUFF { get; private set; }
    public float GET_MAP_ITEM_PLUS_PERSENT { get; private set; }

    /// <summary>By kind, from <see cref="FirstCrystal"/>.</summary>
    public int[] GET_CRISTAL { get; } = new int[LastCrystal + 1];

    /// <summary>By element.</summary>
    public int[] GET_EGGS { get; } = new int[Element.Last + 1];

    /// <summary>The key in the rune table; 0 is none.</summary>
    public int GET_MAP_RUNE_INDEX { get; private set; }

    public int GET_RUNE_TYPE { get; private set; }
    public int GET_RUNE_STAR { get; private set; }
    public int GET_RUNE_GRADE { get; private set; } = 1;

    /// <summary>
    /// The star, type and grade say nothing about a win: the type is drawn before the chance is
    /// rolled, and the grade starts at 1.
    /// </summary>
    public bool Bool_Get_Rune => GET_MAP_RUNE_INDEX != 0;

    public override void Drop(Loot loot)
    {
        var items = ItemManager.instance;
        if (loot.With_Rune && Bool_Get_Rune)
            Spawn(items.Item_Rune[GET_RUNE_TYPE], loot.Position).Get<Item_Rune_New>()!.SETGRADE(GET_RUNE_GRADE);
        // Crystals drop here only in the boss modes. One won in another mode still reaches the
        // result through GET_CRISTAL.
        if (!loot.With_Cristal || !Kind.IsBossMode)
            return;
        for (int kind = FirstCrystal; kind <= LastCrystal; kind++)
        {
            if (GET_CRISTAL[kind] > 0)
                Spawn(items.Item_Cristal[kind], loot.Position);
        }
    }

    static float DrawPercent() => Host.Random.Range(0f, 100f);

    void RollRewards(StageRow row)
    {
        // Comes before the rolls, because DropsItem raises its chances by this percentage.
        GET_MAP_ITEM_PLUS_PERSENT = Rules.Total_Get_Item_Per();
        switch (row)
        {
            case RefAdv_0 trail:
                RollCurrencies(trail);
                Check_Taming_Data(trail);
                RollCrystalAndEgg();
                break;
            case BossStageRow lair:
                // The upper bound is exclusive, so this gives the first type or the one after it.
                // RollRune needs the type to find the rune's key.
                GET_RUNE_TYPE = Host.Random.Range(Kind.FirstRuneType, Kind.FirstRuneType + 2);
                RollCurrencies(lair);
                RollRune(lair);
                RollCrystalAndEgg();
                break;
            case RefAdv_4 floor:
                RollFloor(floor);
                break;
        }
        // The three extras are taken from the base gold, not from one another, so they follow the
        // rolls. With 200 base gold, the event and the buff add 200 each, and the percentage
        // counts on 200 alone, its fraction cut off.
        GET_MAP_GOLD_PLUS = (int)(Rules.Total_Get_Gold_Per() * GET_MAP_GOLD * Percent);
        GET_MAP_GOLD_PLUS_EVENT = Event_Main.instance.ON_Event_Gold2x ? GET_MAP_GOLD : 0;
        GET_MAP_GOLD_PLUS_BUFF = Timers.BuffBool[TimerSlot.GoldBuff] ? GET_MAP_GOLD : 0;
    }

    void RollCurrencies(ItemStageRow row)
    {
        GET_MAP_RUBY = Rules.Get_Random_Drop(row.STAGE_GETITEM);
        GET_MAP_GOLD = Rules.Get_Random_Drop(row.STAGE_GETGOLD);
    }

    void RollRune(BossStageRow row)
    {
        // A failed roll leaves the index at 0, which Bool_Get_Rune reads as no rune.
        if (!DropsItem(row.STAGE_RUNE_PERSENT))
            return;
        // Each step needs the one before: the grade is drawn for the star, and the key is looked
        // up from star, type and grade.
        GET_RUNE_STAR = Rules.Get_Rune_Star_By_min_max(row.STAGE_RUNE_MIN, row.STAGE_RUNE_MAX);
        GET_RUNE_GRADE = Rules.Get_Rune_Grade(GET_RUNE_STAR);
        GET_MAP_RUNE_INDEX = Rules.Get_Rune_Index_By_Star_Type_Grade(GET_RUNE_STAR, GET_RUNE_TYPE, GET_RUNE_GRADE);
    }

    void RollCrystalAndEgg()
    {
        if (DropsItem(Rules.Persent_Cristal_Drop()))
            GET_CRISTAL[FirstCrystal] = 1;
        if (DrawPercent() <= Rules.Persent_Egg_Drop(Game_Mode, NowStage))
            GET_EGGS[Rules.Get_Egg_Drop_Type()] = 1;
    }

    // A floor's crystals and eggs are won once in each difficulty.
    void RollFloor(RefAdv_4 floor)
    {
        // Set before the check below, and read again when the clear is counted, so that both use
        // the best floor of the same difficulty.
        Difficult = Prefs.GetInt(PrefKey.StageDifficulty);
        GET_MAP_GOLD = Rules.Get_Random_Drop(floor.STAGE_GETGOLD);
        // Gold is paid on every clear. With floor 12 as the best, floor 12 gives gold alone, while
        // floor 13 can also give crystals and eggs.
        if (Record.Max_Tower[Difficult] >= NowStage)
            return;
        // The range keeps the index inside the array; any other value means a floor without
        // crystals.
        if (floor.STAGE_CRI_INDEX is >= FirstCrystal and <= LastCrystal)
            GET_CRISTAL[floor.STAGE_CRI_INDEX] = floor.STAGE_CRI_NUMB;
        if (floor.STAGE_EGG_NUMB > 0)
            GET_EGGS[floor.STAGE_EGG_INDEX] = floor.STAGE_EGG_NUMB;
    }

    /// <summary>
    /// The bonus is a share of the chance, not points added to it: a chance of 20 with a bonus of
    /// 50 gives 50 * 20 * 0.01 + 20 = 30 percent.
    /// </summary>
    bool DropsItem(int chance) => DrawPercent() <= GET_MAP_ITEM_PLUS_PERSENT * chance * Percent + chance;

    void DropItems_View()
    {
        for (int kind = 0; kind < GET_EGGS.Length; kind++)
        {
            if (GET_EGGS[kind] > 0)
                Spawn(ItemManager.instance.Item_Eggs[kind], new(Pos_E_ZB, EggDropY));
        }
    }
}
