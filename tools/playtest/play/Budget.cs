namespace Zorblets.Playtest;

/// <summary>What the player is willing to pay. The lab that the quick quest asks for is saved up for first.</summary>
static class Budget
{
    /// <summary>Shares of the purse: what matters most may take it all.</summary>
    public const double Vital = 1, Useful = 0.3, Trifle = 0.05;

    /// <summary>The gold lab that the quick quest waits for. Team slots are bought with gems, beside the line-up.</summary>
    public static int? QuestLab =>
        FastQuest.instance is { QUEST_TYPE_INS: QuickQuestType.Lab, Bool_Clear_This_Quest: false } quests
        && Tables.refFastquest[quests.now_quest].Q_QUEST_TYPE_2 is var lab and not Lab.TeamSlots
            ? lab
            : null;

    /// <summary>Too few for a third evolution.</summary>
    public static bool IsShortOfSoulStones => Lobby.SOULSTONE < Rules.Get_Need_Price_Evolution(star: 3).SoulStones;

    public static bool Allows(Currency currency, double price, double share)
    {
        double saved = currency == Currency.Gold && QuestLab is { } lab ? LabPrice(lab) : 0;
        return price <= (Lobby.Owned(currency) - saved) * share;
    }

    /// <summary>Gems go to the last team slots before any luxury.</summary>
    public static bool IsSavingFor(Currency currency) => currency == Currency.Gem && Lobby.MAX_ZORBLET_RARE < Board.TeamSlots;

    static double LabPrice(int lab) => Rules.Get_Data_Lab_Value(lab, Record.Lab_Upgrade_Lv[lab]).Price;
}
