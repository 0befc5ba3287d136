namespace Zorblets.Game;

/// <summary>One way to pay for draws: what it is on the left, then a button for one draw and a button for eleven.</summary>
sealed class DrawOffer(string picture, int name, Widget remark, Widget one, Widget eleven) : ListRow(
    new IconFrame(picture, 92),
    new Details(new Text(Texts.Get(name), 24) { Wrap = true, Align = Engine.Anchor.Left }, remark),
    one,
    eleven)
{
    const float ButtonWidth = 152, ButtonHeight = 92;

    /// <param name="price">Empty when its owner keeps it up to date.</param>
    public static PriceButton Button(int draws, string currency, string price, Action clicked, Color? color = null) =>
        new(Texts.Format(DrawText.Times, draws), currency, clicked, color)
        {
            Width = ButtonWidth,
            Height = ButtonHeight,
            Price = { Text = price },
        };

    public static TimedButton Timed(int slot, Widget ready, bool showsHours) =>
        new(slot, ready, showsHours) { Width = ButtonWidth, Height = ButtonHeight };

    /// <summary>Owners of the pass are told that it is free.</summary>
    public static PriceButton Video(int draws, Action clicked) => Button(draws, Icon.Video, "", clicked, Theme.Info)
        .Bind(button => button.Price.Text = Texts.Get(FullAD_Ingame.IsAdFree ? CommonText.Free : ShopText.Watch));
}
