/*
 * Builds the two button panels of a taming meeting. Offer asks whether to try at all, and Throws
 * sets out the free ball, the gem ball and a video for another try. Their buttons call straight
 * into Adventure, which does the counting and paying, while a bound check in Throws keeps the
 * buttons in step with the tries and gems left.
 */
namespace Zorblets.Game;

/// <summary>The player's choices, in the lower half of the console under the wild creature's card.</summary>
static class TamingPanels
{
    /// <summary>
    /// These become the Name of the two throw buttons, so a lookup by name depends on them.
    /// </summary>
    public const string FreeThrow = "free throw", GemThrow = "gem throw";

    const float SpentAlpha = 0.3f;

    public static Widget Offer() => Choices(
        new Text(Texts.Get(ModeText.TamingQuestion), 30) { Wrap = true, Height = 90 },
        new ButtonRow(110, [LetGo()], [ModeCards.Button(ModeText.Tame, "ball_0", Adventure.togo_taming, Theme.Confirm)]));

    public static Widget Throws()
    {
        var run = Adventure;
        Label Label_Taming_Price_Free = new Text("", 24) { Wrap = true };
        var Sprite_Btn_Taming_Free = Throw(FreeThrow, "ball_0", run.togo_taming_normal, Theme.Confirm, Label_Taming_Price_Free);
        // The price is written once, when the panel is built; only the tries and the gem count are
        // read again later.
        var Label_Taming_Price_Gem = new Amount(Icon.Gem, Rules.Get_String_Number_Gold(run.Taming_Gem_Price), 24);
        var Sprite_Btn_Taming_Gem = Throw(GemThrow, "ball_1", run.togo_taming_gem, Theme.Selected,
            new Text(Texts.Get(ModeText.SureThrow), 24) { Wrap = true }, Label_Taming_Price_Gem);
        var BTN_VIDEO_PLUS_TAMING = ModeCards.Button(ModeText.VideoThrow, Icon.Video, run.ToVideo_Taming_Plus, Theme.Info);
        var Label_Now_Gem = new Widget { Padding = (10, 0), Children = [new Counter(Icon.Gem, () => Record.Gem)] };
        return Choices(
            new ButtonRow(130, [Sprite_Btn_Taming_Free], [Sprite_Btn_Taming_Gem]),
            new ButtonRow(ModeCards.ButtonHeight, [LetGo()], [BTN_VIDEO_PLUS_TAMING], [Label_Now_Gem]))
            .Bind(_ => Check_UI_Taming());

        // This only changes how the buttons look. The togo methods test tries and gems again when
        // clicked, so a darkened button can be pressed but throws nothing.
        void Check_UI_Taming()
        {
            bool hasTries = run.Taming_Free_Chance_Now > 0;
            Label_Taming_Price_Free.Text =
                $"{Texts.Get(ModeText.FreeThrow)} ({run.Taming_Free_Chance_Now} / {run.Taming_Free_Chance_Max})";
            Label_Taming_Price_Free.Color = hasTries ? Color.White : Theme.Legible(Color.Red);

            // Only the plate goes dark, so that the count on it can still be read.
            Sprite_Btn_Taming_Free.Color = hasTries ? Theme.Confirm : Theme.Well;
            Sprite_Btn_Taming_Gem.Alpha = Record.Gem >= run.Taming_Gem_Price ? 1 : SpentAlpha;
            // A video is offered once the tries are used up and fewer than three have been
            // watched: with 0 tries and 2 videos the button shows, with 3 it stays away.
            BTN_VIDEO_PLUS_TAMING.Active = !hasTries && !run.Viewed_Video;
        }
    }

    static TextButton LetGo() => new(Texts.Get(ModeText.LetGo), Adventure.togiveup_taming);

    static PlateButton Throw(string name, string ball, Action clicked, Color color, params Node[] words) => new(clicked, color)
    {
        Name = name,
        Children = [new Row { Children = [new Image(ball, 76), new Column { Gap = 2, Children = words }] }],
    };

    /// <summary>
    /// Both panels share this fixed height, so their rows and gaps have to fit into 258; Offer
    /// takes 90 + 12 + 110 = 212.
    /// </summary>
    static Column Choices(params Node[] parts) => new()
    {
        Anchor = Anchor.Bottom,
        Width = Length.Fill,
        Height = 258,
        Margin = 12,
        Padding = (14, 0),
        Gap = 12,
        Intro = Motions.FadeIn,
        Children = parts,
    };
}
