/*
 * Builds the page of timed gifts and video buffs. Gifts are cards whose button gives way to a
 * countdown while their timer slot runs, and buffs are banners whose button stays beside the
 * countdown. The amounts and waits shown come from the same Shop_Script constants that the rewards
 * use. In test mode a row for the offer wall is added at the end.
 */
namespace Zorblets.Game;

/// <summary>What costs only patience or a video: the timed gifts and the two buffs.</summary>
static class FreePage
{
    const float ButtonHeight = 64;

    public static Widget Build()
    {
        // The badge needs no condition of its own, because TimedButton hides the whole button
        // while the gift is not due.
        var claim = new TextButton(Texts.Get(CommonText.Free), Shop.tofree_gem, Theme.Confirm).WithBadge(() => true);
        var (gems, rubies) = (Goods.Gems(Shop_Script.FreeGems), Goods.Rubies(Shop_Script.FreeRubies));
        Widget[] gifts =
        [
            Gift(TimerSlot.FreeGold, "pack_gold_2", ShopText.GoldPouch, ShopTint.Gold, PocketMoney(),
                Shop_Script.ShortWait, claim),
            VideoGift(TimerSlot.FreeGems, "pack_gems_1", ShopText.GemGift, ShopTint.Gem, gems),
            VideoGift(TimerSlot.FreeRubies, "pack_ruby_1", ShopText.RubyGift, ShopTint.Ruby, rubies),
        ];
        Widget[] offerWall = Settings.Current.TestMode ? [OfferWall.TestRow()] : [];
        return new ListTray(
        [
            ShopParts.Section(ShopText.FreeGifts),
            new Grid(3) { Gap = Theme.Gap, Children = gifts },
            ShopParts.Section(ShopText.Buffs),
            BuffRow(Buff.Gold, ShopText.GoldBuff, ShopText.GoldBuffPitch, ShopTint.Gold),
            BuffRow(Buff.Merge, ShopText.MergeBuff, ShopText.MergeBuffPitch, ShopTint.Royal),
            .. offerWall,
        ]);
    }

    static Column PocketMoney()
    {
        // Shows the range that tofree_end draws from, moved up by the player's level. At level 10
        // the bonus is 1000, so 200 and 699 become 1200 and 1699. It is bound so that it follows a
        // level gained later.
        var gold = new Amount(Icon.Gold, size: 19).Bind(amount =>
        {
            int bonus = Shop_Script.FreeGoldPerLevel * Lobby.Now_Lv();
            amount.Value.Text = $"{Rules.Get_String_Number_Gold(Shop_Script.FreeGoldLeast + bonus)} - "
                + Rules.Get_String_Number_Gold(Shop_Script.FreeGoldMost + bonus);
        });
        return new Column { Gap = 2, Children = [gold, new Amount(Icon.Gem, $"{Shop_Script.GemsWithFreeGold}", 19)] };
    }

    /// <summary>
    /// The slot is passed on to tofree_video, so it picks the reward as well as the timer.
    /// </summary>
    static ShopCard VideoGift(int slot, string picture, int name, Color tint, Goods goods) => Gift(
        slot, picture, name, tint, new Amount(goods.Picture, goods.Caption, 28), Shop_Script.LongWait,
        TimedButton.Video(() => Shop.tofree_video(slot)));

    /// <summary>
    /// The wait is used only for the text, where 600 seconds become 10 and 900 become 15. The timer
    /// itself is started by tofree_end, so the value passed here must match the one used there.
    /// </summary>
    static ShopCard Gift(int slot, string picture, int name, Color tint, Widget contents, int wait, Button take)
    {
        take.Name = $"free {slot}";
        // The size in the initializer replaces the 170 by 72 that TimedButton sets in its
        // constructor.
        return new(
            picture, 124, Texts.Get(name), tint,
            new Widget { Height = 64, Children = [contents] },
            new Text(Texts.Format(ShopText.Every, wait / TimeSpan.SecondsPerMinute), 16),
            new TimedButton(slot, take) { Width = Length.Fill, Height = ButtonHeight });
    }

    static ShopBanner BuffRow(Buff buff, int name, int pitch, Color tint)
    {
        // Shown only while the buff runs, through the binding on the banner below.
        var clock = new Amount("icon_clock", size: 19);
        clock.Value.With(new Countdown(clock.Value, buff.Slot, showsHours: true));
        // Not wrapped in a TimedButton, because a running buff can be extended. With 300 seconds
        // left, another video makes it 1200, and ExtendBuff stops at 36000.
        var watch = TimedButton.Video(buff.Watch);
        (watch.Name, watch.Width) = ($"buff {buff.Slot}", ShopBanner.ButtonWidth);
        long minutes = Shop_Script.BuffLength / TimeSpan.SecondsPerMinute;
        var length = new Text(Texts.Format(ShopText.BuffLength, minutes), 17) { Color = Theme.Gold };
        Widget[] details = [ShopParts.Pitch(Texts.Get(pitch)), length];
        return new ShopBanner(buff.Picture, Texts.Get(name), tint, details, new Column { Gap = 6, Children = [watch, clock] })
            .Bind(_ => clock.Active = buff.Runs);
    }
}
