namespace Zorblets.Game;

/// <summary>The information panel: the team's bonuses, the player's belongings and the lifetime records.</summary>
static class InfoPanel
{
    public static Widget Build() => new TabGroup("UI_INVEN_INFOR", () => Lobby.State_UI_INFOR, Lobby.select_infor_top,
    [
        new Tab(0, Texts.Get(InfoText.Overview), Overview) { Icon = "icon_info" },
        new Tab(1, Texts.Get(InfoText.Records), () => new Lobby_Infor_Detail().Build()) { Icon = "icon_trophy" },
    ]);

    static TabGroup Overview() => new TabGroup("UI_INVEN_6_0", () => Lobby.State_UI_6_0, Lobby.totap_6_0,
    [
        new Tab(0, Texts.Get(InfoText.Bonuses), () => new Lobby_Infor_Data().Build()),
        new Tab(1, Texts.Get(InfoText.Belongings), () => new Lobby_Infor_Data_Property().Build()),
    ], minor: true);
}

/// <summary>A page of figures. It is filled each time it is shown, and stands still while it is read.</summary>
abstract class InfoPage : Component
{
    protected static readonly int[] Elements = [.. Enumerable.Range(Element.First, Element.Count)];

    public abstract void SetUI_Enable();

    protected override void OnShow() => SetUI_Enable();

    protected static string Grouped(double amount) => Rules.Get_String_Number_Gold(amount);

    protected static StatLine Line(string icon, int name, float height = 50) => new(icon, Texts.Get(name), height);

    protected static Widget Section(int title, params Node[] parts) => new ListRow(new Column
    {
        Width = Length.Fill,
        Children = [new Text(Texts.Get(title)) { Anchor = Anchor.Left, Color = Theme.Gold }, .. parts],
    });

    /// <summary>A picture beside one large figure.</summary>
    protected static Widget Headline(Widget picture, int name, string icon, Label figure) => new ListRow(
        picture,
        new Column
        {
            Width = Length.Fill,
            Children =
            [
                new Text(Texts.Get(name)) { Color = Theme.QuietText },
                new Row { Children = [new Image(icon, 48), figure] },
            ],
        });

    /// <summary>A picture over one or more figures, for a row of them.</summary>
    protected static Widget Cell(string icon, string name, params Node[] figures) => new Well
    {
        Width = Length.Fill,
        Height = Length.Fill,
        Padding = (4, 8),
        Children =
        [
            new Column
            {
                Gap = 2,
                Children = [new Image(icon, 46), new Text(name, 17) { Color = Theme.QuietText, Wrap = true }, .. figures],
            },
        ],
    };
}
