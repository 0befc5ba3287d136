/*
 * Draws the current quick quest and passes presses on to FastQuest. It decides nothing itself:
 * FastQuest calls the Show methods when it takes up a quest or changes state, and each of them
 * sets its own widgets. The open line and the folded tab both exist from the start and take turns.
 * FastQuest needs a strip when it is created, so the handlers look up its instance only when
 * pressed.
 */
namespace Zorblets.Game;

/// <summary>The current quick quest in one line with its reward, or the small tab that it folds into.</summary>
sealed class QuickQuestStrip : Widget
{
    const float StripWidth = 400, StripHeight = 48, RewardWidth = 122;
    const string ShortMark = "FF8A99", ReachedMark = "99FF66";

    // A long goal wraps before its counter, never inside it.
    const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// Shares its place with the reward button, so it ignores the pointer and leaves the press to
    /// BTN_REWARD_ON.
    /// </summary>
    readonly Amount reward = new("", size: 18) { IgnoresPointer = true, Margin = new Edges(6, 0, 6, 3) };

    /// <summary>
    /// Property initialisers run before a constructor's body in C#, so the label, buttons and badge
    /// already exist when they are placed here.
    /// </summary>
    public QuickQuestStrip()
    {
        var fold = new Button
        {
            Name = "Fold",
            Width = 34,
            Height = Length.Fill,
            Color = Color.Clear,
            Clicked = () => FastQuest.instance.toopenclose(FastQuest.Folded),
            Children = [new Image("icon_back", 24)],
        };
        var claim = new Widget { Width = RewardWidth, Height = Length.Fill, Children = [BTN_REWARD_OFF, BTN_REWARD_ON, reward] };
        UI_INVENS_OPEN = new Plate(Theme.Well)
        {
            Width = StripWidth,
            Height = StripHeight,
            Padding = new Edges(6, 2, 2, 2),
            Children = [new Row { Size = Length.Fill, Gap = 4, Children = [fold, Label_Quest_Name, claim] }],
        };
        // The badge belongs to the strip and not to either face, so it can also show while the
        // strip is folded.
        Children = [UI_INVENS_OPEN, UI_INVENS_CLOSE, OB_RED_ICON];
    }

    public Widget UI_INVENS_OPEN { get; }

    public Button UI_INVENS_CLOSE { get; } = new IconButton("icon_quest", () => FastQuest.instance.toopenclose(FastQuest.Open))
    {
        Name = "Unfold",
        Width = 60,
        Height = StripHeight,
        Padding = new Edges(8, 6, 8, 9),
    };

    public Button BTN_REWARD_ON { get; } = new PlateButton(() => FastQuest.instance.toget_reward(), Theme.Confirm)
    {
        Name = "Quick reward",
        Size = Length.Fill,
        BorderWidth = 2,
        Lip = 4,
    };

    public Widget BTN_REWARD_OFF { get; } = new Well { Size = Length.Fill, Margin = 4, Color = Theme.Card };
    public Widget OB_RED_ICON { get; } = new Badge { Margin = -7 };
    public Label Label_Quest_Name { get; } = new Text("", 18) { Size = Length.Fill, Align = Engine.Anchor.Left, Wrap = true };
    public Image Sprite_Icon_Quest => reward.Icon;
    public Label Label_Quest_Reward => reward.Value;

    public void ShowGoal(string name, int progress, int target)
    {
        // Equal counts as reached, matching the >= test in FastQuest. The mark colours only the
        // progress, and [-] ends it: 3 of 10 gives ([FF8A99]3[-] / 10). Progress is not capped, so
        // 12 of 10 shows as 12 / 10.
        string mark = progress < target ? ShortMark : ReachedMark;
        Label_Quest_Name.Text = $"{name} ([{mark}]{progress}[-]{NoBreakSpace}/{NoBreakSpace}{target})";
    }

    public void ShowReward(string icon, int amount) =>
        (Sprite_Icon_Quest.Picture, Label_Quest_Reward.Text) = (icon, $"+{amount}");

    public void ShowClaimable(bool claimable)
    {
        // The button and its dull counterpart fill the same place, so they must always be set to
        // opposite values.
        BTN_REWARD_ON.Active = OB_RED_ICON.Active = claimable;
        BTN_REWARD_OFF.Active = !claimable;
        reward.Loop = claimable ? Motions.Pulse : null;
    }

    public void ShowState(int state)
    {
        // Hidden switches off the whole strip, so it does not matter that the next line then marks
        // the open line as active. Any state but Folded selects that line.
        Active = state != FastQuest.Hidden;
        (UI_INVENS_OPEN.Active, UI_INVENS_CLOSE.Active) = (state != FastQuest.Folded, state == FastQuest.Folded);
    }
}
