namespace Zorblets.Playtest;

/// <summary>Takes the shop's free gifts, and renews the gold buff while it is there.</summary>
sealed class GiftTaking() : Habit(minutes: 20)
{
    static readonly int[] Gifts = [TimerSlot.FreeGold, TimerSlot.FreeGems, TimerSlot.FreeRubies];

    protected override bool IsWorthwhile => Lobby.LV >= Unlocks.LV_3_SHOP_BTN;

    protected override void Play()
    {
        if (!Hand.Open(Panel.Shop, ShopTab.Gems, ShopPage.Free))
            return;
        foreach (int slot in Gifts)
            Note(Feature.FreeGift, Hand.Take($"free {slot}"));
        Hand.Take($"buff {TimerSlot.GoldBuff}");
        Note(Feature.Buff, Buff.Gold.Runs);
    }
}
