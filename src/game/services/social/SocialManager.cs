namespace Zorblets.Game;

/// <summary>The game's side of the player's account: the sign-in, and leaderboards and achievements by number.</summary>
sealed class SocialManager : Component
{
    public static SocialManager instance { get; private set; } = null!;

    /// <summary>The services' identifier of each <see cref="Leaderboard"/>.</summary>
    public IReadOnlyList<string> A_Rank => Settings.Current.GameServices.Leaderboards;

    public IReadOnlyList<string> A_Achieve => Settings.Current.GameServices.Achievements;

    /// <summary>The player counts as signed in, whatever the services say.</summary>
    public bool Dummy_Server { get; set; }

    /// <summary>What asks for a signed-in player passes without one.</summary>
    public bool Bool_Login_Activity { get; set; }

    public bool Bool_Get_Score_Rank => Get_Score_Rank_numb > 0;

    /// <summary>The player's place by team power; 0 until it is known.</summary>
    public int Get_Score_Rank_numb { get; private set; }

    static GPC_SaveLoad Account => GPC_SaveLoad.instance;

    protected override void OnCreate() => instance = this;

    public bool Logined() => Account.IsLogined() || Dummy_Server;

    public bool IsLgoined_Activity() => Bool_Login_Activity || Logined();

    public void Login_Go() => Account.Init();

    /// <summary>Whether an action that needs a signed-in player may go on. If not, says so and starts the sign-in.</summary>
    public bool RequireSignIn()
    {
        if (IsLgoined_Activity())
            return true;
        Effects.SYS_MSG_NEED_LOGIN();
        Login_Go();
        return false;
    }

    public string CheckGPC_Name() => Account.Get_User_Name();

    /// <param name="board">One of <see cref="Leaderboard"/>.</param>
    public void RankEnd(int board, int score) => Account.ReportScore(A_Rank[board], score);

    public void AchieveEnd(int number) => Account.UnlockAchievement(A_Achieve[number]);

    public void Show_Leaderboard() => Account.ShowLeaderboardUI();

    /// <summary>All the boards share one screen.</summary>
    public void Show_Leaderboard_Select(int board) => Show_Leaderboard();

    public void Show_Achievement() => Account.ShowAchievementUI();

    public void Get_Score_Player_by_Server() => Account.Get_Score_Player();

    public void Get_OnLocalUserScoreLoaded(int rank)
    {
        if (rank > 0)
            Get_Score_Rank_numb = rank;
    }

    public string Get_String_Rank_Score()
    {
        int rank = Get_Score_Rank_numb;
        return $"[99ff00]{Rules.Get_String_Number_Gold(rank)}{Texts.OrdinalEnding(SocialText.Place, rank)}[-]";
    }

    public string Get_String_Saved_Time() => Account.Get_String_Saved_Time();
}

static class Leaderboard
{
    public const int Power = 0, Level = 1, Stage = 2, Exploration = 3, Golem = 4, Ancient = 5, Tower = 6;
    public const int Count = Tower + 1;
}

/// <summary>Signs the player in as the game starts.</summary>
sealed class Google_Login_Auto : Component
{
    /// <summary>Off, only a player who has signed in before is signed in again.</summary>
    public bool Bool_Auto_Login_Go { get; init; } = true;

    protected override void OnStart()
    {
        if (Bool_Auto_Login_Go || Prefs.GetInt(PrefKey.AutoLogin) > 0)
            SocialManager.instance.Login_Go();
    }
}
