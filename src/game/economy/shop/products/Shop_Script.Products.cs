/*
 * Hands out products, goal pack steps, check-in gifts and coupon goods. A purchase runs from the
 * buy button through the store to BuySuccess, which gives the contents, counts the purchase and
 * only then saves. Goal pack steps and coupons each go through one shared helper. In all of them
 * the record is changed before it is saved, and a cloud save comes after the local one.
 */
namespace Zorblets.Game;

// Products, goal packs and fixed gifts.
sealed partial class Shop_Script
{
    const int CouponSkin = 28;

    /// <summary>The player level of each step of the first goal pack.</summary>
    public static IReadOnlyList<int> GOAL_LV { get; } = [5, 10, 15, 20, 25];

    /// <summary>The same for the second.</summary>
    public static IReadOnlyList<int> GOAL2_LV { get; } = [10, 15, 20, 25, 30];

    /// <summary>A product's buy button.</summary>
    public void Purchase(int product)
    {
        // Nothing is granted here: the store receives BuySuccess as a callback. That method does
        // not test TakesInput, so a purchase that completes while input is blocked is still
        // granted.
        if (TakesInput)
            Providers.Current.Store.Purchase(product, () => BuySuccess(product));
    }

    /// <summary>Grants a <see cref="Product"/>, however it was come by.</summary>
    /// <returns>False, with nothing changed, for a number that the record cannot count.</returns>
    public bool BuySuccess(int product)
    {
        // This test must come before any grant, as the count is raised by index further down. With
        // 20 counters, 19 passes while -1 and 20 are refused.
        if (product < 0 || product >= Record.INAPP.Length)
            return false;
        // A number in range but absent from the catalogue gives no goods and no message, yet it is
        // still counted and saved.
        if (Catalogue.Find(product) is { } ware)
        {
            Plus_Vip_IAP(ware.VipPoints);
            Goods.GiveAll(ware.Contents);
            Announce(product, ware);
        }
        // Raised before the save and the refresh, so that the stored record has the new count and
        // the offers can swap their button for a stamp.
        Record.INAPP[product]++;
        Record.INAPP_BUY++;
        Effects.AudioPlay(EffectSound.Purchase);
        // This tests the premium count and not the product just bought, so any later purchase sets
        // the part again for an owner of premium.
        if (Record.INAPP[Product.Premium] > 0)
            Record.Item_Parts_Bool[AutoSkillPart] = true;
        Lobby.PlayerData_Save();
        Views.Refresh();
        TOLOADING_END();
        DataManager.Instance.SaveData_Cloud(0);
        return true;
    }

    /// <summary>
    /// Does not save; BuySuccess does so once the goods are given too.
    /// </summary>
    public void Plus_Vip_IAP(int points) => Record.VIP_IAP += points;

    public void get_reward_goalpack(int step) => ClaimStep(GoalPack.First, step, Effects.Make_GET_GOAL_PACK);

    public void get_reward_goalpack2(int step) => ClaimStep(GoalPack.Second, step, Effects.Make_GET_GOAL_PACK2);

    public void Get_Day_7(int day)
    {
        Catalogue.CheckInDay(day)?.Give();
        Lobby.PlayerData_Save();
        Congratulate(Texts.Get(ShopText.CheckedIn));
    }

    public void Coupon_Kef() => GiveCoupon(Goods.Eggs(3), Goods.Gifts(3));

    public void Coupon_dapu() => GiveCoupon(Goods.Eggs(3), Goods.Skin(CouponSkin));

    static void Announce(int product, Ware ware)
    {
        string received = Texts.Get(ShopText.Received);
        switch (product)
        {
            case Product.Premium:
                Effects.SystemMessage($"{Texts.Get(ware.Name)} {received}", MessageStyle.Success);
                break;
            case Product.GoalPack1 or Product.GoalPack2:
                Effects.SystemMessage(received, MessageStyle.Success);
                break;
            case >= Product.DailyPack:
                Effects.SystemMessage_GET_SHOP_PACK(product);
                break;
            // What is left is announced as gems by the count of the first content, so such a ware
            // must not be empty.
            default:
                Effects.SystemMessage_Gem($"+{ware.Contents[0].Count}", MessageStyle.Plain);
                break;
        }
    }

    static void ClaimStep(GoalPack pack, int step, Action<int> showCard)
    {
        if (!TakesInput || !pack.IsOwned)
            return;
        // The step is marked before its goods are given, and the single local save below stores
        // both together.
        pack.Claimed()[step] = true;
        Goods.GiveAll(pack.Step(step));
        showCard(step);
        Lobby.PlayerData_Save();
        DataManager.Instance.SaveData_Cloud_Draw();
    }

    static void GiveCoupon(params ReadOnlySpan<Goods> goods)
    {
        Goods.GiveAll(goods);
        SaveAndRedraw();
        Congratulate("Success");
    }

    static void Congratulate(string message)
    {
        Effects.SystemMessage(message, MessageStyle.Success);
        Effects.AudioPlay_Success();
    }
}
