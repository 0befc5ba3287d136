namespace Zorblets.Game;

// Each takes the price from the working copies, or answers false and takes nothing.
sealed partial class Shop_Script
{
    static bool PayGems(int price)
    {
        if (Lobby.Now_Gem() < price)
            return false;
        Lobby.Minus_Gem(price);
        return true;
    }

    static bool PayGemsForMileage(int price)
    {
        if (!PayGems(price))
            return false;
        Lobby.Plus_Mileage(Rules.Get_Mileage_by_use_gem(price));
        return true;
    }

    static bool PayGold(int price)
    {
        if (Lobby.Now_Gold() < price)
            return false;
        Lobby.Minus_Gold(price);
        return true;
    }

    static bool PayMileage(int price)
    {
        if (Lobby.Now_Mileage() < price)
            return false;
        Lobby.Minus_Mileage(price);
        return true;
    }

    static bool PayCrystals(int kind, int price)
    {
        if (Lobby.Now_Cristal(kind) < price)
            return false;
        Lobby.Minus_Cristal(kind, price);
        return true;
    }
}
