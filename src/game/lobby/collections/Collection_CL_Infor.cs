namespace Zorblets.Game;

/// <summary>Every stat that some kinds of collection raise, and how much of those kinds is complete.</summary>
public sealed class Collection_CL_Infor : View
{
    readonly int[] shownTotals = new int[Ability.Count];
    int shownHad = -1;

    public required CollectionKind[] Kinds { get; init; }

    /// <summary>By <see cref="Ability"/>, as are the labels.</summary>
    public required IReadOnlyList<Widget> POS_VIEW { get; init; }

    public required IReadOnlyList<Label> Label_Datas { get; init; }
    public required Gauge Bar_Skincl { get; init; }
    public required Widget NoBonus { get; init; }
    public Label Label_Skincl_Persent => Bar_Skincl.Caption;

    public static Widget Create(params CollectionKind[] kinds)
    {
        Label[] labels = [.. Enumerable.Range(0, Ability.Count).Select(_ => BonusLabel())];
        Widget[] rows = [.. labels.Select((label, ability) => BonusRow(ability, label))];
        return new Page(
            new ListRow(Text.Value(Texts.Get(CollectionText.Completion)), new Gauge(Theme.Selected, 34).As(out var bar)),
            new ListTray(
                new Grid(2) { Children = rows },
                new EmptyNote("icon_collection", Texts.Get(CollectionText.NoBonus)).As(out var note)))
            .With(new Collection_CL_Infor
            {
                Kinds = kinds,
                POS_VIEW = rows,
                Label_Datas = labels,
                Bar_Skincl = bar,
                NoBonus = note,
            });
    }

    public override void SetUI()
    {
        Span<int> totals = stackalloc int[Ability.Count];
        int had = 0, all = 0;
        foreach (var kind in Kinds)
        {
            Rules.AddUp(kind, totals);
            (had, all) = (had + Rules.CollectionsHad(kind), all + Rules.CollectionCount(kind));
        }
        if (had == shownHad && totals.SequenceEqual(shownTotals))
            return;
        shownHad = had;
        totals.CopyTo(shownTotals);

        for (int ability = 1; ability < Ability.Count; ability++)
        {
            POS_VIEW[ability].Active = totals[ability] > 0;
            Label_Datas[ability].Text = Rules.Get_String_Skin_Collection_Data(ability, totals[ability]);
        }
        NoBonus.Active = had == 0;
        Bar_Skincl.Value = (float)had / all;
        Label_Skincl_Persent.Text = $"{Rules.View_Persent_Exp_String(Bar_Skincl.Value)}%";
    }

    static Label BonusLabel() => new Text("", 19) { Width = Length.Fill, Align = Anchor.Left, Wrap = true, Color = Theme.Gain };

    static Widget BonusRow(int ability, Label label) => new ListRow(new Image(Icon.OfAbility(ability), 34), label)
    {
        Active = false,
        Height = 52,
        Padding = (10, 2),
    };
}
