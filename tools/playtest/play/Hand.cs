namespace Zorblets.Playtest;

/// <summary>
/// The pointer at a human pace. A level-up can cover any button at any moment, so a press that cannot be made is no
/// error: it answers false.
/// </summary>
sealed class Hand(Player player, Timeline timeline)
{
    const float PressSeconds = 0.4f, ReadSeconds = 1.5f, AimSeconds = 0.5f, LongestCards = 90;

    public Player Player => player;
    public Timeline Timeline => timeline;

    public void Wait(float seconds)
    {
        player.Wait(seconds);
        timeline.Watch();
    }

    public bool Press(Button? button)
    {
        if (!player.TryClick(button))
            return false;
        Wait(PressSeconds);
        return true;
    }

    public bool Press(string nameOrText, Node? within = null) => Press(player.FindButton(nameOrText, within));

    public bool Press(int text, Node? within = null) => Press(Texts.Get(text), within);

    /// <summary>Presses a button, and then sees off the card or the video that it brings.</summary>
    public bool Take(Button? button)
    {
        if (!Press(button))
            return false;
        CloseCards();
        return true;
    }

    public bool Take(string nameOrText, Node? within = null) => Take(player.FindButton(nameOrText, within));

    public void PressWhile(Button? button, Func<bool> isWanted)
    {
        bool pressed = true;
        while (pressed && isWanted())
            pressed = Press(button);
    }

    public void Tap(Vector2 world)
    {
        player.ClickAt(player.OnScreen(world));
        Wait(PressSeconds);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        player.Drag(player.OnScreen(from), player.OnScreen(to));
        Wait(AimSeconds);
    }

    /// <summary>Opens a <see cref="Panel"/>, and in it one tab of each row of tabs from the top down.</summary>
    public bool Open(int panel, params int[] tabs)
    {
        CloseCards();
        if (!Lobby.IsOpen(panel))
        {
            ShowBoard();
            Press(Lobby.Sprite_BTN_Inven[panel]);
        }
        return Lobby.IsOpen(panel) && tabs.Index().All(tab => Press(Player.FindTab(tab.Index, tab.Item)));
    }

    /// <summary>The widgets of a type in the open panel.</summary>
    public IEnumerable<T> Shown<T>() where T : Widget => Player.ShownIn(Lobby.UI_INVEN[Lobby.State_UI]).OfType<T>();

    /// <summary>The rows of a type in the open panel.</summary>
    public T[] Rows<T>() where T : Component => [.. Shown<Widget>().Select(widget => widget.Get<T>()).OfType<T>()];

    public void ShowBoard()
    {
        double began = timeline.Seconds;
        for (CloseCards(); Lobby.State_All != LobbyLayer.Board; CloseCards())
        {
            if (!Press("icon_close") && !Press(CommonText.Close) && !Press(LobbyText.ReviewLater))
                Wait(PressSeconds);
            RequireProgress(began);
        }
    }

    /// <summary>Reads and dismisses every card, and sits through every video. It takes no offer.</summary>
    public void CloseCards()
    {
        double began = timeline.Seconds;
        while (player.FrontCard is not null || !SceneState.UI_ACTIVE || player.Director.IsHeld)
        {
            Wait(ReadSeconds);
            if (player.FrontCard is { } card && !Press(CommonText.Ok, card) && !Press("icon_close", card))
                Press(Player.ShownIn(card).OfType<Button>().FirstOrDefault(player.CanClick));
            RequireProgress(began);
        }
    }

    /// <summary>Presses a button that leaves the scene, and follows it. The game may refuse.</summary>
    public bool Travel(Button? button, string destination)
    {
        string origin = player.Director.SceneName;
        if (!Press(button) || (player.Director.SceneName == origin && !IsLeaving(origin)))
            return false;
        player.WaitUntil(() => player.Director.SceneName != origin);
        player.WaitForScene(destination);
        Wait(ReadSeconds);
        return true;
    }

    static bool IsLeaving(string scene) => scene == SceneName.GamePlay && Lobby.State_All == LobbyLayer.FastMove;

    void RequireProgress(double since)
    {
        if (timeline.Seconds - since < LongestCards)
            return;
        string texts = string.Join(" | ", Player.TextsIn(player.FrontCard ?? Lobby.UI_ALL[Lobby.State_All]).Take(8));
        throw new PlaytestException($"No button leads back to the board from: {texts}");
    }
}
