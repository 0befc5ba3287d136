namespace Zorblets.Game;

// Which tutorial page shows when, and where it leads.
public sealed partial class GameScript_Lobby_ZBS
{
    public void First_Hatch_7tier() => Open_Quest_Discovery();

    public void Open_Quest_Discovery() => OpenQuests(1);

    public void Open_Quest_Level() => OpenQuests(0);

    void OpenQuests(int page)
    {
        (State_UI_QUEST, State_UI_QUEST_1_MIDDLE) = (0, page);
        ShowPanel(Panel.Quests);
    }
}
