/*
 * Puts the first ad network behind simple request and show calls for the two kinds of ad. Request
 * loads an ad unless one is ready; Show plays a ready one or starts loading for a later try. Only
 * a completed video leads to a reward, through SendOb.
 */
namespace Zorblets.Game;

/// <summary>The first ad network: interstitials, and rewarded videos whenever it has one ready.</summary>
sealed class GAD_Admob : Component
{
    public static GAD_Admob instance { get; private set; } = null!;

    /// <summary>Hears how each video ended.</summary>
    public required FullAD_Ingame SendOb { get; init; }

    static IAdNetwork Network => Providers.Current.Ads;

    protected override void OnCreate() => instance = this;

    public bool isReady_Reward() => Network.IsReady(AdKind.RewardedVideo);

    public void Request_REWARD() => Request(AdKind.RewardedVideo);

    public void Request_FULLAD() => Request(AdKind.Interstitial);

    /// <summary>
    /// The reward is read from the preferences when the video ends, not when it starts, so it is
    /// the one asked for last.
    /// </summary>
    public void Show_REWARD() => Show(AdKind.RewardedVideo, end =>
    {
        if (end == AdEnd.Completed)
            SendOb.Video_End_Admob(FullAD_Ingame.PendingReward);
        else
            SendOb.Video_Cancel();
    });

    /// <summary>
    /// However the interstitial ended, the next one is requested straight away.
    /// </summary>
    public void Show_FULLAD() => Show(AdKind.Interstitial, _ => Request_FULLAD());

    static void Request(AdKind kind)
    {
        if (!Network.IsReady(kind))
            Network.Load(kind);
    }

    /// <summary>
    /// When nothing is ready, ended is not called, so a caller that needs an answer has to check
    /// readiness first.
    /// </summary>
    static void Show(AdKind kind, Action<AdEnd> ended)
    {
        if (Network.IsReady(kind))
            Network.Show(kind, ended);
        else
            Network.Load(kind);
    }
}
