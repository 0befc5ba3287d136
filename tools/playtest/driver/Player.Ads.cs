namespace Zorblets.Playtest;

public sealed partial class Player
{
    public bool IsWatchingAd => All<HouseAd>().Any();

    /// <summary>Sits through the video that is playing, up to its reward.</summary>
    public void WatchVideo()
    {
        if (!IsWatchingAd)
            throw new PlaytestException("No video is playing.");
        WaitUntil(() => !Director.IsHeld);
        Frames();
    }

    /// <summary>Skips the video, or closes the interstitial, that is playing.</summary>
    public void SkipAd() => Click(HouseAd.SkipButton);
}
