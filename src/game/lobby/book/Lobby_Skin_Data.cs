/*
 * Lists the total of each skin set bonus, general ones in a two-column grid and elemental ones in
 * a row per element. Build creates the lines, and Line files each value label in a dictionary
 * under its ability number. SetUI then adds up the totals and writes them through that dictionary,
 * but only when they differ from the ones last shown.
 */
namespace Zorblets.Game;

/// <summary>What the complete skin sets add up to, for everyone and by element.</summary>
sealed class Lobby_Skin_Data : View
{
    const float LineHeight = 54;

    /// <summary>
    /// Starting at -1 makes the first comparison in SetUI fail even if all totals are 0; with zeros
    /// the labels would stay blank.
    /// </summary>
    readonly int[] shown = [.. Enumerable.Repeat(-1, Ability.Count)];
    readonly Dictionary<int, Label> labels = [];

    /// <summary>
    /// The general range ends exactly at ItemGain as long as Damage comes directly after
    /// LastElemental, so the order of the Ability numbers matters here.
    /// </summary>
    public Widget Build() => new Page(
        new AdviceRow(
            BookText.SetBonusAdvice,
            new TextButton(Texts.Get(CollectionText.SkinSets), OpenSets, Theme.Info) { Height = 60 }),
        new ListTray(
            Section(BookText.ForEveryone, new Grid(2)
            {
                Children = [.. Enumerable.Range(Ability.Damage, Ability.ItemGain - Ability.LastElemental).Select(GeneralLine)],
            }),
            Section(BookText.ByElement, [.. Enumerable.Range(Element.First, Element.Count).Select(ElementLine)])))
        .With(this);

    /// <summary>The label of one <see cref="Ability"/>'s total.</summary>
    public Label LabelOf(int ability) => labels[ability];

    public override void SetUI()
    {
        Span<int> totals = stackalloc int[Ability.Count];
        Rules.AddUp(CollectionKind.Skin, totals);
        if (totals.SequenceEqual(shown))
            return;
        // Remembered before the labels are written, so the next call with equal totals returns
        // early.
        totals.CopyTo(shown);
        foreach (var (ability, label) in labels)
        {
            label.Text = $"+{totals[ability]}%";
            // A total of 0 is gray on an elemental line and white on a general one.
            label.Color = totals[ability] > 0 ? Theme.Gain : Ability.IsElemental(ability) ? Color.Gray : Color.White;
        }
    }

    static void OpenSets()
    {
        Lobby.State_UI = Panel.Collection;
        Lobby.toselect_tap_collection(CollectionPanel.SkinTab);
    }

    static ListRow Section(int title, params Widget[] lines) =>
        new(new Details([Text.Title(Texts.Get(title)), .. lines]) { Gap = 8 });

    Widget GeneralLine(int ability) => Line(ability, Icon.OfAbility(ability), Rules.Get_String_Skin_Sp(ability).Stat);

    Widget ElementLine(int element) => new Row
    {
        Width = Length.Fill,
        Children =
        [
            new Amount(Icon.OfElement(element), Rules.Get_Name_Elemental(element)) { Width = 160, Align = Anchor.Left },
            Line(Ability.DamageOf(element), Icon.OfAbility(Ability.Damage)),
            Line(Ability.HealthOf(element), Icon.OfAbility(Ability.Health)),
            Line(Ability.DefenseOf(element), Icon.OfAbility(Ability.Defense)),
        ],
    };

    /// <summary>
    /// Registers the label as a side effect. A second line for the same ability would take over the
    /// entry, and the first would no longer be updated.
    /// </summary>
    StatLine Line(int ability, string icon, string name = "")
    {
        var line = new StatLine(icon, name, LineHeight);
        labels[ability] = line.Value;
        return line;
    }
}
