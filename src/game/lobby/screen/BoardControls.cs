/*
 * Builds the controls under the board and keeps their egg gauge and counts current. The
 * constructor leaves the hatch button's height and the places of the egg and the quick quest
 * unset; SetCompact supplies them and can be called again to switch layouts. SetUI_Stream then
 * copies the timers and counts in each frame. AutoBars and QuickQuest start empty, and LobbyScene
 * puts the quest strip into the latter.
 */
namespace Zorblets.Game;

/// <summary>The buttons under the board: hatch, sort, the head count, and places for the auto bars and the quick quest.</summary>
sealed class BoardControls : Widget
{
    const float RowHeight = 58, Edge = 10, Floor = 5, HatchWidth = 180, QuestWidth = 400;

    readonly PlateButton hatch;
    (int Now, int Max) shownEggs = (-1, -1), shownCreatures = (-1, -1);

    public BoardControls()
    {
        Size = Length.Fill;
        // The bottom padding is the bottom bar's height plus 5, which keeps the controls clear of
        // that bar.
        Padding = new Edges(Edge, 0, Edge, Theme.BottomBar + Floor);
        hatch = new PlateButton(() => Lobby.Btn_Make_Zorb_Let(), Color.Hex(0xffb02e))
        {
            Name = "Hatch",
            Width = HatchWidth,
            Anchor = Engine.Anchor.BottomRight,
            Children = [POS_EF_MAKE_EGG, Bar_Egg_Make],
        };

        // The egg sticks out of its button and is what players aim at.
        POS_EF_MAKE_EGG.Add(new Widget { Size = Length.Fill, Margin = (20, 8), BlocksPointer = true });
        POS_EF_MAKE_EGG.Add(Ani_Egg);
        // The row's right margin is 186, the hatch button's 180 and a gap of 6, so its contents
        // end before the button.
        Children =
        [
            QuickQuest,
            new Row
            {
                Width = Length.Fill,
                Height = RowHeight,
                Gap = 5,
                Anchor = Engine.Anchor.Bottom,
                Align = Engine.Anchor.Right,
                Margin = new Edges(Right: HatchWidth + 6),
                Children =
                [
                    AutoBars,
                    new TextButton(Texts.Get(LobbyText.Sort), () => Lobby.Btn_Sort(), Theme.Info)
                    {
                        Name = "Sort",
                        Width = 104,
                        Height = RowHeight,
                    },
                    new Well { Width = 100, Height = 44, Radius = 22, Padding = (8, 0), Children = [Label_Normal_ZB] },
                ],
            },
            hatch,
        ];
    }

    public Row AutoBars { get; } = new() { Size = Length.Fill, Gap = 5 };

    public Widget QuickQuest { get; } = new() { Width = QuestWidth, Align = Engine.Anchor.Left };

    /// <summary>
    /// The pivot is centred across and 0.94 along the height, so a turn holds that point still
    /// instead of the middle.
    /// </summary>
    public Image Ani_Egg { get; } = new("egg") { Pivot = new(0.5f, 0.94f) };

    public Widget POS_EF_MAKE_EGG { get; } = new();

    public Gauge Bar_Egg_Make { get; } = new(height: 32) { Anchor = Engine.Anchor.Bottom, Caption = { FontSize = 21 } };

    /// <summary>
    /// This is the gauge's own caption, so writing to it changes the text on the bar.
    /// </summary>
    public Label Label_Egg => Bar_Egg_Make.Caption;

    public Label Label_Normal_ZB { get; } = new Text("", 21);

    /// <summary>Compact, everything keeps to one low row and the quick quest moves up into the sky.</summary>
    public void SetCompact(bool compact)
    {
        hatch.Height = compact ? RowHeight : 112;
        POS_EF_MAKE_EGG.Width = POS_EF_MAKE_EGG.Height = compact ? 76 : 124;
        POS_EF_MAKE_EGG.Anchor = compact ? Engine.Anchor.BottomRight : Engine.Anchor.Bottom;
        // Compact, the egg is 76 wide and pushed 16 past the right edge, so 60 of it lies inside.
        // The gauge gives up 52 on that side and ends slightly under the egg.
        POS_EF_MAKE_EGG.Margin = compact ? new Edges(Right: -16) : new Edges(Bottom: 18);
        Bar_Egg_Make.Margin = new Edges(Right: compact ? 52 : 0, Bottom: compact ? 4 : 0);
        // Anchor and margin must change together, since each margin is measured from the edge that
        // its anchor names. Not compact, 58 + 5 = 63 lifts the quest just above the row.
        QuickQuest.Anchor = compact ? Engine.Anchor.TopLeft : Engine.Anchor.BottomLeft;
        QuickQuest.Margin = compact ? new Edges(Top: 466) : new Edges(Bottom: RowHeight + Floor);
    }

    /// <summary>Runs every frame, so it writes a label only when its numbers have changed.</summary>
    public void SetUI_Stream()
    {
        // With the eggs full the gauge stands at 1, whatever the timer holds.
        Bar_Egg_Make.Value = Timers.NowEgg >= Timers.MaxEgg ? 1 : Timers.TimeMakeEgg_Stream / Timers.TimeMakeEgg;
        // Show returns true on a change, so motion and colour are also set only then. With no egg
        // left the motion stops and the picture dims.
        if (Show(Label_Egg, ref shownEggs, (Timers.NowEgg, Timers.MaxEgg)))
            (Ani_Egg.Loop, Ani_Egg.Color) = Timers.NowEgg > 0 ? (BoardMotions.Rock, Color.White) : (null, Theme.QuietText);
        // Show has already stored the new numbers through the ref, so the comparison uses them: 29
        // / 30 is white, 30 / 30 is in the danger colour.
        if (Show(Label_Normal_ZB, ref shownCreatures, (Lobby.NOW_ZORBLET_NORMAL, Lobby.MAX_ZORBLET_NORMAL)))
            Label_Normal_ZB.Color = shownCreatures.Now < shownCreatures.Max ? Color.White : Theme.Danger;
    }

    /// <summary>
    /// The fields behind shown start at (-1, -1), which no real count equals, so the first call
    /// writes the label.
    /// </summary>
    static bool Show(Label label, ref (int Now, int Max) shown, (int Now, int Max) count)
    {
        if (shown == count)
            return false;
        shown = count;
        label.Text = $"{count.Now} / {count.Max}";
        return true;
    }
}
