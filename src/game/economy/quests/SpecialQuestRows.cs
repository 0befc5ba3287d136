/*
 * Turns the record into progress, target and claimed flag for three kinds of quest that are
 * claimed once, and builds a row for each. Build has to run before SetUI, because Layout sets the
 * claim button that SetUI switches on and off. After that SetUI compares Now with the standing
 * last shown and calls Show when it differs. A press goes the other way, to Quest_Script, which
 * sets the flag that Now reads as IsOver.
 */
namespace Zorblets.Game;

/// <summary>A team creature for reaching a player level.</summary>
sealed class Btn_Quest_Level : QuestRow
{
    public required int Level_This { get; init; }

    /// <summary>
    /// Progress is the player's level itself and may pass the target. At level 35 a quest for level
    /// 20 stands at 35 of 20, and SetUI fills the bar to 1 instead of 1.75.
    /// </summary>
    protected override Standing Now => new(Record.playerLevel, Level_This, Quest_Script.LevelClaimed(Level_This));

    public override Widget Build()
    {
        int creature = Rules.Get_Quest_Level_Item(Level_This);
        var frame = new IconFrame(Icon.Creature(creature), PictureSize)
        {
            Icon = { Width = 70, Height = 70, Margin = new Edges(Bottom: 16) },
            Caption = { Text = $"Lv.{Level_This}" },
        };
        frame.SetColor(Rules.Get_Color_By_Star(Rules.Get_Rare_Solider(creature)));
        Label_Name.Text = $"{Texts.Get(QuestText.Trainer)} (Lv.{Level_This})";
        string note = Texts.Format(QuestText.Joins, Rules.Get_Name_Zorblet(creature));
        return Layout(frame, note, ClaimButton(() => Quests.QuestEnd_Level(Level_This)));
    }

    protected override void Show(Standing now) => Label_Value.Text = now.IsComplete ? Texts.Get(QuestText.Done) : Fraction(now);
}

/// <summary>A board creature for discovering a tier.</summary>
sealed class Btn_Quest_Merge : QuestRow
{
    /// <summary>
    /// Set by Build and coloured by Show. It is the picture of the tier to be discovered,
    /// Index_This; the reward's picture is on the claim button.
    /// </summary>
    Image Sprite_Reward = null!;

    public required int Index_This { get; init; }

    /// <summary>
    /// A discovery is a yes or no, counted as 1 or 0 out of 1 so that the shared bar and button
    /// logic can treat it like any other progress.
    /// </summary>
    protected override Standing Now =>
        new(Record.ZorbLet_Bool[Index_This] ? 1 : 0, 1, Record.Quest_LV_Quest_End_Build[Index_This]);

    public override Widget Build()
    {
        int reward = Rules.Get_Quest_Merge_Item(Index_This);
        var frame = new IconFrame(Icon.Creature(Index_This), PictureSize);
        frame.SetColor(Theme.QuietText);
        Sprite_Reward = frame.Icon;
        Label_Name.Text = Texts.Format(QuestText.Discover, Index_This);
        var claim = ClaimButton(() => Quests.QuestEnd_Build(Index_This), Icon.Creature(reward), $"no.{reward}");
        return Layout(frame, Texts.Format(QuestText.ForTheBoard, Rules.Get_Name_Zorblet(reward)), claim);
    }

    protected override void Show(Standing now)
    {
        Label_Value.Text = now.IsComplete ? Texts.Get(QuestText.Done) : Fraction(now);
        // Depends on the discovery alone, so the picture stays white after the claim.
        Sprite_Reward.Color = now.IsComplete ? Color.White : Color.Black;
    }
}

/// <summary>A gift that is claimed once.</summary>
sealed class Btn_Quest_Gift : QuestRow
{
    public required int Numb { get; init; }

    /// <summary>
    /// Works from a fresh Now, not from the standing last drawn. QuestEnd_Gift relies on it to turn
    /// away an unfinished gift, since Quest_Script checks only the claimed flag.
    /// </summary>
    public bool Bool_Can_Get => Now is { IsComplete: true, IsOver: false };

    GiftQuest Gift => Rules.Quest_Data_Gift(Numb);

    protected override Standing Now => new(Gift.Progress, Gift.Target, Record.Quest_Gift[Numb]);

    public override Widget Build()
    {
        // Gifts 1 and 2 use pack_gems_2 and pack_gems_3; gift 3 has the shop picture and pays
        // crystals.
        var (picture, reward) = Numb == Quest_Script.PurchaseGift
            ? ("icon_shop", Icon.Crystal(Rarity.Legend))
            : ($"pack_gems_{Numb + 1}", Icon.Gem);
        // Gifts count from 1 but each run of texts starts at its first id, hence the -1: gift 1
        // takes texts 5530 and 5535, gift 3 takes 5532 and 5537.
        Label_Name.Text = Texts.Get(QuestText.FirstGift + Numb - 1);
        string note = Texts.Get(QuestText.FirstGiftNote + Numb - 1);
        return Layout(new IconFrame(picture, PictureSize), note, ClaimButton(QuestEnd_Gift, reward, $"+{Gift.Reward}"));
    }

    public void QuestEnd_Gift()
    {
        if (Bool_Can_Get)
            Quests.QuestEnd_Gift(Numb);
    }

    protected override void Show(Standing now) => Label_Value.Text = Fraction(now);
}
