namespace Zorblets.Game;

/// <summary>The buttons that the lobby's cards end with.</summary>
static class CardButtons
{
    const float Width = 264;

    public static TextButton Confirm(int caption, Action clicked) =>
        new(Texts.Get(caption), clicked, Theme.Confirm) { Width = Width };

    public static TextButton Decline(int caption, Action clicked) => new(Texts.Get(caption), clicked) { Width = Width };

    /// <summary>Takes a reward as it is, or twice over for a video.</summary>
    public static Row ClaimOrDouble(Action claim, Action watch) => Pair(
        Confirm(CommonText.Claim, claim),
        new TextButton(Texts.Get(CardText.Double), watch, Theme.Info, Icon.Video) { Width = Width });

    public static Row Pair(Button left, Button right) => new() { Gap = 20, Children = [left, right] };
}
