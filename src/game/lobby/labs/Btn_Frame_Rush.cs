/*
 * Shows the ticket cap, refill time and stage count of a rush as Rules works them out. SetUI
 * gathers four figures into one tuple, compares it with the one last shown and rewrites the three
 * labels only when something differs.
 */
namespace Zorblets.Game;

/// <summary>What a rush does with the labs bought so far.</summary>
sealed class Btn_Frame_Rush : View
{
    readonly StatLine max = new("tk_fast", Texts.Get(LabText.RushTickets));
    readonly StatLine cooltime = new("icon_clock", Texts.Get(LabText.RushRefill));
    readonly StatLine stage = new("icon_fast", Texts.Get(LabText.RushStages));

    (int Max_Rush, int Time_Rush, int Stage_Rush, int Added_Stage_Rush) shown;

    public Label Label_Max => max.Value;
    public Label Label_Cooltime => cooltime.Value;
    public Label Label_Stage => stage.Value;

    public Widget Build() => new ListRow(
        new Column
        {
            Width = 200,
            Gap = 4,
            Children = [new Image("icon_rush", 124) { Loop = Motions.Float(4) }, TicketLabel.FastMove()],
        },
        new Details(Text.Quiet(Texts.Get(LabText.RushExplained)), max, cooltime, stage)).With(this);

    public override void SetUI()
    {
        var now = (Rules.MAX_FASTMOVE_TICKET(), Rules.MAX_TIME_FASTMOVE(),
            Rules.GetData_FastMove_Stage(), Rules.GetData_FastMove_Stage_Added());
        // The tuple starts as four zeros, so the first call writes the labels once any figure is
        // nonzero.
        if (now == shown)
            return;
        shown = now;
        Label_Max.Text = $"{shown.Max_Rush}";
        Label_Cooltime.Text = Rules.SecondToTime_3(shown.Time_Rush);
        // With 10 stages and up to 3 added, this reads "10 + (0 ~ 3)".
        Label_Stage.Text = $"{shown.Stage_Rush} + (0 ~ {shown.Added_Stage_Rush})";
    }
}
