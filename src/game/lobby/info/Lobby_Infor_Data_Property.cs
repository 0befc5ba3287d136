/*
 * Lists the player's gold, gems, soul stones, crystals, element stones and tickets. Build lays out
 * the label fields once and attaches this component, and SetUI_Enable copies the amounts from
 * Record into them at each showing. The number of ticket cells is fixed when the object is
 * created, while the amounts are read afresh.
 */
namespace Zorblets.Game;

/// <summary>What the player owns, as last saved.</summary>
sealed class Lobby_Infor_Data_Property : InfoPage
{
    /// <summary>
    /// Each serves both as the number for Icon.Crystal and as the index into Record.Cristal, so
    /// picture and amount stay matched.
    /// </summary>
    const int Blue = 3, Red = 4, Purple = 5;

    readonly StatLine Label_Gold = Line(Icon.Gold, InfoText.Gold), Label_Gem = Line(Icon.Gem, InfoText.Gems);
    readonly StatLine Label_SoulStone = Line(Icon.SoulStone, InfoText.SoulStones);
    readonly StatLine Label_Cristal_Blue = Line(Icon.Crystal(Blue), InfoText.BlueCrystals);
    readonly StatLine Label_Cristal_Red = Line(Icon.Crystal(Red), InfoText.RedCrystals);
    readonly StatLine Label_Cristal_Pupple = Line(Icon.Crystal(Purple), InfoText.PurpleCrystals);
    readonly Dictionary<int, Text> Label_Ele_Stone = Elements.ToDictionary(element => element, _ => Text.Value());
    /// <summary>
    /// One label for each entry of Record.Ticket, in the same order; the position is the mode.
    /// </summary>
    readonly Label[] Label_Ticket = [.. Record.Ticket.Select(_ => Text.Value())];
    readonly Label Label_Ticket_tower = Text.Value();

    public Widget Build()
    {
        var stones = Elements.Select(element =>
            Cell(Icon.Stone(element), Rules.Get_Name_Elemental(element), Label_Ele_Stone[element]));
        // The tower's label goes last, so its mode is the number of ordinary tickets: with four of
        // them, modes 0 to 3, the tower gets 4. Icon.Ticket and Get_String_Mode must know that
        // number too.
        var tickets = Label_Ticket.Append(Label_Ticket_tower)
            .Select((count, mode) => Cell(Icon.Ticket(mode), Rules.Get_String_Mode(mode), count));

        return new ListTray(
            Section(
                InfoText.Currencies,
                Label_Gold, Label_Gem, Label_SoulStone, Label_Cristal_Blue, Label_Cristal_Red, Label_Cristal_Pupple),
            Section(InfoText.ElementStones, new Row { Width = Length.Fill, Children = [.. stones] }),
            Section(InfoText.Tickets, new Row { Width = Length.Fill, Children = [.. tickets] })).With(this);
    }

    public override void SetUI_Enable()
    {
        Label_Gold.Value.Text = Grouped(Record.Gold);
        Label_Gem.Value.Text = Grouped(Record.Gem);
        Label_SoulStone.Value.Text = Grouped(Record.SoulStone);
        Label_Cristal_Blue.Value.Text = Grouped(Record.Cristal[Blue]);
        Label_Cristal_Red.Value.Text = Grouped(Record.Cristal[Red]);
        Label_Cristal_Pupple.Value.Text = Grouped(Record.Cristal[Purple]);
        foreach (var (element, label) in Label_Ele_Stone)
            label.Text = Grouped(Record.Stone_Elemental[element]);
        // The position of each label is the index into Record.Ticket, so that list must not become
        // shorter than it was at creation.
        foreach (var (mode, label) in Label_Ticket.Index())
            label.Text = $"{Record.Ticket[mode]}";
        // The tower's count is a separate field of Record, out of the loop's reach.
        Label_Ticket_tower.Text = $"{Record.Ticket_Tower}";
    }
}
