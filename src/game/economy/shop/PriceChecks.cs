namespace Zorblets.Game;

/// <summary>Dims a buy button while the player cannot pay. The button stays pressable: its handler refuses.</summary>
abstract class PriceCheck : View
{
    public required Widget Sprite_Btn_Buy { get; init; }

    protected abstract Price Price { get; }

    protected bool CanPay => Lobby.CanPay(Price);

    public override void SetUI() => Sprite_Btn_Buy.Alpha = CanPay ? 1 : Theme.Dimmed;
}

sealed class Btn_Check_Gem : PriceCheck
{
    public required int NeedGem { get; init; }

    protected override Price Price => new(Currency.Gem, NeedGem);
}

sealed class Btn_Check_Mileage : PriceCheck
{
    /// <summary>In mileage.</summary>
    public required int NeedGem { get; init; }

    protected override Price Price => new(Currency.Mileage, NeedGem);
}

/// <summary>Also counts the gift boxes against the need, and wears a badge once there are enough.</summary>
sealed class Btn_Check_Box : PriceCheck
{
    public required int Needbox { get; init; }
    public int Box_Type { get; init; }
    public required Node REDICON { get; init; }
    public required Label Label_Now { get; init; }

    protected override Price Price => new(Currency.Gift, Box_Type, Needbox);

    public override void SetUI()
    {
        base.SetUI();
        REDICON.Active = CanPay;
        Label_Now.Text = $"{Lobby.Now_Gift(Box_Type)} / {Needbox}";
        Label_Now.Color = CanPay ? Theme.Gain : Theme.Legible(Theme.Danger);
    }
}

/// <summary>Says how much mileage a price in gems earns.</summary>
sealed class Btn_Get_Mileage : View
{
    public required int NeedGem { get; init; }
    public required Label Label_Mile { get; init; }

    public static Amount Build(int gems)
    {
        var amount = new Amount(Icon.Mileage, size: 18);
        return amount.With(new Btn_Get_Mileage { NeedGem = gems, Label_Mile = amount.Value });
    }

    public override void SetUI() => Label_Mile.Text = $"+{Rules.Get_String_Number_Gold(Rules.Get_Mileage_by_use_gem(NeedGem))}";
}
