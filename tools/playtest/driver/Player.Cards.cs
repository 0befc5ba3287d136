namespace Zorblets.Playtest;

// Whatever covers the screen: cards and ads.
sealed partial class Player
{
    /// <summary>The frontmost card that waits for an answer, if there is one.</summary>
    public Widget? FrontCard => Director.Ui.Roots.LastOrDefault(root => root.Order == Layer.Card && root.BlocksPointer);

    public bool IsWatchingAd => All<HouseAd>().Any();

    bool IsOnBoard => Director.SceneName == SceneName.GamePlay && Lobby.State_All == LobbyLayer.Board;

    /// <summary>
    /// Dismisses the cards on screen and those that follow them, such as a level-up and its tutorial page. It takes no
    /// offer, and leaves on the board a player who was there. With no card open no time passes, so call it freely.
    /// </summary>
    public void CloseCards()
    {
        while (FrontCard is not null || !SceneState.UI_ACTIVE)
        {
            // A card that has only just been made has yet to close the gate.
            Frames();
            bool wasOnBoard = IsOnBoard;
            WaitUntil(DismissFrontCard, what: "the cards to close");
            if (wasOnBoard && Lobby.State_All == LobbyLayer.Panel)
                Lobby.ShowBoard();
            Frames();
        }
    }

    /// <summary>Lets time pass, dismissing cards as they come.</summary>
    public void WaitClosingCards(float seconds)
    {
        for (int frame = 0; frame < seconds / FrameTime; frame++)
        {
            Frames();
            if (FrontCard is not null)
                CloseCards();
        }
    }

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

    /// <returns>Whether there was none left.</returns>
    bool DismissFrontCard()
    {
        if (FrontCard is not { } card)
            return SceneState.UI_ACTIVE;

        string[] plain = ["icon_close", Texts.Get(CommonText.Ok), Texts.Get(CommonText.Close)];
        if (plain.Select(name => FindButton(name, card)).OfType<Button>().FirstOrDefault(CanClick) is { } button)
            Click(button);
        else if (card.Get<GateCard>() is { } script)
            script.DesThis();
        else if (ShownIn(card).OfType<Button>().FirstOrDefault(CanClick) is { } any)
            Click(any);
        return false;
    }
}
