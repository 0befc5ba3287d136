/*
 * Builds a popup that advertises one of two shop products and can send the player on to the shop.
 * Build makes both offers hidden and hands them to the script; OnStart then draws one at random
 * and shows only that one. The order of the offers must match the two index constants, because the
 * drawn index is used both to show an offer and to test what the player owns.
 */
namespace Zorblets.Game;

/// <summary>Offers one of the shop's lasting products.</summary>
sealed class UI_Iap_Ads : GateCard
{
    const int PremiumOffer = 0, GainOffer = 1;

    public required IReadOnlyList<Node> OB_IAP_ADS { get; init; }
    public int Ads_Index { get; private set; }

    public static Node Build()
    {
        Node[] offers =
        [
            Offer("pack_premium", CardText.PremiumName, CardText.PremiumPitch),
            Offer("pack_growth", CardText.GainName, CardText.GainPitch),
        ];
        var script = new UI_Iap_Ads { OB_IAP_ADS = offers, Des_Time = 30, ClosesOnBack = true };
        var buttons = CardButtons.Pair(
            CardButtons.Decline(CardText.Later, script.DesThis),
            CardButtons.Confirm(CardText.ToShop, script.togo_shop));
        return new Card(Texts.Get(CardText.SpecialOffer), [.. offers, buttons]).With(script).WithSound(Sounds.Popup);
    }

    public void togo_shop()
    {
        Close();
        Lobby.to_Shop_Iap();
    }

    protected override void OnStart()
    {
        Ads_Index = Host.Random.Range(0, OB_IAP_ADS.Count);
        // A player who already holds the gain pack sees the premium offer instead: a draw of 1
        // becomes 0.
        if (Ads_Index == GainOffer && Record.INAPP[Product.GainPack] > 0)
            Ads_Index = PremiumOffer;
        OB_IAP_ADS.ShowOnly(Ads_Index);
        base.OnStart();
    }

    static Column Offer(string picture, int name, int pitch) => new()
    {
        Active = false,
        Gap = 12,
        Children = [new Showcase(picture), new Text(Texts.Get(name), 32), Text.Body(Texts.Get(pitch))],
    };
}
