/*
 * Decides which tutorial page appears at which level and where each page leads. Open_New_Lv and
 * the check methods show pages through Effects, while ViewTutorial_Set takes a page number and
 * opens the matching panel. The opening helpers write the tab state first and show the panel last.
 * At level 0 two pointer hints run as a small sequence, kept in OB_LV_0_FINGER_STATE and moved on
 * by PassHint.
 */
namespace Zorblets.Game;

// Which tutorial page shows when, and where it leads.
sealed partial class GameScript_Lobby_ZBS
{
    /// <summary>
    /// The first two are positions in OB_LV_0_FINGER, in the order that Hints.FirstSteps builds.
    /// HintsDone is one past them and so matches neither hint.
    /// </summary>
    const int HintHatch = 0, HintMerge = 1, HintsDone = 2;

    /// <summary>The level whose quest gives a second team creature.</summary>
    const int GiftCreatureLevel = 7;

    /// <summary>The hints at the hatch button and at the first merge.</summary>
    public required IReadOnlyList<Node> OB_LV_0_FINGER { get; init; }

    /// <summary>
    /// Moves from HintHatch through HintMerge to HintsDone, one step for each hint passed.
    /// </summary>
    public int OB_LV_0_FINGER_STATE { get; private set; }

    public void Check_Lv_0_First()
    {
        // At level 0 the welcome page comes with every call. The page after a return needs the
        // exact level LV_RETURN and a first return already made.
        if (LV == 0)
        {
            Effects.SystemMessage_Tuto_View(TutorialPage.Welcome);
        }
        else if (LV == Unlocks.LV_RETURN && Record.FIRST_RETURN && !Record.FIRST_RETURN_TUTO_VIEW)
        {
            // Marked as seen along with showing it, so the next call at this level doesn't bring
            // the page up again.
            Record.FIRST_RETURN_TUTO_VIEW = true;
            Effects.SystemMessage_Tuto_View(TutorialPage.AfterReturn);
        }
    }

    /// <summary>
    /// Above level 0 the stored step is ignored, so the hints end there even if the player never
    /// finished them.
    /// </summary>
    public void Check_Lv_0_Finger() => OB_LV_0_FINGER.ShowOnly(LV > 0 ? HintsDone : OB_LV_0_FINGER_STATE);

    public void Open_New_Lv(int level)
    {
        // Most levels may have no page; PageOfLevel then gives null and nothing is shown.
        if (PageOfLevel(level) is { } page)
            Effects.SystemMessage_Tuto_View(page);
    }

    public void First_Hatch_7tier() => Effects.SystemMessage_Tuto_View(TutorialPage.DiscoveryQuests);

    public void Open_Quest_Discovery() => OpenQuests(QuestPanel.DiscoveryPage);

    public void Open_Quest_Level() => OpenQuests(QuestPanel.LevelPage);

    /// <summary>Opens what a tutorial page has just told of.</summary>
    public void ViewTutorial_Set(int page)
    {
        // AutoPlay, TankShot and AfterReturn have no case, so they open nothing. A new page that
        // leads somewhere needs a case here as well as its sketch.
        switch (page)
        {
            // Welcome opens no panel; it brings up the first pointer hint instead.
            case TutorialPage.Welcome: Check_Lv_0_Finger(); break;
            case TutorialPage.Team: OpenTab(Panel.Team, ref State_Zorblet_T_Top, TeamPage.Roster); break;
            case TutorialPage.Lab: OpenProductionLabs(); break;
            case TutorialPage.Training: OpenTab(Panel.Lab, ref State_UI_TRAINER, LabPanel.TrainingTab); break;
            case TutorialPage.Mine: OpenTab(Panel.Lab, ref State_UI_TRAINER, LabPanel.MineTab); break;
            case TutorialPage.Tanks: OpenTab(Panel.Trainer, ref State_UI_SKIN, TrainerPanel.TanksTab); break;
            case TutorialPage.Skills: OpenTab(Panel.Trainer, ref State_UI_SKIN, TrainerPanel.SkillsTab); break;
            case TutorialPage.Skins: OpenItemShop(ShopPage.SkinDraw); break;
            case TutorialPage.MagicShop: OpenItemShop(ShopPage.MagicShop); break;
            case TutorialPage.Exploration: OpenTab(Panel.Battle, ref State_UI_BATTLE, BattleMode.Exploration); break;
            case TutorialPage.Golem: OpenTab(Panel.Battle, ref State_UI_BATTLE, BattleMode.Golem); break;
            case TutorialPage.Ancient: OpenTab(Panel.Battle, ref State_UI_BATTLE, BattleMode.Ancient); break;
            case TutorialPage.EventMode: OpenTab(Panel.Battle, ref State_UI_BATTLE, BattleMode.Event); break;
            case TutorialPage.Tower: OpenTab(Panel.Battle, ref State_UI_BATTLE, BattleMode.Tower); break;
            case TutorialPage.DiscoveryQuests: Open_Quest_Discovery(); break;
            case TutorialPage.Evolution or TutorialPage.LevelQuests or TutorialPage.GiftCreature: Open_Quest_Level(); break;
            case TutorialPage.CheckIn: ShowPanel(Panel.CheckIn); break;
            case TutorialPage.Return: Select_Bot(Panel.Return); break;
        }
    }

    /// <summary>
    /// Only an exact level matches, so a level that is skipped without its own call shows no page.
    /// The tests run from top to bottom and the first match wins: if two unlocks had the same
    /// level, the lower one's page wouldn't appear.
    /// </summary>
    static int? PageOfLevel(int level) =>
        level == Unlocks.LV_SOLDIER_BTN ? TutorialPage.Team
        : level == Unlocks.LV_SKILL_SHOT_BTN ? TutorialPage.TankShot
        : level == Unlocks.LV_1_LAB_BTN ? TutorialPage.Lab
        : level == Unlocks.LV_CANNON_BTN ? TutorialPage.Skins
        : level == Unlocks.LV_MINE_TAP ? TutorialPage.Mine
        : level == Unlocks.LV_QUEST_FIRST_GET_EVOL ? TutorialPage.Evolution
        : level == GiftCreatureLevel ? TutorialPage.GiftCreature
        : level == Unlocks.LV_8_BATTLE_BTN ? TutorialPage.Exploration
        : level == Unlocks.LV_SKILL_TAP ? TutorialPage.Skills
        : level == Unlocks.LV_AUTO_MAKE ? TutorialPage.AutoPlay
        : level == Unlocks.LV_RETURN ? TutorialPage.Return
        : level == Unlocks.LV_BATTLE_2_TAP ? TutorialPage.Golem
        : level == Unlocks.LV_EVENT_DAY7 ? TutorialPage.CheckIn
        : level == Unlocks.LV_TRAININGBOOK_TAP ? TutorialPage.Training
        : level == Unlocks.LV_BATTLE_3_TAP ? TutorialPage.Ancient
        : level == Unlocks.LV_TANK_SELECT_TAP ? TutorialPage.Tanks
        : level == Unlocks.LV_MAGICSHOP_TAP ? TutorialPage.MagicShop
        : level == Unlocks.LV_BATTLE_5_TOWER ? TutorialPage.Tower
        : null;

    /// <summary>The player has done what a first hint asks for.</summary>
    void PassHint(int hint)
    {
        // Only the hint that is now showing can be passed. At step 0 a merge, PassHint(HintMerge),
        // changes nothing; a hatch moves to step 1, and only then does a merge move to 2. Repeated
        // calls for an earlier hint are ignored too.
        if (LV != 0 || OB_LV_0_FINGER_STATE != hint)
            return;

        OB_LV_0_FINGER_STATE++;
        Check_Lv_0_Finger();
    }

    void OpenQuests(int page) =>
        OpenPage(Panel.Quests, ref State_UI_QUEST, QuestPanel.SpecialTab, ref State_UI_QUEST_1_MIDDLE, page);

    void OpenItemShop(int page) => OpenPage(Panel.Shop, ref State_UI_SHOP, ShopTab.Items, ref State_UI_SHOP_2_ITEMSHOP, page);

    void OpenProductionLabs() =>
        OpenPage(Panel.Lab, ref State_UI_TRAINER, LabPanel.ProductionTab,
            ref State_UI_TRAINER_1_Lab, LabPanel.GoldProductionPage);

    /// <summary>
    /// Opens a page inside a tab. For the Lab tutorial it sets State_UI_TRAINER_1_Lab to the gold
    /// page, then State_UI_TRAINER to the production tab, and then shows Panel.Lab.
    /// </summary>
    void OpenPage(int panel, ref int tabs, int tab, ref int pages, int page)
    {
        // The inner page is set before OpenTab, because that call already shows the panel.
        pages = page;
        OpenTab(panel, ref tabs, tab);
    }

    /// <summary>
    /// The state comes in by reference, so the assignment changes the lobby's own field. It
    /// precedes ShowPanel so that the panel finds the wanted tab.
    /// </summary>
    void OpenTab(int panel, ref int tabs, int tab)
    {
        tabs = tab;
        ShowPanel(panel);
    }
}
