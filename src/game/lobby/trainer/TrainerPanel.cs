/*
 * Builds the trainer panel: skins, mixing, tanks, skills and honor ranks, with a smaller tab group
 * inside the tanks tab. Lobby holds the open tab of both groups, so other code can choose a tab by
 * setting that state. The list pages make their rows through Each, and Trainer draws the figure
 * that several pages share.
 */
namespace Zorblets.Game;

/// <summary>The trainer panel's tabs.</summary>
static class TrainerPanel
{
    /// <summary>
    /// Tutorial pages open tabs by these numbers, and SkinsTab also indexes
    /// Badges.Bool_RI_Trainer_Tap.
    /// </summary>
    public const int SkinsTab = 0, MixTab = 1, TanksTab = 2, SkillsTab = 3, RanksTab = 4;

    const int GaragePage = 0, ShotPage = 1;
    /// <summary>
    /// Fifteen ranks at five per line fill three whole lines. Each skill or rank added needs its
    /// own data in Rules.
    /// </summary>
    const int SkillCount = 5, RankCount = 15, RanksPerLine = 5;

    public static Widget Build() => new TabGroup("UI_INVEN_SKIN", () => Lobby.State_UI_SKIN, Lobby.select_skin_top,
    [
        new(SkinsTab, Texts.Get(TrainerText.Skins), SkinGrids.Page) { HasNews = () => Badges.Bool_RI_Trainer_Tap[SkinsTab] },
        new(MixTab, Texts.Get(TrainerText.Mix), () => new SkinMixPage().Build()),
        new(TanksTab, Texts.Get(TrainerText.Tanks), Tanks) { UnlockLevel = Unlocks.LV_TANK_SELECT_TAP },
        new(SkillsTab, Texts.Get(TrainerText.Skills), Skills) { UnlockLevel = Unlocks.LV_SKILL_TAP },
        new(RanksTab, Texts.Get(TrainerText.Ranks), Ranks),
    ]);

    /// <summary>
    /// This group has its own state, State_UI_TANK_3_TANK, so the garage or shot choice is
    /// independent of the outer tab.
    /// </summary>
    static TabGroup Tanks() => new TabGroup("UI_INVEN_TANK_3_TANK", () => Lobby.State_UI_TANK_3_TANK, Lobby.select_tank_tap,
    [
        new(GaragePage, Texts.Get(TrainerText.Garage),
            () => new ListTray(Each(Rules.MAX_TANK, tank => new Btn_BattleCar(tank).Build()))),
        new(ShotPage, Texts.Get(TrainerText.Shot), TankShotPage.Build),
    ], minor: true);

    static Page Skills() => new Page(
        new ListRow(Trainer(80), new Details(Text.Quiet(Texts.Get(TrainerText.SkillsExplained)))),
        new ListTray(Each(SkillCount, skill => new Btn_Skill_Lab { Numb = skill }.Build())));

    static Page Ranks() => new Page(
        new ListRow(
            Trainer(170),
            new Details(
                Text.Title(Texts.Get(TrainerText.Honor)),
                new Text("", 44) { Color = Theme.Gold }
                    .Bind(score => score.Text = Rules.Get_String_Number_Gold(Rules.Get_Trainer_Honor())),
                Text.Quiet(Texts.Get(TrainerText.HonorExplained)))),
        new ListTray(new Grid(RanksPerLine)
        {
            Children = [.. Each(RankCount, rank => new Btn_Trainer_Honor { Numb = rank }.Build())],
        }));

    /// <summary>The trainer, in the skin that is equipped.</summary>
    internal static Image Trainer(float size)
    {
        var figure = new Image("", size) { Pivot = new(0.5f, 0.94f), Loop = Motions.Breathe };
        return figure.With(new TrainerPicture(), new Skin_One { OB_SKIN = figure });
    }

    /// <summary>
    /// Counts from 1, because skills, ranks and tanks are numbered that way: Each(5, row) calls row
    /// with 1 to 5. The rows are made only as the result is enumerated, and a second pass would
    /// build them anew.
    /// </summary>
    static IEnumerable<Widget> Each(int count, Func<int, Widget> row) => Enumerable.Range(1, count).Select(row);
}
