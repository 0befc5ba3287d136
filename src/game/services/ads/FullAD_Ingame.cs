namespace Zorblets.Game;

/// <summary>Every ad goes through here: it picks the network, and hands a watched video's reward to its owner.</summary>
sealed partial class FullAD_Ingame : Component
{
    const float NextVideoDelay = 0.5f;

    public static FullAD_Ingame instance { get; private set; } = null!;

    /// <summary>The reward of the video that was asked for last.</summary>
    public static VideoReward PendingReward => (VideoReward)Prefs.GetInt(PrefKey.VideoRewardType);

    public static bool IsAdFree => Record.INAPP[Product.Premium] != 0;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Request_Ads_On();
        RequsetAds_FULLAD();
    }

    /// <summary>Plays a video for a reward. The ad-free pass skips it, except for another try at taming.</summary>
    public void Show_Video_Ads_Admob(VideoReward type, int key = 0)
    {
        Prefs.SetInt(PrefKey.VideoRewardType, (int)type);
        Prefs.SetInt(PrefKey.VideoRewardKey, key);
        if (IsAdFree && type != VideoReward.TamingChance)
        {
            Video_End_Admob(type);
        }
        else if (IsReady_Video_Ads())
        {
            GAD_Admob.instance.Show_REWARD();
        }
        else
        {
            Request_Ads_On();
            VelmoAds_2018.instance.ShowAd();
        }
    }

    public void Video_End_Admob(VideoReward type)
    {
        TrackingManager.instance.TRK_ADS_VIEW();
        Give(type, Prefs.GetInt(PrefKey.VideoRewardKey));
        After(NextVideoDelay, Request_Ads_On);
    }

    public void Video_Cancel() => Request_Ads_On();

    public bool IsReady_Video_Ads() => GAD_Admob.instance.isReady_Reward();

    public void Request_Ads_On()
    {
        if (Global_GameData.instance.Bool_Check_Lobby_Ads_Request())
            GAD_Admob.instance.Request_REWARD();
    }

    public void RequsetAds_FULLAD()
    {
        if (Global_GameData.instance.Bool_Check_Lobby_Ads_Request())
            GAD_Admob.instance.Request_FULLAD();
    }

    public void ShowAds_Full()
    {
        if (!IsAdFree)
            GAD_Admob.instance.Show_FULLAD();
    }
}

/// <summary>Opens its scene with an interstitial, once the player is past the first levels.</summary>
sealed class Admob_Full : Component
{
    protected override void OnStart()
    {
        if (DataManager.Instance.Check_Fullads_View())
            FullAD_Ingame.instance.ShowAds_Full();
    }
}
