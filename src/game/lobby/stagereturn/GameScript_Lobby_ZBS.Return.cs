namespace Zorblets.Game;

// The stage return: the stage reached is given up for gold and element stones. Nothing else is lost.
sealed partial class GameScript_Lobby_ZBS
{
    const int Doubled = 2;

    static int ReturnStage => GameScript_Lobby_Battle.instance.NowStage;

    // The battle goes on behind the panel, and a defeat can drop the stage below the minimum under the player's pointer.
    static bool CanReturn => TakesInput && ReturnStage >= Rules.Get_Minium_Return_Stage();

    public void togo_Return()
    {
        if (!CanReturn)
            return;
        Record.Infor_Return_Number++;
        Record.Total_Return_Number++;
        ReturnToStart(times: 1);
    }

    public void togo_Return_2x()
    {
        if (CanReturn && TryPay(new Price(Currency.Gem, Rules.Get_Return_Reward(ReturnStage).DoublePrice)))
            ReturnToStart(Doubled);
    }

    public void togo_Return_15x_video()
    {
        if (CanReturn)
            VelmoAds_ZBS.instance.ViewViedeo_Return_Video();
    }

    public void togo_Return_15x_end()
    {
        if (CanReturn)
            ReturnToStart(Doubled);
    }

    public void togo_Return_Scene() => Host.Director.LoadScene(SceneName.ToAreaSelection);

    void ReturnToStart(int times)
    {
        // A late clear or fail would write its stage over the first.
        GameScript_Lobby_Battle.instance.EndBattle();
        var reward = Rules.Get_Return_Reward(ReturnStage);
        Plus_Gold(times * reward.Gold);
        for (int element = Element.First; element <= Element.Last; element++)
            Plus_Ele_Stone(element, times * reward.Stones);
        Record.Max_Stage = Math.Max(Record.Max_Stage, ReturnStage);

        // One save holds both the pay and the lost stage, so no crash can keep one without the other.
        NOW_STAGE = 1;
        PlayerData_Save();
        PlayClick();
        togo_Return_Scene();
    }
}
