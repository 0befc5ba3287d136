/*
 * Draws a progress bar inside a button and leaves the timing to Game_Option, whose Fill reads
 * IsPaused and calls Show. The pause itself lives in the preferences under pausedKey, so the bar
 * follows that key whoever changes it.
 */
namespace Zorblets.Game;

/// <summary>A button that shows how soon it will hatch or merge by itself. A click pauses or resumes it.</summary>
sealed class AutoBar : PlateButton
{
    readonly string pausedKey;
    readonly Gauge gauge = new(height: 14);

    public AutoBar(int caption, string pausedKey, Action toggle) : base(toggle)
    {
        this.pausedKey = pausedKey;
        Name = pausedKey;
        Size = Length.Fill;
        Padding = new Edges(10, 5, 10, 11);
        var label = new Text(Texts.Get(caption), 18);
        var pauseMark = new Image("icon_pause", 30) { Anchor = Engine.Anchor.Bottom, Margin = new Edges(Bottom: -8) };
        Children = [new Column { Width = Length.Fill, Gap = 1, Children = [label, gauge] }, pauseMark];
        this.Bind(_ =>
        {
            pauseMark.Active = IsPaused;
            label.Alpha = gauge.Alpha = IsPaused ? Theme.Dimmed : 1;
        });
    }

    public bool IsPaused => Prefs.GetInt(pausedKey) != 0;

    /// <summary>
    /// The share can pass 1: Fill shows 3.1 of 3 seconds before it starts over.
    /// </summary>
    public void Show(float share, bool hurried) => (gauge.Value, gauge.Color) = (share, hurried ? Theme.Gold : Theme.Confirm);
}
