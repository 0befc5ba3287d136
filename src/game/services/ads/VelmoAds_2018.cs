/*
 * Plays a rewarded video from the reserve network when FullAD_Ingame finds none ready in the
 * first. A completed video goes back to FullAD_Ingame for its reward, and then the next is loaded.
 * Failures are written to the log and give nothing.
 */
namespace Zorblets.Game;

/// <summary>The second ad network, which plays a rewarded video when the first has none.</summary>
sealed class VelmoAds_2018 : Component
{
    const string Unit = "rewardedVideo";

    public static VelmoAds_2018 instance { get; private set; } = null!;

    static IAdNetwork Network => Providers.Current.ReserveAds;

    protected override void OnCreate() => instance = this;

    public void LoadAd() => Network.Load(AdKind.RewardedVideo, error => LogFailure("loading", error));

    /// <summary>
    /// Readiness is not checked here; the network answers through one of the two callbacks, if at
    /// all.
    /// </summary>
    public void ShowAd() => Network.Show(AdKind.RewardedVideo, OnEnded, error => LogFailure("showing", error));

    static void LogFailure(string doing, AdError error) =>
        Host.Log.Info($"Error {doing} Ad Unit {Unit}: {error.Name} - {error.Message}");

    void OnEnded(AdEnd end)
    {
        // A skipped or unknown end gives no reward and loads nothing.
        if (end != AdEnd.Completed)
            return;
        Host.Log.Info($"Ad Unit {Unit} completed");
        FullAD_Ingame.instance.Video_End_Admob(FullAD_Ingame.PendingReward);
        LoadAd();
    }
}
