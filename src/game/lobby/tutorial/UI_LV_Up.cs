/*
 * Builds and drives the card that announces a new level. Build assembles the widgets with an empty
 * level label, and GetNum_ then fills it from the old level. Closing through DesThis hands
 * Numb_next to the lobby, so GetNum_ has to run before the card closes.
 */
namespace Zorblets.Game;

/// <summary>The level-up card. The new level's tutorial page follows it.</summary>
sealed class UI_LV_Up : GateCard
{
    static readonly Color[] ConfettiColors = [Theme.Gold, Theme.Danger, Theme.Info, Theme.Gain];

    public required Label Label_value { get; init; }
    public required Label Label_Map_All_Charge { get; init; }

    public int Numb_now { get; private set; }
    public int Numb_next => Numb_now + 1;

    public static Node Build()
    {
        var script = new UI_LV_Up
        {
            Label_value = new Text("", 40),
            Label_Map_All_Charge = new Text(Texts.Get(CardText.BattlesOpen), 20) { Wrap = true, Color = Theme.QuietText },
            Des_Time = 7,
            ClosesOnBack = true,
        };
        // Max turns a selection of 0 or less into skin 1.
        var trainer = new Showcase(Icon.Skin(Math.Max(1, Record.Selected_Trainer)), 320);
        trainer.Picture.Loop = Motions.Hop(18, 0.6f);
        foreach (var (i, color) in ConfettiColors.Index())
        {
            // Each colour gets a fuller, wider burst than the one before: index 0 has 5 pieces and
            // a reach of 190, index 3 has 8 and 280.
            var confetti = UiEffects.Scatter("fx_confetti", color, count: 5 + i, size: 40, reach: 190 + 30 * i, seconds: 1.6f);
            trainer.Add(new Widget { Rotation = 25 * i, Children = [.. confetti] });
        }

        return new Card(
            Texts.Get(CardText.LevelUp),
            trainer,
            new Well { Padding = (34, 12), Children = [script.Label_value] },
            script.Label_Map_All_Charge,
            CardButtons.Confirm(CommonText.Ok, script.DesThis)).With(script).WithSound(Sounds.LevelUp);
    }

    /// <param name="level">The level before the rise.</param>
    public void GetNum_(int level)
    {
        Numb_now = level;
        Label_value.Text = $"LV.{Numb_now} ->  [99ff00]LV.{Numb_next}";
        // Judged by the level reached, not the one left: with the unlock at 8, GetNum_(7) already
        // shows the line.
        Label_Map_All_Charge.Active = Numb_next >= Unlocks.LV_8_BATTLE_BTN;
    }

    public override void DesThis()
    {
        base.DesThis();
        Check_New_Tap();
    }

    protected override void OnStart()
    {
        Lobby.CloseUI();
        base.OnStart();
    }

    void Check_New_Tap() => Lobby.Open_New_Lv(Numb_next);
}
