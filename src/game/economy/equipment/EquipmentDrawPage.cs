/*
 * Builds the shop page that sells equipment draws for gems, rubies or a watched video, each as a
 * single or a multiple draw. Paid offers call Draw_Tb_Manager, which charges and draws; video
 * offers go through Shop.toview_ads with a reward and have a timer slot each.
 */
namespace Zorblets.Game;

/// <summary>The shop's equipment draws, under the table of what they can give.</summary>
static class EquipmentDrawPage
{
    const int One = Draw_Tb_Manager.One, Eleven = Draw_Tb_Manager.Eleven;

    public static Widget Build()
    {
        // Both this instance and the panel's are used while building, so their OnCreate must have
        // run before.
        var draws = Draw_Tb_Manager.instance;
        return new Page(
            UI_TB_VIEW.Build(),
            new ListTray(
                Paid(Currency.Gem, DrawText.ForGems, draws.Price_buy_tb_gem, draws.tobuy_tb_gem),
                Paid(Currency.Ruby, DrawText.ForRubies, draws.Price_buy_tb_pupple_gem, draws.tobuy_tb_mat),
                new DrawOffer(Icon.Video, DrawText.ForVideo, Text.Quiet(Texts.Get(EquipmentText.Waits)),
                    Video(One, TimerSlot.EquipmentVideo1, VideoReward.EquipmentDraw1),
                    Video(Eleven, TimerSlot.EquipmentVideo2, VideoReward.EquipmentDraw2))),
            new TextButton(Texts.Get(EquipmentText.Mine), INVEN_UI_EQ_TB.instance.to_item_inven_Tb, Theme.Selected, "icon_bag")
            {
                Width = 320,
                Height = 64,
            }.LockedUntil(Unlocks.LV_TRAININGBOOK_TAP));
    }

    /// <summary>
    /// A type is a code, not a count: 2 stands for DrawCount.Multi draws, the number the manager
    /// also uses.
    /// </summary>
    static int DrawsOf(int type) => type == One ? 1 : DrawCount.Multi;

    static DrawOffer Paid(Currency currency, int name, IReadOnlyList<int> prices, Action<int> buy)
    {
        string picture = currency.Picture();
        return new(picture, name, new Counter(picture, () => Lobby.Owned(currency)), Buy(One), Buy(Eleven));

        // The type indexes the price list, whose entry 0 is a filler: for gems, type 1 costs 50
        // and type 2 costs 500.
        PriceButton Buy(int type) => DrawOffer.Button(DrawsOf(type), picture, "", () => buy(type))
            .Bind(button => button.SetPrice(new(currency, prices[type])));
    }

    static TimedButton Video(int type, int slot, VideoReward reward) =>
        DrawOffer.Timed(slot, DrawOffer.Video(DrawsOf(type), () => Shop.toview_ads(reward)), showsHours: true);
}
