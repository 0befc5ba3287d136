/*
 * Prices its check in gold, supplying NeedGold to the base class.
 */
namespace Zorblets.Game;

sealed class Btn_Check_Gold : PriceCheck
{
    public required int NeedGold { get; init; }

    protected override Price Price => new(Currency.Gold, NeedGold);
}
