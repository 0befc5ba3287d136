namespace Zorblets.Game;

// Products, goal packs and fixed gifts.
public sealed partial class Shop_Script
{
    const int CouponSkin = 28;

    /// <summary>The player level of each step of the first goal pack.</summary>
    public IReadOnlyList<int> GOAL_LV { get; } = [5, 10, 15, 20, 25];

    /// <summary>The same for the second.</summary>
    public IReadOnlyList<int> GOAL2_LV { get; } = [10, 20, 25, 30, 35];

    /// <summary>Grants a <see cref="Product"/>, however it was come by.</summary>
    /// <returns>False, with nothing changed, for a number that the record cannot count.</returns>
    public bool BuySuccess(int product)
    {
        if (product < 0 || product >= Record.INAPP.Length)
            return false;
        if (Catalogue.Find(product) is { } ware)
        {
            Plus_Vip_IAP(ware.VipPoints);
            Goods.GiveAll(ware.Contents);
        }
        Record.INAPP[product]++;
        Record.INAPP_BUY++;
        Effects.AudioPlay(EffectSound.Purchase);
        if (Record.INAPP[Product.Premium] > 0)
            Record.Item_Parts_Bool[0] = true;
        Lobby.PlayerData_Save();
        TOLOADING_END();
        DataManager.Instance.SaveData_Cloud(0);
        return true;
    }

    public void Plus_Vip_IAP(int points) => Record.VIP_IAP += points;

    public void Get_Day_7(int day)
    {
        Catalogue.CheckInDay(day)?.Give();
        Lobby.PlayerData_Save();
        Congratulate(Texts.Get(ShopText.CheckedIn));
    }

    public void Coupon_Kef() => GiveCoupon(Goods.Eggs(3), Goods.Gifts(3));

    public void Coupon_dapu() => GiveCoupon(Goods.Eggs(3), Goods.Skin(CouponSkin));

    static void GiveCoupon(params ReadOnlySpan<Goods> goods)
    {
        Goods.GiveAll(goods);
        SaveAndRedraw();
        Congratulate("Success");
    }

    static void Congratulate(string message)
    {
        Effects.SystemMessage(message, MessageStyle.Success);
        Effects.AudioPlay_Success(0);
    }
}
