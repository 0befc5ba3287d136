namespace Zorblets.Game;

/// <summary>The row of a quest that the rules describe with a <see cref="QuestRecord"/>.</summary>
abstract class CountedQuestRow : QuestRow
{
    public required int Numb { get; init; }
    public required string Picture { get; init; }

    /// <summary>The id of a remark under the name, if it needs one.</summary>
    public int? Note { get; init; }

    protected abstract QuestRecord Quest { get; }
    protected abstract bool IsOver { get; }

    protected override Standing Now
    {
        get
        {
            var quest = Quest;
            return new(quest.Progress, quest.Target, IsOver);
        }
    }

    protected ListRow Layout(PlateButton claim, Action? claimDouble = null) =>
        Layout(new IconFrame(Picture, PictureSize), Note is { } note ? Texts.Get(note) : "", claim, claimDouble);
}

/// <summary>A goal that pays once between two check-ins.</summary>
sealed class Btn_Quest_Daily : CountedQuestRow
{
    protected override QuestRecord Quest => Rules.Quest_Data_Daily(Numb);
    protected override bool IsOver => Record.Quest_Daily_End[Numb];

    public override Widget Build()
    {
        Label_Name.Text = Rules.Quest_Text_Daily(Numb);
        // The skin-draw quest pays a free draw of eleven skins, whatever its record's reward number says.
        var (icon, reward) = Numb == DailyQuest.SkinDraw ? ("card_back", DrawCount.Multi) : (Icon.Gem, Quest.Reward);
        return Layout(ClaimButton(() => Quests.QuestEnd_Daily(Numb), icon, $"+{reward}"));
    }

    protected override void Show(Standing now) => Label_Value.Text = now.IsOver ? Texts.Get(QuestText.Done) : Fraction(now);
}

/// <summary>An achievement: its target rises with each claim, up to a cap.</summary>
sealed class Btn_Quest_Normal : CountedQuestRow
{
    /// <summary>Otherwise it pays soul stones.</summary>
    public bool PaysGems { get; init; }

    public int Quest_Lv => Record.QuestLv_Normal[Numb];

    protected override QuestRecord Quest => Rules.Quest_Data_Normal(Numb, Quest_Lv);
    protected override bool IsOver => Quest_Script.IsAtCap(Numb);

    public override Widget Build()
    {
        Btn_AllClear.Caption.Text = Texts.Get(CommonText.Max);
        Action<int> claim = PaysGems ? Quests.QuestEnd_Normal_Gem : Quests.QuestEnd_Normal;
        Action<int> claimDouble = PaysGems ? Quests.QuestEnd_Normal_Video_Gem : Quests.QuestEnd_Normal_Video;
        var button = ClaimButton(() => claim(Numb), PaysGems ? Icon.Gem : Icon.SoulStone, $"{Quest.Reward}");
        return Layout(button, () => claimDouble(Numb));
    }

    protected override void Show(Standing now)
    {
        string name = Rules.Quest_Text_Normal(Numb);
        (Label_Name.Text, Label_Value.Text) = now.IsOver ? ($"{name} ", "") : ($"{name} ({Quest_Lv + 1})", Fraction(now));
    }
}

/// <summary>A counter of play that pays each time it fills.</summary>
sealed class Btn_Quest : CountedQuestRow
{
    const float Time_Repeat = 1;

    protected override QuestRecord Quest => Rules.Quest_Data(Numb);
    protected override bool IsOver => false;

    public override Widget Build()
    {
        Label_Name.Text = Rules.Quest_Text(Numb);
        return Layout(ClaimButton(() => Quests.QuestEnd(Numb), Icon.Gem, $"{Quest.Reward}"), () => Quests.QuestEnd_Video(Numb));
    }

    protected override void Show(Standing now) => Label_Value.Text = Numb == DataBaseScript.PlayTimeQuest
        ? $"{Rules.SecondToTime_3(now.Progress)} / {Rules.SecondToTime_3(now.Target)}"
        : $"{now.Progress} / {now.Target}";

    protected override void OnShow()
    {
        base.OnShow();
        RedrawEvery(Time_Repeat);
    }
}
