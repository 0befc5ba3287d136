namespace Zorblets.Game;

// The sign-in, the leaderboards and the achievements.
sealed partial class Game_Option
{
    const float SignInPatience = 1, AnswerPatience = 3;

    static SocialManager Social => SocialManager.instance;

    public void toachieve()
    {
        Social.Show_Achievement();
        PlayAction();
    }

    public void toleader()
    {
        if (!SceneState.UI_ACTIVE)
            return;
        Check_Auto_Login_Lobby();
        // Or the boards would show the scores of when the scene began, which may be hours ago.
        Ranking_Send();
        Social.Show_Leaderboard();
        PlayAction();
    }

    public void tologin()
    {
        Check_Auto_Login_Lobby();
        Check_Login_Btn();
        Social.Login_Go();
    }

    /// <summary>The lobby asks for the time of the last cloud save by this name after each save.</summary>
    public void SetUI_Social_Saved_Time() => Views.Refresh();

    static void Ranking_Send()
    {
        Social.RankEnd(Leaderboard.Power, Rules.Get_Total_Dps());
        Social.RankEnd(Leaderboard.Level, Record.playerLevel);
        Social.RankEnd(Leaderboard.Stage, Record.Max_Stage);
    }

    static void Check_Auto_Login_Lobby()
    {
        if (Prefs.GetInt(PrefKey.AutoLogin) == 0 && Social.Logined())
            Prefs.SetInt(PrefKey.AutoLogin, 1);
    }

    static void Check_Login_Btn()
    {
        Record.Logined_Once |= Social.Logined();
        Views.Refresh();
    }

    /// <summary>Takes the player's name from the account, the first time there is one.</summary>
    static void SetUI_Once()
    {
        if (string.IsNullOrEmpty(Record.UserName) && Social.CheckGPC_Name() is not "" and var name)
        {
            Record.UserName = name;
            DataManager.Instance.SaveData();
        }
        Views.Refresh();
    }

    static IEnumerator<Wait> Wait_Check_Name()
    {
        yield return SignInPatience;
        Check_Login_Btn();
        yield return SignInPatience;
        SetUI_Once();
    }

    static void Start_Score_Rank_Load() => Social.Get_Score_Player_by_Server();

    IEnumerator<Wait> Wait_View_LoadedTime()
    {
        yield return AnswerPatience;
        Views.Refresh();
        yield return AnswerPatience;
        Views.Refresh();
    }

    void StartAccount()
    {
        Ranking_Send();
        Run(Wait_Check_Name());
        Prefs.SetInt(PrefKey.CloudSaveAsked, 0);
        Cloud.Check_Data_Opened();
        Start_Score_Rank_Load();
        Run(Wait_View_LoadedTime());
        Check_Auto_Login_Lobby();
    }
}
