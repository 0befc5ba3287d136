namespace Zorblets.Game;

sealed partial class Shop_Script
{
    /// <summary>Gems spent on creatures, tickets and skin draws earn mileage.</summary>
    static bool PayGemsForMileage(int price)
    {
        if (!Lobby.TryPay(new Price(Currency.Gem, price)))
            return false;
        Lobby.Plus_Mileage(Rules.Get_Mileage_by_use_gem(price));
        return true;
    }
}
