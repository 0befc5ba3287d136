namespace Zorblets.Playtest;

public sealed partial class Player
{
    /// <param name="tab">One of the tabs of <see cref="QuestPanel"/>.</param>
    /// <param name="page">The page of the special tab.</param>
    public Node OpenQuests(int tab, int page = QuestPanel.LevelPage)
    {
        var panel = OpenPanel(Panel.Quests);
        Click(ShownIn(panel).OfType<TabGroup>().First().ButtonOf(tab));
        if (tab == QuestPanel.SpecialTab)
            Click(ShownIn(panel).OfType<TabGroup>().Last().ButtonOf(page));
        return panel;
    }

    /// <returns>Whether there was a reward to claim.</returns>
    public bool ClaimQuickQuest()
    {
        ShowBoard();
        return ClickIfPossible(FastQuest.instance.Strip.BTN_REWARD_ON);
    }

    /// <returns>Whether there was a reward to claim.</returns>
    public bool CheckIn() => ClickIfPossible(FindButton(Texts.Get(CommonText.Claim), OpenPanel(Panel.CheckIn)));

    bool ClickIfPossible(Button? button)
    {
        if (button is null || !CanClick(button))
            return false;
        Click(button);
        return true;
    }
}
