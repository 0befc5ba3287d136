/*
 * Builds the quest panel as a group of four tabs, the first of which holds three pages of its own.
 * Each page method chooses the quests, their order and their pictures, and creates a row object
 * for each; the rows do the showing and claiming. Which tab is open is kept in Lobby, and the news
 * marks come from flags on Quest_Script.
 */
namespace Zorblets.Game;

/// <summary>The quest panel's tabs, and which quests are on them.</summary>
static class QuestPanel
{
    /// <summary>
    /// These ids and the page ids below both start at 0 and overlap: 1 is the daily tab but also
    /// the discovery page. Each set goes with its own state and select method in Lobby, so they
    /// must not be mixed.
    /// </summary>
    public const int SpecialTab = 0, DailyTab = 1, AchievementTab = 2, RepeatTab = 3;
    public const int LevelPage = 0, DiscoveryPage = 1, GiftPage = 2;

    // The first tier has none below it to give.
    const int FirstSoughtTier = 2;

    /// <summary>
    /// Shared by the daily quests and the achievements, so that an activity has the same picture on
    /// both tabs.
    /// </summary>
    const string ExplorationPicture = "MAP_0", GolemPicture = "golem_1", AncientPicture = "ancient_1", TowerPicture = "tk_4";

    /// <summary>
    /// The position decides the quest: Repeats gives the entry at index 0 to quest 1, so "egg"
    /// belongs to quest 2. Inserting or moving an entry shifts the pictures of those after it, and
    /// the number of entries is the number of rows.
    /// </summary>
    static readonly string[] RepeatPictures =
        ["icon_clock", "egg", "icon_mix", "icon_battle", "icon_trophy", "icon_return", "icon_up", "icon_rune", Icon.Video];

    /// <summary>
    /// Looked up on each use, so the news checks, which run later than the building, read the
    /// instance of that moment.
    /// </summary>
    static Quest_Script Quests => Quest_Script.instance;

    /// <summary>
    /// The open tab is passed as a function that reads Lobby, not as a value, so code that changes
    /// the state in Lobby can also move the panel.
    /// </summary>
    public static Widget Build() => new TabGroup("UI_INVEN_QUEST", () => Lobby.State_UI_QUEST, Lobby.select_quest_top,
    [
        new(SpecialTab, Texts.Get(QuestText.Special), Special) { HasNews = () => Quests.check_bool_q_1_speacial },
        new(DailyTab, Texts.Get(QuestText.Daily), Daily) { HasNews = () => Quests.check_bool_q_2_daily },
        new(AchievementTab, Texts.Get(QuestText.Achievements), Achievements) { HasNews = () => Quests.check_bool_q_3_normal },
        new(RepeatTab, Texts.Get(QuestText.Repeat), Repeats) { HasNews = () => Quests.check_bool_q_4_repeat },
    ]);

    /// <summary>Points at the quest button while a level reward waits, and leads straight to it.</summary>
    public static Widget Red_Icon_Quest_Lv_Arrow()
    {
        var arrow = new IconButton("icon_back", () => Lobby.Open_Quest_Level(), Theme.Selected)
        {
            Name = "Level reward",
            Size = 52,
            Loop = new(0.9f, t => new() { Offset = new(5 * Ease.Wave(t), 0) }),
        };
        // The binding sits on the wrapper and switches only the arrow inside it, so the wrapper
        // itself stays active while no reward waits.
        return new Widget { Anchor = Anchor.TopLeft, Margin = new Edges(94, Theme.TopBar + 14), Children = [arrow] }
            .Bind(_ => arrow.Active = Quests.check_bool_q_1_1_level);
    }

    /// <summary>
    /// These three flags belong to the single pages; the tab above them has a flag of its own,
    /// check_bool_q_1_speacial.
    /// </summary>
    static TabGroup Special() => new TabGroup(
        "UI_INVEN_QUEST_1_MIDDLE", () => Lobby.State_UI_QUEST_1_MIDDLE, Lobby.select_quest_middle_1_level,
        [
            new(LevelPage, Texts.Get(QuestText.Levels), Levels) { Icon = "exp", HasNews = () => Quests.check_bool_q_1_1_level },
            new(DiscoveryPage, Texts.Get(QuestText.Discoveries), Discoveries)
            {
                Icon = "egg",
                HasNews = () => Quests.check_bool_q_1_2_merge,
            },
            new(GiftPage, Texts.Get(QuestText.Gifts), Gifts) { Icon = Icon.Gift, HasNews = () => Quests.check_bool_q_1_3_gift },
        ], minor: true);

    // What was claimed on earlier visits goes to the end of the two long lists.
    static Page Levels() => List(QuestText.AboutLevels, Enumerable.Range(1, Quest_Script.TopLevel)
        .Where(level => Rules.Get_Quest_Level_Item(level) != CreatureIndex.None)
        .OrderBy(level => Quest_Script.LevelClaimed(level))
        .Select(level => new Btn_Quest_Level { Level_This = level }));

    /// <summary>
    /// Range takes a count, hence the + 1: if the last tier were 10, the count would be 9 and the
    /// tiers 2 to 10. False sorts before true and OrderBy is stable, so unclaimed tiers come first
    /// and both halves stay in rising order.
    /// </summary>
    static Page Discoveries() => List(QuestText.AboutDiscoveries, Enumerable
        .Range(FirstSoughtTier, CreatureIndex.LastTier - FirstSoughtTier + 1)
        .OrderBy(tier => Record.Quest_LV_Quest_End_Build[tier])
        .Select(tier => new Btn_Quest_Merge { Index_This = tier }));

    /// <summary>
    /// Does not use List, because a showcase box takes the place of the line of text and the rows
    /// stand directly on the page.
    /// </summary>
    static Page Gifts() => new Page([
        new Box
        {
            // The box fills the room that the gift rows leave.
            Size = Length.Fill,
            Color = Theme.Tray,
            Radius = Theme.Radius,
            Padding = (40, 10),
            Children = [new Column { Children = [new Showcase(Icon.Gift, 260), Text.Body(Texts.Get(QuestText.AboutGifts))] }],
        },
        .. Enumerable.Range(1, Quest_Script.MAX_Quest_GIFT).Select(gift => new Btn_Quest_Gift { Numb = gift }.Build()),
    ]);

    /// <summary>
    /// Numb selects the quest's rule, its name and its claimed flag, so the order here can change
    /// freely, but a number must stay with its picture and note. Rows marked as played once pay
    /// when their record's progress reaches its target, like the others; the note is only text.
    /// </summary>
    static Page Daily() => List(QuestText.AboutDaily,
    [
        new Btn_Quest_Daily { Numb = DailyQuest.Merge, Picture = "icon_mix" },
        new Btn_Quest_Daily { Numb = DailyQuest.Exploration, Picture = ExplorationPicture, Note = QuestText.PlayOnce },
        new Btn_Quest_Daily { Numb = DailyQuest.Golem, Picture = GolemPicture, Note = QuestText.PlayOnce },
        new Btn_Quest_Daily { Numb = DailyQuest.Ancient, Picture = AncientPicture, Note = QuestText.PlayOnce },
        new Btn_Quest_Daily { Numb = DailyQuest.Tower, Picture = TowerPicture, Note = QuestText.PlayOnce },
        new Btn_Quest_Daily { Numb = DailyQuest.SkinDraw, Picture = "card_back", Note = QuestText.PaidInSkins },
        new Btn_Quest_Daily { Numb = DailyQuest.Premium, Picture = "pack_premium", Note = QuestText.EveryDay },
        new Btn_Quest_Daily { Numb = DailyQuest.GoalPack, Picture = "pack_growth", Note = QuestText.EveryDay },
    ]);

    // Achievements 2 to 4 ask for stages that nobody reaches.
    static Page Achievements() => List(QuestText.AboutAchievements,
    [
        new Btn_Quest_Normal { Numb = 1, Picture = "icon_battle" },
        new Btn_Quest_Normal { Numb = 5, Picture = ExplorationPicture, Note = QuestText.BestStage },
        new Btn_Quest_Normal { Numb = 6, Picture = GolemPicture, Note = QuestText.BestStage },
        new Btn_Quest_Normal { Numb = 7, Picture = AncientPicture, Note = QuestText.BestStage },
        new Btn_Quest_Normal { Numb = 8, Picture = TowerPicture, Note = QuestText.BestFloor },
        new Btn_Quest_Normal { Numb = 9, Picture = "icon_book", PaysGems = true },
        new Btn_Quest_Normal { Numb = 10, Picture = "icon_trainer", PaysGems = true },
    ]);

    /// <summary>
    /// Quest numbers start at 1, one above the index in the picture list.
    /// </summary>
    static Page Repeats() => List(QuestText.AboutRepeat,
        RepeatPictures.Select((picture, index) => new Btn_Quest { Numb = index + 1, Picture = picture }));

    /// <summary>
    /// Common form of the tabs that are plain lists: an explanation, given by its text id, above a
    /// tray of rows. Callers pass rows that are not yet built; Build is called here, in the order
    /// of the sequence, so any sorting must be done before.
    /// </summary>
    static Page List(int about, IEnumerable<QuestRow> rows) => new Page(
        new Text(Texts.Get(about), 19) { Wrap = true, Color = Theme.QuietText, Margin = (12, 2) },
        new ListTray(rows.Select(row => row.Build())));
}
