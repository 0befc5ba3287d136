namespace Zorblets.Playtest;

// Looking at the screen, and working the pointer and keys.
sealed partial class Player
{
    const int DragSteps = 6;

    /// <summary>Every shown widget, from back to front.</summary>
    public IEnumerable<Widget> Widgets => Director.Ui.Roots.SelectMany(ShownIn);

    /// <summary>The shown widgets of a part of the screen, itself included.</summary>
    public static IEnumerable<Widget> ShownIn(Node scope) =>
        scope.IsShown ? scope.Children.SelectMany(ShownIn).Prepend(scope).OfType<Widget>() : [];

    /// <summary>What the shown labels of a part of the screen say, without their colours.</summary>
    public static IEnumerable<string> TextsIn(Node scope) =>
        ShownIn(scope).OfType<Label>().Select(label => Markup.Strip(label.Text));

    public static bool WearsBadge(Node button) => ShownIn(button).OfType<Badge>().Any();

    /// <summary>Whether some shown label has this in its text.</summary>
    public bool Sees(string text) => Director.Ui.Roots.SelectMany(TextsIn).Any(shown => shown.Contains(text));

    /// <summary>The running components of a type, such as the rows of the open page or the cards on screen.</summary>
    public IEnumerable<T> All<T>() where T : Component => Director.FindAll<T>().Where(component => component.IsRunning);

    /// <summary>The frontmost shown button that has this name or a label with exactly this text.</summary>
    public Button? FindButton(string nameOrText, Node? within = null) =>
        (within is null ? Widgets : ShownIn(within)).OfType<Button>()
            .LastOrDefault(button => button.Name == nameOrText || TextsIn(button).Contains(nameOrText));

    /// <summary>The frontmost shown button with one of the game's texts on it.</summary>
    public Button? FindButton(int text, Node? within = null) => FindButton(Texts.Get(text), within);

    /// <summary>Scrolls a button into view and says whether a click on it would arrive and be answered.</summary>
    public bool CanClick(Button button)
    {
        if (!button.IsShown || !button.Enabled)
            return false;
        for (var above = button.Parent; above is not null; above = above.Parent)
        {
            if (above is ScrollList list && !list.ScreenBounds.Contains(button.ScreenBounds.Center))
                list.ScrollTo(button);
        }
        var point = button.ScreenBounds.Center;
        return new Rect(Vector2.Zero, Director.Screen).Contains(point) && Director.Ui.ButtonAt(point) == button;
    }

    /// <summary>Clicks the button with one of the game's texts on it.</summary>
    public void Click(int text, Node? within = null) => Click(Texts.Get(text), within);

    public void Click(string nameOrText, Node? within = null) =>
        Click(FindButton(nameOrText, within) ?? throw new PlaytestException($"No button \"{nameOrText}\" is shown."));

    /// <summary>Clicks a button with the pointer; fails when it is hidden, off or covered.</summary>
    public void Click(Button button)
    {
        if (!CanClick(button))
        {
            string reason = !button.IsShown ? "hidden" : !button.Enabled ? "off" : "covered or off screen";
            throw new PlaytestException($"The button {button} ({string.Join(' ', TextsIn(button))}) is {reason}.");
        }
        ClickAt(button.ScreenBounds.Center);
    }

    /// <returns>Whether the button was there to be clicked.</returns>
    public bool TryClick(Button? button)
    {
        if (button is null || !CanClick(button))
            return false;
        Click(button);
        return true;
    }

    /// <summary>Clicks a button, and at once whatever is in its place then.</summary>
    public void ClickTwice(Button button)
    {
        Click(button);
        ClickAt(button.ScreenBounds.Center);
    }

    /// <summary>Clicks where a button is as fast as the game takes clicks, whatever becomes of the button.</summary>
    public void Hammer(Button button, int clicks = 8)
    {
        if (!CanClick(button))
            throw new PlaytestException($"The button {button} cannot be clicked.");
        HammerAt(button.ScreenBounds.Center, clicks);
    }

    public void HammerAt(Vector2 point, int clicks)
    {
        for (int click = 0; click < clicks; click++)
        {
            Director.Input.QueuePress(point);
            Director.Input.QueueRelease(point);
        }
        WaitUntil(() => !Director.Input.HasPendingEvents);
    }

    public void ClickAt(Vector2 point)
    {
        Director.Input.QueuePress(point);
        Director.Input.QueueRelease(point);
        Frames(2);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Director.Input.QueuePress(from);
        Frames();
        for (int step = 1; step <= DragSteps; step++)
        {
            Director.Input.QueueMove(Vector2.Lerp(from, to, step / (float)DragSteps));
            Frames();
        }
        Director.Input.QueueRelease(to);
        Frames();
    }

    public void Press(Key key)
    {
        Director.Input.QueueKey(key);
        Frames();
    }

    public void Type(string text)
    {
        Director.Input.QueueText(text);
        Frames();
    }

    /// <summary>Where a point of the world is on the screen.</summary>
    public Vector2 OnScreen(Vector2 world) => Director.Camera!.WorldToScreen(world);
}
