namespace Zorblets.Game;

/// <summary>Everything the game is paid in. The first three are numbered as in the tank table.</summary>
enum Currency
{
    Gold,
    Gem,
    Ruby,
    Mileage,
    SoulStone,

    /// <summary>Of one element.</summary>
    ElementStone,

    /// <summary>Of one kind.</summary>
    Crystal,

    /// <summary>Gift boxes of one kind.</summary>
    Gift,

    /// <summary>Rare eggs of one kind.</summary>
    RareEgg,

    /// <summary>Spare copies of one creature.</summary>
    Copies,

    /// <summary>Creatures of one board tier kept in the warehouse.</summary>
    Stored,

    /// <summary>Spare copies of one skin.</summary>
    SkinCopies,

    /// <summary>Of one kind.</summary>
    Material,

    /// <summary>Enemies of one kind defeated.</summary>
    Kills,
}

/// <summary>So much of one currency; <see cref="Kind"/> says which element, kind, creature or skin, where it has kinds.</summary>
readonly record struct Price(Currency Currency, int Kind, double Amount)
{
    public Price(Currency currency, double amount)
        : this(currency, 0, amount)
    {
    }
}

static class CurrencyExtensions
{
    public static string Picture(this Currency currency) =>
        currency switch { Currency.Gold => Icon.Gold, Currency.Ruby => Icon.Ruby, _ => Icon.Gem };

    public static string Picture(this Price price) => price.Currency switch
    {
        Currency.Mileage => Icon.Mileage,
        Currency.Crystal => Icon.Crystal(price.Kind),
        _ => price.Currency.Picture(),
    };

    /// <summary>Shows the price, and dims and switches off the button while the player cannot pay it.</summary>
    public static void SetPrice(this PriceButton button, Price price)
    {
        button.Price.Text = Rules.Get_String_Number_Gold(price.Amount);
        button.Available = Lobby.CanPay(price);
    }
}

// The one way to pay: every purchase checks and takes its price here, through the working copies' read and subtract
// operations, or the save record's counts for what the lobby keeps no copy of.
sealed partial class GameScript_Lobby_ZBS
{
    public double Owned(Currency currency, int kind = 0) => currency switch
    {
        Currency.Gold => Now_Gold(),
        Currency.Gem => Now_Gem(),
        Currency.Ruby => Now_Ruby(),
        Currency.Mileage => Now_Mileage(),
        Currency.SoulStone => Now_Soulstone(),
        Currency.ElementStone => Now_Ele_Stone(kind),
        Currency.Crystal => Now_Cristal(kind),
        Currency.Gift => Now_Gift(kind),
        Currency.RareEgg => Now_Rareegg(kind),
        Currency.Copies => Record.ZorbLet_Have[kind],
        Currency.Stored => Record.ZorbLet_Warehouse[kind],
        Currency.SkinCopies => Record.Trainer_Have[kind],
        Currency.Material => Record.material_etc[kind],
        Currency.Kills => Record.KILL_MON[kind],
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
    };

    public bool CanPay(Price price) => Owned(price.Currency, price.Kind) >= price.Amount;

    /// <summary>Takes every part of a price, or nothing when any part is short. It does not save.</summary>
    public bool TryPay(params ReadOnlySpan<Price> parts)
    {
        foreach (var part in parts)
        {
            if (!CanPay(part))
                return false;
        }
        foreach (var part in parts)
            Take(part);
        return true;
    }

    void Take(Price price)
    {
        var (kind, amount) = (price.Kind, price.Amount);
        switch (price.Currency)
        {
            case Currency.Gold: Minus_Gold(amount); break;
            case Currency.Gem: Minus_Gem((int)amount); break;
            case Currency.Ruby: Minus_Ruby(amount); break;
            case Currency.Mileage: Minus_Mileage((int)amount); break;
            case Currency.SoulStone: Minus_Soulstone(amount); break;
            case Currency.ElementStone: Minus_Ele_Stone(kind, amount); break;
            case Currency.Crystal: Minus_Cristal(kind, amount); break;
            case Currency.Gift: Minus_Gift(kind, (int)amount); break;
            case Currency.RareEgg: Minus_Rareegg(kind, (int)amount); break;
            case Currency.Copies: Record.ZorbLet_Have[kind] -= (int)amount; break;
            case Currency.Stored: Record.ZorbLet_Warehouse[kind] -= (int)amount; break;
            case Currency.SkinCopies: Record.Trainer_Have[kind] -= (int)amount; break;
            case Currency.Material: Record.material_etc[kind] -= (int)amount; break;
            case Currency.Kills: Record.KILL_MON[kind] -= (int)amount; break;
            default: throw new ArgumentOutOfRangeException(nameof(price), price.Currency, null);
        }
    }
}
