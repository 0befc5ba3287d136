/*
 * Lays out the skin draws as a banner above four offers, each with a single and a multiple draw.
 * Gift and gem buttons carry a component that is told what they need, while free and video buttons
 * are wrapped with the timer slot that their draw starts. The clicks lead to Shop, where price and
 * timer are applied. Nothing on this page rolls or pays.
 */
namespace Zorblets.Game;

/// <summary>The shop's skin draws: for gift boxes, for gems, free and for a video.</summary>
static class SkinDrawPage
{
    const int Eleven = DrawCount.Multi;

    /// <summary>
    /// Index 0 is left out. With a highest skin of 40 the span covers 1 to 40, so the array must
    /// have at least 41 entries, or AsSpan throws.
    /// </summary>
    static int OwnedSkins => Record.Trainer_Bool.AsSpan(1, Rules.MAX_SKIN_INDEX).Count(true);

    /// <summary>
    /// Gem prices are read once, when the page is built, whereas the shop reads them again at the
    /// click. The free and the video offer each pair a button with TimerSlot.SkinDrawEleven, so
    /// those two change to a countdown together.
    /// </summary>
    public static Widget Build() => new Page(
        Banner(),
        new ListTray(
            new DrawOffer(Icon.Gift, DrawText.ForGifts, RareStars(),
                ForGifts(1, Shop.tobuy_skin_gift),
                ForGifts(Eleven, Shop.tobuy_skin_11x_gift)),
            new DrawOffer(Icon.Gem, DrawText.ForGems, RareStars(),
                ForGems(1, Rules.Get_Price_Skin_1x_gem(), Shop.tobuy_skin_gem),
                ForGems(Eleven, Rules.Get_Price_Skin_11x_gem(), Shop.tobuy_skin_gem_11x)),
            new DrawOffer("icon_clock", DrawText.ForFree, NormalStars(),
                DrawOffer.Timed(TimerSlot.SkinDrawGold, Free(1, Shop.tobuy_skin_gold).WithBadge(() => true), showsHours: false),
                DrawOffer.Timed(TimerSlot.SkinDrawEleven, Free(Eleven, Shop.tobuy_skin_gold_11x), showsHours: true)),
            new DrawOffer(Icon.Video, DrawText.ForVideo, NormalStars(),
                DrawOffer.Timed(TimerSlot.SkinDrawVideo, DrawOffer.Video(1, Shop.tobuy_skin_video), showsHours: false),
                DrawOffer.Timed(TimerSlot.SkinDrawEleven, DrawOffer.Video(Eleven, Shop.tobuy_skin_video_11x),
                    showsHours: true))));

    /// <summary>A line-up of the best that a draw can give.</summary>
    static ListRow Banner()
    {
        // Takes the first three matching skins in the order of the table. The middle one is
        // larger, and phases of 0, 0.4 and 0.8 keep them from breathing in step.
        var models = Tables.refSkin.Where(skin => skin.Value.B_STAR == Rarity.Unique).Take(3).Select((skin, i) =>
            new Image(Icon.Skin(skin.Key), i == 1 ? 150 : 120)
            {
                Anchor = Anchor.Bottom,
                Pivot = new(0.5f, 0.94f),
                Loop = Motions.Breathe,
                LoopPhase = i * 0.4f,
            });
        // Clipping is needed because the rays, at 380, are larger than the stage. The models
        // overlap by 34 at each gap, so 120 + 150 + 120 - 68 makes 322, which just fits the width
        // of 330.
        var stage = new Well
        {
            Width = 330,
            Height = 190,
            ClipsChildren = true,
            Children =
            [
                new Image("fx_rays", 380) { Color = Theme.Gold, Alpha = 0.4f, Loop = Motions.Spin(20) },
                new Row { Gap = -34, Children = [.. models] },
            ],
        };
        return new(stage, new Details(
            new Text(Texts.Get(SkinDrawText.Pitch), 21) { Wrap = true, Align = Anchor.Left },
            Text.Quiet().Bind(found => found.Text = Texts.Format(SkinDrawText.Found, OwnedSkins, Rules.MAX_SKIN_INDEX)),
            new TextButton(Texts.Get(ShopText.Rates), Lobby.toView_Persent, icon: "icon_info") { Height = 58 }));
    }

    /// <summary>
    /// These ranges are labels only. The stars are rolled by Rules, so a change to the odds there
    /// has to be repeated here by hand.
    /// </summary>
    static Amount RareStars() => Stars(Rarity.Uncommon, Rarity.Unique);

    static Amount NormalStars() => Stars(Rarity.Common, Rarity.Rare);

    static Amount Stars(int least, int most) => new("star_full", $"{least} - {most}", 20);

    static PriceButton Free(int draws, Action clicked) =>
        DrawOffer.Button(draws, "icon_clock", Texts.Get(CommonText.Free), clicked, Theme.Selected);

    /// <summary>
    /// The price starts as empty text, and its label is handed to Btn_Check_Box along with the
    /// button, a new badge and the number of boxes needed.
    /// </summary>
    static PriceButton ForGifts(int draws, Action clicked)
    {
        var button = DrawOffer.Button(draws, Icon.Gift, "", clicked, Theme.Button);
        return button.With(new Btn_Check_Box
        {
            Needbox = draws,
            Box_Type = GiftKind.Skins,
            Sprite_Btn_Buy = button,
            Label_Now = button.Price,
            REDICON = button.Add(new Badge { Margin = (-15, -11) }),
        });
    }

    /// <summary>
    /// One price feeds the text, the check for enough gems and the mileage below, so the three
    /// agree.
    /// </summary>
    static Column ForGems(int draws, int price, Action clicked)
    {
        var button = DrawOffer.Button(draws, Icon.Gem, Rules.Get_String_Number_Gold(price), clicked);
        button.With(new Btn_Check_Gem { NeedGem = price, Sprite_Btn_Buy = button });
        return new() { Gap = 4, Children = [button, Btn_Get_Mileage.Build(price)] };
    }
}
