namespace Zorblets.Playtest;

public sealed partial class Player
{
    /// <summary>Opens a <see cref="Panel"/> and clicks through its tabs by the ids of their captions, outermost first.</summary>
    public Node OpenTabs(int panel, params ReadOnlySpan<int> captions)
    {
        var page = OpenPanel(panel);
        foreach (int caption in captions)
        {
            Click(ShownIn(page).OfType<TabGroup>().SelectMany(group => group.Buttons)
                .First(tab => TextsIn(tab).Contains(Texts.Get(caption))));
        }
        return page;
    }

    /// <summary>Clicks where a button is as fast as the game takes clicks, whatever becomes of the button.</summary>
    public void Hammer(Button button, int clicks = 8)
    {
        if (!CanClick(button))
            throw new PlaytestException($"The button {button} cannot be clicked.");
        for (int click = 0; click < clicks; click++)
        {
            Director.Input.QueuePress(button.ScreenBounds.Center);
            Director.Input.QueueRelease(button.ScreenBounds.Center);
        }
        WaitUntil(() => !Director.Input.HasPendingEvents);
    }
}
