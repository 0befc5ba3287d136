/*
 * Lays out the lab panel as tab groups within tabs. Build makes the outer group, and its
 * production, training and rush tabs each hold an inner group whose selected page is read from and
 * changed through Lobby. Page contents are handed over as functions rather than built here. The
 * row helpers turn lab numbers into upgrade rows, and the class of row they create decides what is
 * charged.
 */
namespace Zorblets.Game;

/// <summary>The lab panel's tabs, and which lab is sold on which of them.</summary>
static class LabPanel
{
    /// <summary>
    /// Tab numbers are also indexes into Badges.Bool_RI_Lab_Tap, so renumbering a tab moves its
    /// badge too.
    /// </summary>
    public const int ProductionTab = 0, TrainingTab = 1, MineTab = 2, RushTab = 3;
    /// <summary>
    /// RubyProductionPage likewise picks the entry of Bool_RI_Lab_Production_Tap that marks the
    /// ruby page.
    /// </summary>
    public const int GoldProductionPage = 0, GemProductionPage = 1, RubyProductionPage = 2;

    // The pages of the training tab. The rush tab has the first two.
    public const int RubyPage = 0, GemPage = 1, ArtifactPage = 2, CharmPage = 3;

    /// <summary>
    /// The selected tab and the badges are passed as functions, so they can be read again whenever
    /// the group needs them. Only production and mine have a badge here, and production alone has
    /// no unlock level.
    /// </summary>
    public static Widget Build() => new TabGroup("UI_INVEN_TRAINER", () => Lobby.State_UI_TRAINER, Lobby.select_trainer_top,
    [
        new(ProductionTab, Texts.Get(LabText.Production), Production) { HasNews = () => Badges.Bool_RI_Lab_Tap[ProductionTab] },
        new(TrainingTab, Texts.Get(LabText.Training), Training) { UnlockLevel = Unlocks.LV_TRAININGBOOK_TAP },
        new(MineTab, Texts.Get(LabText.Mine), () => new Btn_Frame_Mine().Build())
        {
            UnlockLevel = Unlocks.LV_MINE_TAP,
            HasNews = () => Badges.Bool_RI_Lab_Tap[MineTab],
        },
        new(RushTab, Texts.Get(LabText.Rush), Rush) { UnlockLevel = Unlocks.LV_RUSH },
    ]);

    // The team-slot labs have no rows: a slot is sold only beside the line-up, once its stage is reached.
    static TabGroup Production() => new TabGroup(
        "UI_INVEN_TRAINER_1_Lab", () => Lobby.State_UI_TRAINER_1_Lab, Lobby.select_trainer_top_1_Lab,
        [
            PaidIn(Currency.Gold, GoldProductionPage, () => new ListTray(
                GoldRows(Lab.BoardSize, Lab.EggCap, Lab.EggSpeed, Lab.AutoHatch, Lab.AutoMerge))),
            PaidIn(Currency.Gem, GemProductionPage, () => new ListTray(GemRows(Lab.GemBoardSize, Lab.GemAutoMerge))),
            PaidIn(Currency.Ruby, RubyProductionPage, RubyProduction) with
            {
                HasNews = () => Badges.Bool_RI_Lab_Production_Tap[RubyProductionPage],
            },
        ], minor: true);

    /// <summary>
    /// Gold_Bool is left unset, so the lucky merge lab is charged in rubies like the hatch labs
    /// below it.
    /// </summary>
    static ListTray RubyProduction() => new([new Btn_Upgrade_Lab_1 { Numb = Lab.LuckyMerge }.Build(), .. HatchRows()]);

    /// <summary>
    /// The first two pages each get a TrainingBonus row of their own above the labs. The other two
    /// bring their own contents and are not tied to a currency, so they skip PaidIn.
    /// </summary>
    static TabGroup Training() => new TabGroup(
        "UI_INVEN_TRAINER_2_Lab", () => Lobby.State_UI_TRAINER_2_Lab, Lobby.select_trainer_top_2_Lab,
        [
            PaidIn(Currency.Ruby, RubyPage,
                () => new Page(TrainingBonus(), new ListTray(RubyRows(Lab.Damage, Lab.CriticalDamage)))),
            PaidIn(Currency.Gem, GemPage,
                () => new Page(TrainingBonus(), new ListTray(GemRows(Lab.GemDamage, Lab.GemCriticalDamage)))),
            new(ArtifactPage, Texts.Get(LabText.Artifacts), ArtifactList.Build) { Icon = "icon_artifact" },
            new(CharmPage, Texts.Get(EquipmentText.Tab), EquipmentPage.Build) { Icon = Equipment.PictureOf(Rules.MAX_INDEX_TB) },
        ], minor: true);

    /// <summary>
    /// The frame with the rush limits stands outside the tab group, so the ruby and gem pages share
    /// it.
    /// </summary>
    static Page Rush() => new Page(
        new Btn_Frame_Rush().Build(),
        new TabGroup("UI_INVEN_TRAINER_4_Lab_Rush", () => Lobby.State_UI_TRAINER_4_Lab_Rush, Lobby.select_trainer_top_4_Lab,
        [
            PaidIn(Currency.Ruby, RubyPage, () => new ListTray(RubyRows(Lab.RushTickets, Lab.RushExtraStages))),
            PaidIn(Currency.Gem, GemPage, () => new ListTray(GemRows(Lab.GemRushTickets, Lab.GemRushExtraStages))),
        ], minor: true));

    /// <summary>
    /// Sets just the caption and icon. The rows charge by their own class, so a page must be filled
    /// with rows of the same currency. Whatever is neither gold nor gem gets the ruby caption.
    /// </summary>
    static Tab PaidIn(Currency currency, int number, Func<Widget> page)
    {
        int caption = currency switch { Currency.Gold => LabText.Gold, Currency.Gem => LabText.Gems, _ => LabText.Rubies };
        return new(number, Texts.Get(caption), page) { Icon = currency.Picture() };
    }

    static ListRow TrainingBonus() => new ListRow(new Column
    {
        Width = Length.Fill,
        Padding = (0, 8),
        Gap = 12,
        Children =
        [
            Text.Title(Texts.Get(LabText.TrainingBonus)),
            new Grid(2)
            {
                Children =
                [
                    Bonus("stat_damage", RuleText.Damage, Rules.Training_Book_Damage_Per),
                    Bonus("stat_hp", RuleText.Health, Rules.Training_Book_Hp_Per),
                    Bonus("stat_crit", RuleText.CriticalRate, Rules.Training_Book_CriPer_Per),
                    Bonus("stat_crit_damage", RuleText.CriticalDamage, Rules.Training_Book_CriDam_Per),
                ],
            },
        ],
    });

    /// <summary>
    /// The percentage comes as a function, not a number, so the line can ask for it again after
    /// training has raised it.
    /// </summary>
    static StatLine Bonus(string icon, int name, Func<float> percent) =>
        new StatLine(icon, Texts.Get(name), 50) { Value = { Color = Theme.Gain } }.Showing(percent, Affixes.PlusPercent);

    /// <summary>
    /// Gold labs are named one by one, while the ruby and gem helpers take a first and a last
    /// number.
    /// </summary>
    static IEnumerable<Widget> GoldRows(params int[] labs) =>
        labs.Select(lab => new Btn_Upgrade_Lab_1 { Numb = lab, Gold_Bool = true }.Build());

    /// <summary>
    /// Includes each lab numbered between the two, so the order of the Lab constants decides what
    /// is sold here.
    /// </summary>
    static IEnumerable<Widget> RubyRows(int first, int last) => Run(first, last, lab => new Btn_Upgrade_Lab_1 { Numb = lab });

    static IEnumerable<Widget> GemRows(int first, int last) => Run(first, last, lab => new Btn_Upgrade_Lab_2 { Numb = lab });

    static IEnumerable<Widget> HatchRows() => Run(Lab.HatchTier2, Lab.HatchTier7, lab => new Btn_Upgrade_Lab_3 { Numb = lab });

    /// <summary>
    /// Both ends are included, hence the + 1: from 4 to 6 gives 6 - 4 + 1 = 3 rows, for labs 4, 5
    /// and 6. The sequence is lazy, so rows are made as it is read, and reading it twice would make
    /// a second set.
    /// </summary>
    static IEnumerable<Widget> Run(int first, int last, Func<int, LabRow> row) =>
        Enumerable.Range(first, last - first + 1).Select(lab => row(lab).Build());
}
