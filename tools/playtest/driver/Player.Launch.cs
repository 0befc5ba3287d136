namespace Zorblets.Playtest;

public sealed partial class Player
{
    /// <summary>Opens the battle panel on the tab of a <see cref="BattleMode"/>.</summary>
    public Node OpenMode(int mode)
    {
        var panel = OpenPanel(Panel.Battle);
        Click(ShownIn(panel).OfType<TabGroup>().First().ButtonOf(mode));
        return panel;
    }

    /// <summary>Turns a mode's list to the page that holds a stage.</summary>
    public ModeStageRow FindStage(int mode, int stage)
    {
        var pages = ShownIn(OpenMode(mode)).OfType<TabGroup>().Last();
        Click(pages.ButtonOf(StageList.PageOf(stage)));
        return All<ModeStageRow>().Single(row => row.stage == stage);
    }

    public TowerPage OpenTower(int difficulty = Difficulty.Normal)
    {
        Click(Rules.Get_String_Difficult(difficulty), OpenMode(BattleMode.Tower));
        return All<TowerPage>().Single();
    }

    public Lobby_Return_Data OpenReturn()
    {
        OpenPanel(Panel.Return);
        return All<Lobby_Return_Data>().Single();
    }
}
