/*
 * Builds its screens straight from widgets, with a bare player and no lobby or save. A panel with
 * three tabs comes first: ShootTabs clicks through them, Select records the choice, and Rows and
 * Scripts supply the pages. A card is then spawned over the same panel.
 */
namespace Zorblets.Playtest;

/// <summary>The widget kit on one page, and the four scripts that the fonts must cover.</summary>
sealed class KitTour : Tour
{
    public override void Run()
    {
        using var player = new Player(NewMachine());
        int selected = 0;
        // Covers three looks of a tab: plain, with a news mark that stays on, and locked by level,
        // which needs no page as it isn't opened.
        Tab[] tabs =
        [
            new(0, "Rows", Rows),
            new(1, "Scripts", Scripts) { HasNews = () => true },
            new(2, "Locked") { UnlockLevel = 12 },
        ];
        var group = new TabGroup("Kit", () => selected, Select, tabs);
        var panel = player.Director.Spawn(new PanelFrame("Widget kit", () => { }, group) { Order = Layer.Debug });
        player.Frames();
        ShootTabs(player, panel, "page");

        var card = new Card(
            "Card", new Showcase("zb_9"), Text.Body("A card dims the screen and eases in."), new TextButton("OK", null));
        card.Order = Layer.Debug;
        player.Director.Spawn(card);
        Shoot(player, "card");

        // The group reads the selection through its delegate, so selected has to change before the
        // refresh, or the old page would be drawn again.
        void Select(int number)
        {
            selected = number;
            Views.Refresh();
        }
    }

    static Page Rows() => new Page(
        new Row { Width = Length.Fill, Children = [new Counter(Icon.Gold, () => 128_450), new Counter(Icon.Gem, () => 1260)] },
        new ListTray(Enumerable.Range(0, 9).Select(LabRow)));

    static Widget LabRow(int lab)
    {
        // The out variables hand back inner widgets, whose texts are set once the row exists. Row
        // 3 shows the MAX stamp in place of its price button.
        var row = new ListRow(
            new IconFrame($"lab_{lab}").As(out var frame),
            new Details(
                Text.Title("Bigger meadow"), Text.Quiet("More creatures fit on the board"), Text.Value("+2 -> [99ff00]+3")),
            new PriceButton("Upgrade", Icon.Gold, null) { Active = lab != 3 }.As(out var price),
            new Stamp("MAX") { Active = lab == 3 });
        frame.Caption.Text = $"Lv.{lab}";
        // Even rows cost 50,000 and odd ones 50,000 * 5 = 250,000. Against the 128,450 gold in the
        // counter, only the even ones can be paid for.
        int cost = 50_000 * (lab % 2 * 4 + 1);
        (price.Price.Text, price.Available) = (Rules.Get_String_Number_Gold(cost), cost <= 128_450);
        return row;
    }

    static Page Scripts() => new Page(
        Text.Body("알을 부화시키고 같은 몬스터를 합치세요"),
        Text.Body("タマゴをかえして、同じモンスターを合体させよう。長い文は行の終わりで折り返されます。"),
        Text.Body("孵化怪兽蛋，合成相同的怪兽"),
        Text.Body("Выводите существ из яиц и объединяйте одинаковых, чтобы получить сильных"),
        new Gauge { Value = 0.6f },
        new TextField("Type here"),
        new EmptyNote("icon_bag", "An empty list says how to fill it."));
}
