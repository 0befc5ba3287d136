/*
 * Builds the magic shop's page and keeps its slots up to date. Page puts the restock button on
 * top, then the free slot as a banner and the other four in a grid; Create builds each plate and
 * attaches a view to it. On a refresh, SetUI reads the slot's key from Record, looks up the offer
 * and calls ShowOffer if the key has changed. The sold-out stamp and the dimming are set on every
 * refresh, and the buttons lead to the Shop method for the slot's currency.
 */
namespace Zorblets.Game;

/// <summary>One slot of the magic shop. The first is free, the next two cost gold and the last two gems.</summary>
sealed class Btn_Shop_MagicShop : View
{
    /// <summary>
    /// SetUI and Create both divide the slots by these numbers. They must agree, or the icon and
    /// payment method of a button would not match the price tested for it.
    /// </summary>
    const int FreeSlot = 0, FirstGemSlot = 3, Slots = 5;

    /// <summary>
    /// The key drawn last. It starts at 0, which is no key of MagicOffer, so the first real key, 1
    /// to 41, is drawn.
    /// </summary>
    int shownKey;

    public required int Numb { get; init; }
    public required ShopPlate Plate { get; init; }
    public required Label Label_Item_Numb { get; init; }
    public required Set_Star_Grade Stars { get; init; }
    public required PriceTag Btn_Buy { get; init; }
    public required Widget Btn_Buyed { get; init; }

    public static Widget Page()
    {
        var restock = new TextButton(Texts.Get(ShopText.Restock), Shop.toreset_magicshop, Theme.Info, "icon_retry");
        (restock.Name, restock.Caption.FontSize) = ("restock", 20);
        // Uses the same timer slot in which toreset_magicshop starts the wait.
        var timed = new TimedButton(TimerSlot.MagicShop, restock, showsHours: true) { Width = 220, Height = 64 };
        return new Page(
            new AdviceRow(ShopText.MagicPitch, timed),
            new ListTray(
                Create(FreeSlot),
                new Grid(2) { Gap = Theme.Gap, Children = [.. Enumerable.Range(FreeSlot + 1, Slots - 1).Select(Create)] }));
    }

    public override void SetUI()
    {
        int key = Record.Magic_Shop_Index[Numb];
        var offer = Tables.refMagicshop[key];
        var price = Numb switch
        {
            FreeSlot => new Price(Currency.Gold, 0),
            < FirstGemSlot => new Price(Currency.Gold, offer.PRICE_GOLD),
            _ => new Price(Currency.Gem, offer.PRICE_GEM),
        };
        // ShowOffer plays a motion, so it is skipped while the key stays the same. If a restock
        // draws the same key again, the lines below still clear the sold-out look.
        if (key != shownKey)
            ShowOffer(key, offer, (int)price.Amount);
        Btn_Buyed.Active = Record.Magic_Shop_Buyed[Numb];
        // The stamp and the button share one place, so exactly one of them is active.
        Btn_Buy.Active = !Btn_Buyed.Active;
        Btn_Buy.Alpha = Lobby.CanPay(price) ? 1 : Theme.Dimmed;
        Plate.Picture.Alpha = Btn_Buyed.Active ? Theme.Dimmed : 1;
    }

    static Widget Create(int slot)
    {
        // The tags start at 0, and ShowOffer writes the amount at the first refresh. The free
        // slot's tag stays at 0.
        var buy = slot switch
        {
            FreeSlot => new PriceTag(Icon.Gold, 0, () => Shop.tobuy_ms_free(slot)).WithBadge(() => true),
            < FirstGemSlot => new PriceTag(Icon.Gold, 0, () => Shop.tobuy_ms_gold(slot)),
            _ => new PriceTag(Icon.Gem, 0, () => Shop.tobuy_ms_gem(slot)),
        };
        buy.Name = $"offer {slot}";
        var (soldOut, count, stars) = (new Stamp(Texts.Get(ShopText.SoldOut)), new Text("", 28), new Set_Star_Grade(20));
        var details = new Row { Gap = 14, Children = [count, stars] };
        // Name and picture start empty on either kind of plate, because they depend on the key
        // that SetUI reads later.
        ShopPlate plate = slot == FreeSlot
            ? new ShopBanner("", "", Theme.Card, [details], ShopBanner.Buttons(buy, soldOut))
            : new ShopCard("", 104, "", Theme.Card, details, ShopPlate.Place(Length.Fill, 60, buy, soldOut));
        return plate.With(new Btn_Shop_MagicShop
        {
            Numb = slot,
            Plate = plate,
            Label_Item_Numb = count,
            Stars = stars,
            Btn_Buy = buy,
            Btn_Buyed = soldOut,
        });
    }

    void ShowOffer(int key, RefMagicshop offer, int price)
    {
        shownKey = key;
        Plate.Picture.Picture = $"msi_{offer.MGS_IMG_TYPE}";
        Plate.Picture.Play(Motions.Pop);
        // A key without an offer leaves the title empty.
        Plate.Title.Text = MagicOffer.Find(key)?.Name ?? "";
        Plate.SetColor(ShopTint.Softened(Rules.Get_Color_By_Star(offer.MGS_RARE)));
        Stars.SetStar(offer.MGS_RARE);
        Label_Item_Numb.Text = $"x{offer.MGS_NUMB}";
        Btn_Buy.Price.Text = Rules.Get_String_Number_Gold(price);
    }
}
