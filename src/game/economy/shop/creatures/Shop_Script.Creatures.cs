/*
 * Carries out the purchases made from the creature cards and the mileage supplies. Each public
 * method works out its price and pays through Lobby before PlaceOnBoard, Recruit or TradeMileage
 * hands anything over, so a refused payment grants nothing. Board creatures also need a free
 * place, which is checked before paying.
 */
namespace Zorblets.Game;

// Creatures for gems, crystals and mileage, and the rest of the mileage shop.
sealed partial class Shop_Script
{
    public const int CrystalsPerLot = 10;

    public void buy_mat_zorblet(int tier)
    {
        int price = Rules.Need_Price_Buy_Zorblet_Mat(tier);
        // CanPay charges nothing. It comes first so that the message about a full board reaches
        // only a player who could have paid.
        if (!TakesInput || !Lobby.CanPay(new(Currency.Gem, price)))
            return;
        if (!Lobby.Can_Possible_Make())
            Effects.SystemMessage(LobbyText.NoRoomNotice, MessageStyle.Notice);
        else if (PayGemsForMileage(price))
            PlaceOnBoard(tier);
    }

    public void buy_mat_zorblet_mileage(int tier)
    {
        var price = new Price(Currency.Mileage, Rules.Need_Price_Buy_Zorblet_Mat(tier));
        if (!Lobby.CanPay(price))
            return;
        // Closed before the check for room, so the panel goes away even when the board turns out
        // to be full.
        Lobby.CloseUI();
        if (!Lobby.Can_Possible_Make())
            LobbyEffects.TextUP_NoRoom();
        else if (Lobby.TryPay(price))
            PlaceOnBoard(tier);
    }

    public void buy_rare_zorblet(int creature)
    {
        // The rarity decides both which crystals are taken and how many.
        int rarity = Rules.Get_Rare_Solider(creature);
        if (TakesInput && Lobby.TryPay(new Price(Currency.Crystal, rarity, Rules.Need_Price_Buy_Zorblet_Rare_Cristal(rarity))))
            Recruit(creature);
    }

    public void buy_rare_zorblet_mileage(int creature)
    {
        int price = Rules.Need_Price_Buy_Zorblet_Rare_Mileage(Rules.Get_Rare_Solider(creature));
        if (TakesInput && Lobby.TryPay(new Price(Currency.Mileage, price)))
            Recruit(creature);
    }

    public void tobuy_m_skinbox() => TradeMileage(Rules.Get_Mileage_Price_Skinbox(), Goods.Gifts(1));

    public void tobuy_m_cristal(int kind) =>
        TradeMileage(Rules.Get_Mileage_Price_Cristal(kind), Goods.Crystals(CrystalsPerLot, kind));

    /// <summary>
    /// Callers have already checked for room and taken the payment.
    /// </summary>
    static void PlaceOnBoard(int tier)
    {
        Sparkle();
        Lobby.Make_Zorb_Let_Direct_Tier(tier);
        Effects.GET_SOLDIER_GET(tier);
    }

    static void Recruit(int creature)
    {
        Sparkle();
        Effects.AudioPlay(EffectSound.RareCreature);
        Lobby.GainTeamCreature(creature);
        Effects.GET_SOLDIER_GET(creature);
        // Saved after the grant, so that the saved data includes the new creature.
        Lobby.PlayerData_Save();
    }

    static void TradeMileage(int price, Goods goods)
    {
        if (!TakesInput || !Lobby.TryPay(new Price(Currency.Mileage, price)))
            return;
        // The goods go in before the save and the redraw, so both include them.
        goods.Give();
        SaveAndRedraw();
        Sparkle();
        Effects.AudioPlay_Success();
    }
}
