/*
 * Works out the badge flags from the player's record, funds, timers and preferences. Fresh clears
 * the lists and marks them current before it calls FlagAll, so the methods here start from false
 * and can read the same properties without starting another count. An early return therefore
 * leaves unset what it skips. Flags of pages and buttons are set along with those of their parent
 * tabs, which HasNews reads for the panel buttons.
 */
namespace Zorblets.Game;

// What earns each badge.
sealed partial class Lobby_UI_Script
{
    /// <summary>Entries of <see cref="Bool_RI_Monster_Btn"/>.</summary>
    public const int UpgradeButton = 0, LevelButton = 1;

    /// <summary>Entries of <see cref="Bool_RI_Monster_Upgrade_In"/>.</summary>
    public const int EvolveTab = 0, RuneTab = 1;

    void FlagAll()
    {
        for (int slot = 0; slot < Board.TeamSlots; slot++)
            FlagTeamSlot(slot, Lobby.Index_ZB_Rare[slot]);
        // Must follow the team slots: FlagTeamSlot assigns the upgrade button's flag outright and
        // would wipe out the mark that FlagRunes puts there.
        FlagRunes();
        FlagBag();
        FlagLabs();
        Bool_RI_Trainer_Tap[TrainerPanel.SkinsTab] = Prefs.GetInt(PrefKey.NewSkin) > 0;
        FlagShop();
        FlagModes();
        FlagBooks();
        FlagCollections();
    }

    /// <summary>
    /// Checks the creature in a team slot for a level, an evolution or an upgrade that the player
    /// can pay for now. An empty slot earns nothing.
    /// </summary>
    void FlagTeamSlot(int slot, int creature)
    {
        if (creature == CreatureIndex.None)
            return;

        var (level, grade) = (Record.ZorbLet_Lv[creature], Record.ZorbLet_Grade[creature]);
        int element = Tables.refZorblet[creature].ZB_ELEMENTAL;
        var evolution = Rules.Get_Need_Price_Evolution(grade);
        bool canLevel = level < Rules.MAX_Lv_Zorblet_Rare(grade)
            && Lobby.CanPay(new(Currency.Gold, Rules.Get_Price_Lvup_Zorblet_Rare(level)));
        bool canEvolve = grade < EvolutionPage.TopGrade && evolution.Copies <= Record.ZorbLet_Have[creature]
            && evolution.SoulStones <= Record.SoulStone;
        // The bonuses open by grade: at grade 2 just the first two are tested, and ZorbLet_Plus_5
        // joins at grade 4.
        bool canUpgrade = CanRaise(Record.ZorbLet_Plus_1, fromGrade: 1) || CanRaise(Record.ZorbLet_Plus_2, fromGrade: 2)
            || CanRaise(Record.ZorbLet_Plus_3, fromGrade: 3) || CanRaise(Record.ZorbLet_Plus_5, fromGrade: 4);

        // Assigned only when true, so a slot without news does not undo the roster mark of an
        // earlier slot.
        if (canLevel || canEvolve || canUpgrade)
            Bool_RI_Monster_Tap[TeamPage.Roster] = Bool_RI_Monster_Team[slot] = true;
        // The button and page flags describe the creature on display, so both the slot and the
        // creature must match the selection.
        if (slot != Lobby.State_Zorblet_T_Team || creature != Lobby.State_Zorblet_T_Select_Numb)
            return;

        Bool_RI_Monster_Btn[LevelButton] = canLevel;
        Bool_RI_Monster_Btn[UpgradeButton] = canEvolve || canUpgrade;
        Bool_RI_Monster_Upgrade_In[EvolveTab] = canEvolve;

        bool CanRaise(int[] bonus, int fromGrade) => grade >= fromGrade && bonus[creature] < Rules.MAX_Upgrade_Elemental_Stone()
            && Lobby.CanPay(new(Currency.ElementStone, element, Rules.Get_Price_Upgrade_Zorblet_Rare(bonus[creature])));
    }

    void FlagRunes()
    {
        // Rune types count from 1 and the list from 0, so types 1 to 4 fill entries 0 to 3.
        for (int type = 1; type <= Bool_RI_Monster_Upgrade_Rune.Length; type++)
            Bool_RI_Monster_Upgrade_Rune[type - 1] = Prefs.GetInt(PrefKey.NewRune(type)) > 0;
        if (!Bool_RI_Monster_Upgrade_Rune.Contains(true))
            return;

        Bool_RI_Monster_Tap[TeamPage.Roster] = true;
        Bool_RI_Monster_Upgrade_In[RuneTab] = Bool_RI_Monster_Btn[UpgradeButton] = true;
    }

    void FlagBag()
    {
        for (int kind = 0; kind < BagPage.EggKinds; kind++)
            Bool_RI_Monster_Bag[BagPage.EggsTab] |= Lobby.Now_Rareegg(kind) > 0;
        // A tier counts when it is discovered and has creatures stored, the two conditions under
        // which its take-out button can be used.
        for (int tier = CreatureIndex.FirstTier; tier <= CreatureIndex.LastTier; tier++)
            Bool_RI_Monster_Bag[BagPage.WarehouseTab] |= Record.ZorbLet_Warehouse[tier] > 0 && Record.ZorbLet_Bool[tier];
        Bool_RI_Monster_Tap[TeamPage.Bag] = Bool_RI_Monster_Bag.Contains(true);
    }

    void FlagLabs()
    {
        var levels = Record.Lab_Upgrade_Lv;
        bool canBuy = CanBuy(Lab.LuckyMerge);
        // A hatch lab also needs another lab at a given level. The var pattern matches whatever is
        // returned and just names it; CanBuy runs only once that requirement holds.
        for (int lab = Lab.HatchTier2; lab <= Lab.HatchTier7; lab++)
            canBuy |= Rules.Get_Data_Lab_Hatch(lab) is var first && levels[first.Lab] >= first.Level && CanBuy(lab);
        Bool_RI_Lab_Tap[LabPanel.ProductionTab] = Bool_RI_Lab_Production_Tap[LabPanel.RubyProductionPage] = canBuy;
        Bool_RI_Lab_Tap[LabPanel.MineTab] = Time_Lobby.instance.OB_MINE_REDON && Reached(Unlocks.LV_MINE_TAP);

        bool CanBuy(int lab) => Rules.Get_Data_Lab_Value(lab, levels[lab]) is var value && levels[lab] < value.MaxLevel
            && Lobby.CanPay(new(Currency.Ruby, value.Price));
    }

    void FlagShop()
    {
        if (!Reached(Unlocks.LV_3_SHOP_BTN))
            return;

        Bool_RI_Shop_Tap_1[ShopPage.Free] = !Timers.BuffBool[TimerSlot.FreeGold];
        Bool_RI_Shop_Tap_1[ShopPage.GoalPack1] = GoalPack.First.HasNews;
        Bool_RI_Shop_Tap_1[ShopPage.GoalPack2] = GoalPack.Second.HasNews;
        // Lit by a waiting skin gift or by a gold draw whose timer flag is off, once the player's
        // level opens the page.
        Bool_RI_Shop_Tap_2[ShopPage.SkinDraw] =
            Reached(Unlocks.LV_SHOP_ITEM_TAP)
            && (Lobby.Now_Gift(GiftKind.Skins) > 0 || !Timers.BuffBool[TimerSlot.SkinDrawGold]);
        Bool_RI_Shop_Tap_2[ShopPage.MagicShop] = Reached(Unlocks.LV_MAGICSHOP_TAP) && !Record.Magic_Shop_Buyed[0];

        // The tab flags sum up the page flags, so they must be set after them.
        Bool_RI_Shop_Tap[ShopTab.Gems] = Bool_RI_Shop_Tap_1.Contains(true);
        Bool_RI_Shop_Tap[ShopTab.Items] = Bool_RI_Shop_Tap_2.Contains(true);
    }

    void FlagModes()
    {
        // The position in this list is the battle mode, which also indexes the tickets and the
        // flags. The tower is handled apart because its tickets are kept in their own field.
        ReadOnlySpan<int> opensAt =
            [Unlocks.LV_8_BATTLE_BTN, Unlocks.LV_BATTLE_2_TAP, Unlocks.LV_BATTLE_3_TAP, Unlocks.LV_BATTLE_4_TAP];
        for (int mode = 0; mode < opensAt.Length; mode++)
            Bool_RI_Advanture_Tap[mode] = Lobby.Ticket[mode] > 0 && Reached(opensAt[mode]);
        Bool_RI_Advanture_Tap[BattleMode.Tower] = Lobby.Ticket_Tower > 0 && Reached(Unlocks.LV_BATTLE_5_TOWER);
    }

    void FlagBooks()
    {
        for (int creature = 1; creature <= Rules.MAX_ZORBLET_INDEX; creature++)
        {
            if (!Record.ZorbLet_Bool[creature] || Record.ZorbLet_Book_Reward[creature])
                continue;

            int rarity = Rules.Get_Rare_Solider(creature);
            Bool_RI_Book_Tap[BookPanel.CreaturesTab] = true;
            // Rarities 3 to 5 go to entries 1 to 3 and the rest share entry 0, so a creature of
            // rarity 4 lights entry 2.
            Bool_RI_Book_Tap_zorblet[rarity is >= Rarity.Rare and <= Rarity.Legend ? rarity - Rarity.Uncommon : 0] = true;
        }

        for (int skin = 1; skin <= Rules.MAX_SKIN_INDEX; skin++)
        {
            if (Record.Trainer_Bool[skin] && !Record.Trainer_Book_Reward[skin])
                Bool_RI_Book_Tap[BookPanel.SkinsTab] = Bool_RI_Book_Tap_skin[Rules.Get_Rare_Cannon(skin) - 1] = true;
        }
    }

    void FlagCollections()
    {
        Flag(CollectionPanel.MonsterTab, Bool_RI_Collection_Tap1_Moncl, static star => Rules.Check_Red_On_MonCL_Numb(star));
        Flag(CollectionPanel.MaterialTab, Bool_RI_Collection_Tap2_Matcl, static star => Rules.Check_Red_On_MatCL_Numb(star));
        Flag(CollectionPanel.SoldierTab, Bool_RI_Collection_Tap4_Solcl, static star => Rules.Check_Red_On_SolCL_Numb(star));
        Flag(CollectionPanel.SoldierBreakTab, Bool_RI_Collection_Tap5, static star => Rules.Check_Red_On_SolbkCL_Numb(star));
        Flag(CollectionPanel.CannonBreakTab, Bool_RI_Collection_Tap6, static star => Rules.Check_Red_On_CannonbkCL_Numb(star));

        // The list's length sets how many stars are asked about, and star 1 fills entry 0. The tab
        // lights when at least one star has something ready.
        void Flag(int tab, bool[] byStar, Func<int, int> countReady)
        {
            for (int star = 1; star <= byStar.Length; star++)
                byStar[star - 1] = countReady(star) > 0;
            Bool_RI_Collection_Tap[tab] = byStar.Contains(true);
        }
    }
}
