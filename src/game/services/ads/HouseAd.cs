/*
 * Shows a full-screen ad that runs for five seconds and then reports its end once. Build lays out
 * the clip, countdown and leave button around the component; OnShow holds the scene, and OnUpdate
 * counts the time. Running out gives Completed and leaving early gives Skipped, both through End.
 */
namespace Zorblets.Game;

/// <summary>An ad on screen. The scene stands still behind it, so that nothing there can get in its reward's way.</summary>
sealed class HouseAd : Component
{
    public const float Seconds = 5;
    public const string SkipButton = "SkipAd";

    /// <summary>
    /// Counted in real seconds, because the scene behind is held while the ad plays.
    /// </summary>
    float played;
    /// <summary>
    /// Starts at 0, which differs from the first value of 5, so the first call writes the caption.
    /// </summary>
    int secondsShown;

    public required AdKind Kind { get; init; }
    public required Action<AdEnd> Ended { get; init; }
    public required Gauge Countdown { get; init; }

    public static Widget Build(AdKind kind, Action<AdEnd> ended)
    {
        // An interstitial has no reward to lose, so its countdown and skip warning are hidden and
        // its button reads as a plain close.
        bool rewarded = kind == AdKind.RewardedVideo;
        var ad = new HouseAd { Kind = kind, Ended = ended, Countdown = new(Theme.Info, 52) { Active = rewarded } };
        (ad.Countdown.TrackColor, ad.Countdown.Caption.FontSize) = (Theme.Panel, 22);
        string leave = Texts.Get(rewarded ? AdText.Skip : CommonText.Close);
        var skip = new TextButton(leave, ad.Skip) { Name = SkipButton, Width = 190 };
        return new Box
        {
            Size = Length.Fill,
            Order = Layer.Video,
            Color = Theme.Well,
            Intro = Motions.FadeIn,
            Padding = 20,
            Children =
            [
                new Page(
                    new Row { Width = Length.Fill, Gap = 16, Align = Anchor.Right, Children = [ad.Countdown, skip] },
                    HouseClip.Build(),
                    new Text(Texts.Get(AdText.SkipWarning), 20) { Color = Theme.QuietText, Wrap = true, Active = rewarded }),
            ],
        }.With(ad);
    }

    protected override void OnShow()
    {
        Host.Director.HoldFor(Node);
        ShowCountdown();
    }

    protected override void OnUpdate()
    {
        played += Host.Time.RealDelta;
        ShowCountdown();
        // A stray back key must not cost the player a reward.
        if (Kind == AdKind.Interstitial && Host.Input.TakeBack())
            Skip();
        else if (played >= Seconds)
            End(AdEnd.Completed);
    }

    void ShowCountdown()
    {
        Countdown.Value = played / Seconds;
        // Rounding up shows 5 until a full second has passed: 0.1 played leaves 4.9, shown as 5.
        // The text is formatted again only when this number changes, not on each frame.
        int left = (int)MathF.Ceiling(Seconds - played);
        if (left != secondsShown)
            Countdown.Caption.Text = Texts.Format(AdText.Countdown, secondsShown = left);
    }

    /// <summary>
    /// Serves the button for both kinds of ad, and the back key for interstitials. For a rewarded
    /// video, Skipped means that GAD_Admob cancels and no reward is given.
    /// </summary>
    void Skip()
    {
        PlayClick();
        End(AdEnd.Skipped);
    }

    void End(AdEnd end)
    {
        // The ad is told to go before the answer is sent, so the removal has been asked for even
        // if the handler fails.
        Node.Destroy();
        Ended(end);
    }
}
