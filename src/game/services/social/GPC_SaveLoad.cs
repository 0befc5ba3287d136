/*
 * Passes the game's requests to the current provider of game services. Apart from the sign-in,
 * they go through SignedIn, which is null while nobody is signed in, so the call is skipped.
 * Requests with an answer return a task, which Await hands to a callback. OnCreate sets instance,
 * so it must have run before other components use it.
 */
namespace Zorblets.Game;

/// <summary>The thin layer over the game services. Signed out, it drops a request or turns it into a sign-in.</summary>
sealed partial class GPC_SaveLoad : Component
{
    public static GPC_SaveLoad instance { get; private set; } = null!;

    static IGameServices Provider => Providers.Current.GameServices;

    /// <summary>
    /// Looked up on each use, so a sign-in or sign-out counts from the next call.
    /// </summary>
    static IGameServices? SignedIn => Provider.IsSignedIn ? Provider : null;

    protected override void OnCreate() => instance = this;

    public bool IsLogined() => Provider.IsSignedIn;

    public void Init()
    {
        if (!IsLogined())
            Provider.SignIn();
    }

    public void SignOut() => SignedIn?.SignOut();

    public string Get_User_Name() => SignedIn?.PlayerName ?? "";

    public void ReportScore(string board, long score) => SignedIn?.ReportScore(board, score);

    public void UnlockAchievement(string id) => SignedIn?.Unlock(id);

    public void ShowLeaderboardUI()
    {
        SignedIn?.ShowLeaderboards();
        // Does nothing for a signed-in player; otherwise it only starts the sign-in, and the
        // screen must be asked for again.
        Init();
    }

    public void ShowSelectedLeaderboardUI(string board) => SignedIn?.ShowLeaderboards(board);

    public void ShowAchievementUI()
    {
        SignedIn?.ShowAchievements();
        Init();
    }

    public void Get_Score_Player() =>
        Await(SignedIn?.LoadRank(SocialManager.instance.A_Rank[Leaderboard.Power]), OnLocalUserScoreLoaded);

    static void OnLocalUserScoreLoaded(int rank) => SocialManager.instance.Get_OnLocalUserScoreLoaded(rank);

    /// <summary>Brings a request's answer to the main loop, in a later frame.</summary>
    void Await<T>(Task<T>? request, Action<T> answered)
    {
        // Null means signed out: the callback is then never called.
        if (request is not null)
            Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(request);
            // Read only after the wait, so Result does not block the main loop.
            answered(request.Result);
        }
    }
}
