/*
 * Builds the page of battle tickets and the auto skill part. Each row is a banner with a view
 * attached: a static method creates the widgets and hands them to the view, and SetUI later
 * switches and dims them from the record. The buttons call the shop methods, which take the
 * payment and change the stock.
 */
namespace Zorblets.Game;

/// <summary>Tickets for the battle modes, and the parts.</summary>
static class TicketPage
{
    public static Widget Build() => new ListTray(
        Btn_Shop_Ticket.Create(BattleMode.Exploration, ShopTint.Leaf),
        Btn_Shop_Ticket.Create(BattleMode.Golem, ShopTint.Gold),
        Btn_Shop_Ticket.Create(BattleMode.Ancient, ShopTint.Mint),
        Btn_Shop_Ticket.Create(BattleMode.Tower, ShopTint.Royal),
        ShopParts.Section(ShopText.Parts),
        Btn_Shop_Parts.AutoSkill());
}

/// <summary>A ticket for gems, or for a video while the stock is not full.</summary>
sealed class Btn_Shop_Ticket : View
{
    const float ButtonWidth = 138;

    /// <summary>The ticket's kind.</summary>
    public required int Numb { get; init; }

    public required Label Label_NowTicket { get; init; }
    public required Widget Btn_Buy { get; init; }
    public required Widget Btn_Video { get; init; }
    public required Widget Btn_Max { get; init; }

    /// <summary>
    /// Takes the battle mode, while the shop methods and the price rules take the kind. Mode 2, for
    /// instance, is kind 3, and SetUI subtracts the one again to ask for the stock.
    /// </summary>
    public static Widget Create(int mode, Color tint)
    {
        int kind = mode + 1, price = Rules.Get_Price_Ticket(kind);
        // Only the name and the font size are set on this button, since TimedButton makes it fill
        // its own size.
        var watch = TimedButton.Video(() => Shop.tobuy_ticket_video(kind));
        (watch.Name, watch.Caption.FontSize) = ("watch", 20);
        var row = new Btn_Shop_Ticket
        {
            Numb = kind,
            Label_NowTicket = new Text("", 24) { Color = Theme.Gold },
            Btn_Buy = new PriceTag(Icon.Gem, price, () => Shop.tobuy_ticket(kind)) { Name = "buy" },
            Btn_Video = new TimedButton(Shop_Script.TicketVideoSlot(kind), watch),
            Btn_Max = new Stamp(Texts.Get(CommonText.Max)),
        };
        // The gem button has a plate to itself because it stays on offer at a full stock. The
        // video button and the Max stamp share the other plate, as only one of them is active at a
        // time.
        var buy = ShopPlate.Place(ButtonWidth, ShopBanner.ButtonHeight, row.Btn_Buy);
        var buttons = new Row
        {
            Align = Anchor.Top,
            Children =
            [
                ShopPlate.Place(ButtonWidth, ShopBanner.ButtonHeight, row.Btn_Video, row.Btn_Max),
                new Column { Gap = 4, Children = [buy, Btn_Get_Mileage.Build(price)] },
            ],
        };
        var banner = new ShopBanner(Icon.Ticket(mode), Rules.Get_String_Mode(mode), tint, [row.Label_NowTicket], buttons, 104);
        (banner.Name, banner.Title.FontSize) = ($"ticket {kind}", 23);
        // Attaching the view to the banner ties SetUI to the widgets created above.
        return banner.With(row);
    }

    public override void SetUI()
    {
        var (held, cap) = Rules.Now_Ticket_Have(Numb - 1);
        // At 9 / 10 the video is offered, and at 10 / 10 the Max stamp takes its place. Bought
        // tickets can bring 12 / 10, which is why the test is not for equality. While the video is
        // offered, TimedButton may still show its countdown instead.
        Label_NowTicket.Text = $"{held} / {cap}";
        (Btn_Video.Active, Btn_Max.Active) = (held < cap, held >= cap);
        // This is only a hint to the player: tobuy_ticket makes the deciding test when it takes
        // the gems.
        Btn_Buy.Alpha = Lobby.CanPay(new(Currency.Gem, Rules.Get_Price_Ticket(Numb))) ? 1 : Theme.Dimmed;
    }
}

/// <summary>A lasting ability, sold once.</summary>
sealed class Btn_Shop_Parts : View
{
    public required int Numb { get; init; }
    public required Widget Btn_Buy { get; init; }
    public required Widget Btn_Buyed { get; init; }

    public static Widget AutoSkill()
    {
        // The same number picks the price, the purchase and the flag in Record.Item_Parts_Bool, so
        // the three must keep the same numbering.
        const int Part = Shop_Script.AutoSkillPart;
        var row = new Btn_Shop_Parts
        {
            Numb = Part,
            Btn_Buy = new PriceTag(Icon.Gem, Rules.Get_Price_Parts(Part), () => Shop.tobuy_parts(Part)) { Name = $"part {Part}" },
            Btn_Buyed = new Stamp(Texts.Get(ShopText.Owned)),
        };
        var pitch = ShopParts.Pitch(Texts.Get(ShopText.AutoSkillPitch));
        var place = ShopBanner.Buttons(row.Btn_Buy, row.Btn_Buyed);
        return new ShopBanner("icon_auto", Texts.Get(ShopText.AutoSkill), ShopTint.Gem, [pitch], place, 104).With(row);
    }

    public override void SetUI()
    {
        // The flag alone decides between stamp and button, so a part granted along with the
        // premium product shows as owned here too.
        Btn_Buyed.Active = Record.Item_Parts_Bool[Numb];
        Btn_Buy.Active = !Btn_Buyed.Active;
        Btn_Buy.Alpha = Lobby.CanPay(new(Currency.Gem, Rules.Get_Price_Parts(Numb))) ? 1 : Theme.Dimmed;
    }
}
