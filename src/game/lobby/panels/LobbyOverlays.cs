/*
 * Builds three of the layers that LobbyPanels puts over the board: the exit question, the loading
 * screen and the review request. They hold no state; their buttons call Game_Option or the Lobby,
 * which switches the layer.
 */
namespace Zorblets.Game;

/// <summary>The main screen's own questions and its loading overlay.</summary>
static class LobbyOverlays
{
    const int ReviewStars = 5;

    public static Widget ExitQuestion() => Card.Question(
        Texts.Get(LobbyText.ExitHeading), Texts.Get(LobbyText.ExitQuestion),
        Game_Option.instance.toexit, Game_Option.instance.tox_exit);

    /// <summary>
    /// Has no button: it stays until the Lobby shows another layer, as to_Loading_End does.
    /// </summary>
    public static Widget Loading() => new Box
    {
        Size = Length.Fill,
        Color = Theme.Scrim,
        Intro = Motions.FadeIn,
        Children =
        [
            new Column
            {
                Gap = 16,
                Children =
                [
                    new Image("egg", 140) { Pivot = new(0.5f, 0.94f), Loop = Motions.Hop(36, 0.55f) },
                    Text.Title(Texts.Get(LobbyText.Loading)),
                ],
            },
        ],
    };

    public static Widget ReviewRequest() => new Card(
        Texts.Get(LobbyText.ReviewHeading),
        new Showcase(Icon.Creature(5), 240),
        new Row { Children = [.. Enumerable.Range(1, ReviewStars).Select(Star)] },
        Text.Body(Texts.Get(LobbyText.ReviewRequest)),
        new Row
        {
            Gap = 20,
            Children =
            [
                new TextButton(Texts.Get(LobbyText.ReviewLater), Lobby.ShowBoard),
                new TextButton(Texts.Get(LobbyText.ReviewNow), Review, Theme.Confirm),
            ],
        });

    /// <summary>
    /// Each star pops in 0.06 after the one before, from 0.06 for the first to 0.3 for the fifth.
    /// </summary>
    static Image Star(int place) => new("star_full", 56) { Intro = Motions.Pop.After(0.06f * place) };

    /// <summary>
    /// Goes back to the board at once, whether or not a review gets written.
    /// </summary>
    static void Review()
    {
        Host.Device.OpenLink(Global_GameData.instance.URL_REVIEW);
        Lobby.ShowBoard();
    }
}
