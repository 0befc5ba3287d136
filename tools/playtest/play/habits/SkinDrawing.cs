namespace Zorblets.Playtest;

/// <summary>Takes the free skin draws, opens gift boxes, and pays gems only for the one draw of the daily quest.</summary>
sealed class SkinDrawing() : Habit(minutes: 3)
{
    static bool HasGifts => Lobby.Now_Gift(GiftKind.Skins) > 0;

    static bool WantsGemDraw => Record.Quest_Daily_Value[DailyQuest.SkinDraw] == 0 && !Budget.IsSavingFor(Currency.Gem)
        && Budget.Allows(Currency.Gem, Rules.Get_Price_Skin_1x_gem(), Budget.Vital);

    protected override bool IsWorthwhile =>
        Lobby.LV >= Unlocks.LV_SHOP_ITEM_TAP && (HasGifts || WantsGemDraw || IsDue(TimerSlot.SkinDrawGold));

    protected override void Play()
    {
        if (!Hand.Open(Panel.Shop, ShopTab.Items, ShopPage.SkinDraw))
            return;
        while (Hand.Take(Offer(Icon.Gift).LastOrDefault(IsAffordable)))
            Note(Feature.SkinDraw, true);
        if (WantsGemDraw)
            Hand.Take(Offer(Icon.Gem).FirstOrDefault());
        foreach (var free in Offer("icon_clock").Concat(Offer(Icon.Video)))
            Note(Feature.SkinDraw, Hand.Take(free));
    }

    // These buttons only dim when their price is out of reach.
    static bool IsAffordable(Button button) => button.Alpha > Theme.Dimmed;

    List<PriceButton> Offer(string currency) =>
        [.. Hand.Shown<PriceButton>().Where(button => button.Currency.Picture == currency)];
}
