/*
 * Handles the purchases that make creatures grow. Each handler works out a price from the present
 * level or grade, stops if TryPay refuses, and only then raises the number in the record, saves
 * and plays an effect. BuyCreatureLevel serves both kinds of creature, and SaveGrowth ends the
 * purchases except evolution, which has effects of its own.
 */
namespace Zorblets.Game;

// Levels, stat upgrades and grades. The handlers test only the price: the pages offer no button past a cap.
sealed partial class GameScript_Lobby_ZBS
{
    public bool CanPayEvolution => EvolutionPrice.All(CanPay);

    /// <summary>
    /// Worked out anew at each read from the selection and its grade, so it must be paid before the
    /// grade goes up.
    /// </summary>
    Price[] EvolutionPrice => Rules.Get_Need_Price_Evolution(Star_Selected_Rare_Zorblet) is var price
        ? [new(Currency.Copies, State_Zorblet_T_Select_Numb, price.Copies), new(Currency.SoulStone, price.SoulStones),
            new(Currency.Gold, price.Gold)]
        : [];

    public void tolvup_zb()
    {
        int creature = State_Zorblet_T_Select_Numb;
        if (BuyCreatureLevel(creature, Rules.Get_Price_Lvup_Zorblet_Rare(Record.ZorbLet_Lv[creature])))
            LobbyEffects.MAKE_WEXA_EF_UPGRADE_ZORBLET(UIEF_W_Script.TeamLevelUp);
    }

    /// <param name="kind">The number of a <see cref="StatUpgrade"/>.</param>
    public void upgrade_plus(int kind)
    {
        // A reference into the stat's level array, so level++ below changes the record itself. The
        // price is taken first, from the level before the purchase.
        ref int level = ref StatUpgrade.Of(kind).Levels()[State_Zorblet_T_Select_Numb];
        double price = Rules.Get_Price_Upgrade_Zorblet_Rare(level);
        if (!TryPay(new Price(Currency.ElementStone, Elemental_Selected_Rare_Zorblet, price)))
            return;
        level++;
        SaveGrowth();
        LobbyEffects.UPGRADE_PLUS_Rare(kind);
    }

    public void toevolve()
    {
        // Input is tested first, so a press that comes while none is taken costs nothing.
        if (!TakesInput || !TryPay(EvolutionPrice))
            return;
        int creature = State_Zorblet_T_Select_Numb;
        // Raised before it is read, so the effect gets the new grade.
        int grade = ++Record.ZorbLet_Grade[creature];
        PlayerData_Save();
        Effects.GET_SOLDIER_With_Evol(creature, grade);
        LobbyEffects.Make_UI_Effect();
        CloseUI();
    }

    public void tolvup_zb_normal(int tier)
    {
        if (BuyCreatureLevel(tier, Rules.Get_Price_Lvup_Zorblet_Normal(Record.ZorbLet_Lv[tier])))
            LobbyEffects.LVUP_ZB_Normal(tier);
    }

    public void toadvance_zb_normal(int tier)
    {
        if (!TryPay(new Price(Currency.Stored, tier, Rules.Get_Price_Adv_Zorblet_Normal(Record.ZorbLet_Grade[tier]))))
            return;
        Record.ZorbLet_Grade[tier]++;
        SaveGrowth();
        LobbyEffects.LVUP_ZB_Normal(tier);
    }

    /// <summary>
    /// False means that nothing was raised or saved, and the callers then skip their effect.
    /// </summary>
    bool BuyCreatureLevel(int creature, double price)
    {
        if (!TryPay(new Price(Currency.Gold, price)))
            return false;

        Record.ZorbLet_Lv[creature]++;
        Record.Infor_ZB_Lvup++;
        SaveGrowth();
        return true;
    }

    void SaveGrowth()
    {
        PlayerData_Save();
        Effects.AudioPlay_Success();
        LobbyEffects.Make_UI_Effect();
    }
}
