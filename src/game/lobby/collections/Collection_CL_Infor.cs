/*
 * Adds up the bonuses and the completion of one or more kinds of collection, and shows them as a
 * gauge over a grid of stat rows. The flag set at creation picks the kinds; SetUI passes them to
 * ShowTotals, which gathers the numbers from Rules and redraws only when they differ from the last
 * ones drawn. Rows are made once for all the abilities and then switched on or off, so rows,
 * labels and totals share one index.
 */
namespace Zorblets.Game;

/// <summary>Every stat that some kinds of collection raise, and how much of those kinds is complete.</summary>
sealed class Collection_CL_Infor : View
{
    static readonly CollectionKind[] AllKinds = Enum.GetValues<CollectionKind>();

    readonly int[] shownTotals = new int[Ability.Count];
    readonly Widget noBonus = new EmptyNote("icon_collection", Texts.Get(CollectionText.NoBonus));
    /// <summary>
    /// Below any count, so the first pass draws even when every number is zero.
    /// </summary>
    int shownHad = -1;

    /// <summary>
    /// Property initializers run before this body, so Label_Datas is already filled. Ability 0 gets
    /// a row too, which keeps positions equal to ability numbers.
    /// </summary>
    public Collection_CL_Infor() => POS_VIEW = [.. Label_Datas.Select((label, ability) => BonusRow(ability, label))];

    public bool Bool_Skin_Cl { get; init; }
    public bool Bool_Monster_Cl { get; init; }
    public bool Bool_Material_Cl { get; init; }
    public bool Bool_ALL_Cl { get; init; }

    /// <summary>By <see cref="Ability"/>, as are the labels.</summary>
    public IReadOnlyList<Widget> POS_VIEW { get; }

    public IReadOnlyList<Label> Label_Datas { get; } = [.. Enumerable.Range(0, Ability.Count).Select(_ => BonusLabel())];
    public Gauge Bar_Skincl { get; } = new(Theme.Selected, 34);
    public Label Label_Skincl_Persent => Bar_Skincl.Caption;

    public Widget Build() => new Page(
        new ListRow(Text.Value(Texts.Get(CollectionText.Completion)), Bar_Skincl),
        new ListTray(new Grid(2) { Children = POS_VIEW }, noBonus)).With(this);

    public override void SetUI()
    {
        // The first flag that is set wins, and with none set the view stays as it was built.
        if (Bool_Skin_Cl)
            SETUI_SkinCL();
        else if (Bool_Monster_Cl)
            SETUI_MonCL();
        else if (Bool_Material_Cl)
            SETUI_MatCL();
        else if (Bool_ALL_Cl)
            SETUI_ALLCL();
    }

    void SETUI_SkinCL() => ShowTotals(CollectionKind.Skin);
    void SETUI_MonCL() => ShowTotals(CollectionKind.Monster);
    void SETUI_MatCL() => ShowTotals(CollectionKind.Material);
    void SETUI_ALLCL() => ShowTotals(AllKinds);

    void ShowTotals(params ReadOnlySpan<CollectionKind> kinds)
    {
        // One span goes through all the kinds, so bonuses to the same ability end up in one sum.
        Span<int> totals = stackalloc int[Ability.Count];
        int had = 0, all = 0;
        foreach (var kind in kinds)
        {
            Rules.AddUp(kind, totals);
            (had, all) = (had + Rules.CollectionsHad(kind), all + Rules.CollectionCount(kind));
        }
        // Both tests are needed: the gauge and the empty note depend on the count, the rows on the
        // totals.
        if (had == shownHad && totals.SequenceEqual(shownTotals))
            return;
        shownHad = had;
        totals.CopyTo(shownTotals);

        // Starts at 1, so the row of index 0 stays hidden as it was made.
        for (int ability = 1; ability < Ability.Count; ability++)
        {
            POS_VIEW[ability].Active = totals[ability] > 0;
            Label_Datas[ability].Text = Rules.Get_String_Skin_Collection_Data(ability, totals[ability]);
        }
        noBonus.Active = had == 0;
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 4
        // gives 0.75, not 0.
        Bar_Skincl.Value = (float)had / all;
        Label_Skincl_Persent.Text = $"{Rules.View_Persent_Exp_String(Bar_Skincl.Value)}%";
    }

    static Text BonusLabel() => new Text("", 19) { Width = Length.Fill, Align = Anchor.Left, Wrap = true, Color = Theme.Gain };

    static ListRow BonusRow(int ability, Label label) => new ListRow(new Image(Icon.OfAbility(ability), 34), label)
    {
        Active = false,
        Height = 52,
        Padding = (10, 2),
    };
}
