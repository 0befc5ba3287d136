/*
 * Holds the widgets of a creature's page and puts them together: a stage with picture and names, a
 * strip of grades, the numbers and the conversion row. The widgets start without a creature's
 * data; Build only arranges them and attaches the view, and SetUI later fills them through these
 * same fields. Clicks go to Lobby, which changes the selected creature or grade that SetUI reads
 * back.
 */
namespace Zorblets.Game;

sealed partial class Lobby_Zorblet_Book_Infor
{
    /// <summary>
    /// Sets the number of tiles, the number of padlocks and the columns of their grid alike. Tiles
    /// pass a star from 0 to 4 to Lobby, while the page itself counts grades from 1 to 5.
    /// </summary>
    const int GradeCount = 5;
    const float LineHeight = 46;

    readonly Showcase showcase = new("", 290);
    readonly Widget OB_LOCK_Mat_Mon = new Image("icon_lock", 64);
    readonly Amount Label_Type = new("", size: 20), Label_Tribe = new("", size: 20);
    readonly StatLine Label_Damage = Stat(Ability.Damage), Label_Hp = Stat(Ability.Health);
    readonly StatLine Label_Defense = Stat(Ability.Defense);
    readonly StatLine Label_Skill = new("icon_power", Texts.Get(TeamText.Skill), LineHeight);
    readonly StatLine Label_Passive_Effect = new("icon_up", Texts.Get(BookText.Passive), LineHeight);
    readonly IconFrame spare = new("", 100);

    public Button BTN_LEFT { get; } =
        new IconButton("icon_arrow", Lobby.toleft_book_zb) { Anchor = Anchor.TopLeft, Icon = { Rotation = 180 } };
    public Button BTN_RIGHT { get; } = new IconButton("icon_arrow", Lobby.toright_book_zb) { Anchor = Anchor.TopRight };
    public Label Label_No { get; } = new Text { Color = Theme.QuietText };
    public Label Label_Rare { get; } = new Text("", 20);
    public Label Label_T_Name { get; } = new Text("", 34);

    /// <summary>The creature at each grade; a click shows that grade's numbers.</summary>
    public IReadOnlyList<Tile> Grades { get; } =
        [.. Enumerable.Range(0, GradeCount).Select(star => new Tile(() => Lobby.tostar_book_zb(star)))];

    /// <summary>
    /// Runs parallel to Grades: the padlock at index 2 belongs to the tile at index 2, which stands
    /// for grade 3.
    /// </summary>
    public IReadOnlyList<Widget> OB_LOCK { get; } = [.. Enumerable.Range(0, GradeCount).Select(_ => new Image("icon_lock", 36))];
    public Widget UI_RARE_MON { get; } = new Grid(GradeCount);
    /// <summary>
    /// Wraps the whole conversion row so that ShowConversion can hide it with one flag.
    /// </summary>
    public Widget OB_UI_SOULSTONE { get; } = new Widget { Width = Length.Fill };
    /// <summary>
    /// Shares its place with UI_CONVERSION_OFF. ShowConversion keeps exactly one of the two active,
    /// depending on the creature's lock.
    /// </summary>
    public PriceButton UI_CONVERSION_ON { get; } = new(Texts.Get(BookText.Convert), Icon.SoulStone, Lobby.toconversion);
    public Widget UI_CONVERSION_OFF { get; } = new Requirement(new Image("icon_lock", 32), Texts.Get(BookText.Locked));

    /// <summary>
    /// Adds children to widgets that live in fields, so it is meant to run once per instance; a
    /// second call would add them again. BookPanel creates a new instance for each build.
    /// </summary>
    public Widget Build()
    {
        // The padlock sits on the showcase itself and is switched on only while the creature is
        // unknown.
        showcase.Add(OB_LOCK_Mat_Mon);
        foreach (var (tile, padlock) in Grades.Zip(OB_LOCK))
            UI_RARE_MON.Add(tile).Add(padlock);
        // The counter reads Lobby.SOULSTONE through a delegate, so it needs no line in SetUI.
        OB_UI_SOULSTONE.Add(new ListRow(
            spare,
            new Details(
                Text.Quiet(Texts.Get(BookText.ConvertAdvice)),
                new Counter(Icon.SoulStone, () => Lobby.SOULSTONE) { Width = 200 }),
            UI_CONVERSION_ON,
            UI_CONVERSION_OFF));
        var stats = new Row { Width = Length.Fill, Children = [Label_Damage, Label_Hp, Label_Defense] };
        var numbers = new Details(stats, Label_Skill, Label_Passive_Effect);
        return new Page(Stage(), UI_RARE_MON, new ListRow(numbers), OB_UI_SOULSTONE).With(this);
    }

    /// <summary>
    /// Static because field initializers call it, and those cannot use instance members.
    /// </summary>
    static StatLine Stat(int ability) => new(Icon.OfAbility(ability), Rules.Get_String_Skin_Sp(ability).Stat, LineHeight);

    // The arrows keep their place whatever is shown below, so that the pages can be leafed through without aiming again.
    Box Stage() => new()
    {
        Size = Length.Fill,
        Color = Theme.Tray,
        Radius = Theme.Radius,
        Padding = 14,
        Children =
        [
            new Column
            {
                Gap = 2,
                Children =
                [
                    showcase,
                    new Row { Gap = 12, Children = [Label_No, Label_T_Name] },
                    new Row { Gap = 20, Children = [Label_Rare, Label_Type, Label_Tribe] },
                ],
            },
            BTN_LEFT,
            BTN_RIGHT,
        ],
    };
}
