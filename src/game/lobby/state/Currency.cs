namespace Zorblets.Game;

/// <summary>What an upgrade is paid in, numbered as in the tank table.</summary>
enum Currency
{
    Gold,
    Gem,
    Ruby,
}

static class CurrencyExtensions
{
    public static string Picture(this Currency currency) =>
        currency switch { Currency.Gold => Icon.Gold, Currency.Ruby => Icon.Ruby, _ => Icon.Gem };
}

sealed partial class GameScript_Lobby_ZBS
{
    public double Owned(Currency currency) => currency switch { Currency.Gold => GOLD, Currency.Ruby => RUBY, _ => GEM };

    /// <summary>Takes a price from the working copy, or nothing when that is short. It does not save.</summary>
    public bool TryPay(Currency currency, double price)
    {
        if (Owned(currency) < price)
            return false;
        if (currency == Currency.Gold)
            Minus_Gold(price);
        else if (currency == Currency.Ruby)
            Minus_Ruby(price);
        else
            Minus_Gem((int)price);
        return true;
    }
}
