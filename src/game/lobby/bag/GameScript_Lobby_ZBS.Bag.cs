/*
 * Turns stored goods into creatures: a stored tier becomes a board piece, a rare egg a team
 * creature. The three towarehouse methods check TakesInput and the price, pay, grant, save and
 * then show the result, so the save covers both the payment and the gain. Eggs go through
 * OpenRareEgg, which settles the element, and DrawTeamCreature, which draws and grants.
 */
namespace Zorblets.Game;

// Taking creatures out of the warehouse and opening rare eggs.
sealed partial class GameScript_Lobby_ZBS
{
    public const int EggBatch = 11;

    public void select_zorblet_warehouse(int tab) => SelectGatedTab(ref State_UI_ZORBLET_WAREHOUSE, tab);

    public void towarehouse_get(int tier)
    {
        var price = new Price(Currency.Stored, tier, 1);
        // The price is only tested here and taken further down, so that a full board costs the
        // player nothing.
        if (!TakesInput || !CanPay(price))
            return;
        // Needed before placing: with no empty slot Empty_Index_ZB returns 0, and the new creature
        // would overwrite slot 0.
        if (!Can_Possible_Make())
        {
            Effects.SystemMessage(LobbyText.NoRoomNotice, MessageStyle.Notice);
            return;
        }
        LobbyEffects.Make_UI_Effect();
        TryPay(price);
        Make_Zorb_Let_Direct_Tier(tier);
        PlayerData_Save();
        Effects.GET_SOLDIER_GET(tier);
    }

    public void towarehouse_get_rare(int kind)
    {
        if (!TakesInput || !TryPay(new Price(Currency.RareEgg, kind, 1)))
            return;
        LobbyEffects.Make_UI_Effect();
        var (creature, isNew) = OpenRareEgg(kind);
        PlayerData_Save();
        Effects.UI_MSG_GET_SOLDIER_1X(creature, isNew ? 1 : 0);
        DataManager.Instance.SaveData_Cloud_Draw();
    }

    public void towarehouse_get_rare_11x(int kind)
    {
        if (!TakesInput || !TryPay(new Price(Currency.RareEgg, kind, EggBatch)))
            return;
        LobbyEffects.Make_UI_Effect();
        var (creatures, areNew) = (new int[EggBatch], new bool[EggBatch]);
        for (int i = 0; i < EggBatch; i++)
            (creatures[i], areNew[i]) = OpenRareEgg(kind);
        PlayerData_Save();
        Effects.UI_MSG_GET_SOLDIER_11X(creatures, areNew);
        DataManager.Instance.SaveData_Cloud_Draw();
    }

    /// <summary>Grants a drawn creature for nothing. The next save stores it.</summary>
    public void toget_rare_Auto()
    {
        var (creature, _) = DrawTeamCreature(Rules.Draw_Elemental_Normal());
        Effects.GET_SOLDIER_With_Egg(creature);
    }

    /// <summary>Hatches an egg that has been paid for.</summary>
    (int Creature, bool IsNew) OpenRareEgg(int kind)
    {
        // Element.None draws an element at random, a kind up to Element.Last stands for itself,
        // and a higher one, such as Element.Last + 1, becomes Element.First.
        int element = kind == Element.None ? Rules.Draw_Elemental_Normal() : kind <= Element.Last ? kind : Element.First;
        return DrawTeamCreature(element);
    }

    (int Creature, bool IsNew) DrawTeamCreature(int element)
    {
        int creature = Rules.Get_Index_Draw_Zorblet_With_Type(Rules.Draw_Rare_Normal(), element);
        return (creature, GainTeamCreature(creature));
    }
}
