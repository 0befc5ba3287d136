namespace Zorblets.Game;

/// <summary>The red dot on a corner that says something waits here. It starts hidden.</summary>
sealed class Badge : Plate
{
    public Badge() : base(Color.Hex(0xff3b52))
    {
        Active = false;
        Size = 24;
        Anchor = Engine.Anchor.TopRight;
        BorderColor = Color.White;
        BorderWidth = 3;
        IgnoresPointer = true;
        Loop = Motions.Pulse;
    }
}

/// <summary>Darkens a button that has not opened yet, and says when it will.</summary>
sealed class LockCover : Box
{
    public LockCover(string when)
    {
        Size = Length.Fill;
        Color = Theme.Well;
        Radius = 16;
        Padding = 6;
        Add(new Row { Gap = 2, Children = [new Image("icon_lock", 28), new Text(when, 18) { Color = Theme.QuietText }] });
    }
}

static class MarkExtensions
{
    // Past the highest level there is, a lock is for good and names none.
    const int HighestLevel = 99;

    /// <summary>Puts a badge on a widget's corner, shown while a condition holds.</summary>
    public static T WithBadge<T>(this T widget, Func<bool> hasNews) where T : Widget
    {
        var badge = widget.Add(new Badge { Margin = Outset(widget, 5) });
        return widget.Bind(_ => badge.Active = hasNews() && widget is not Button { Enabled: false });
    }

    /// <summary>Covers a button and switches it off until the player has reached a level.</summary>
    public static T LockedUntil<T>(this T button, int level) where T : Button
    {
        var cover = button.Add(new LockCover(level > HighestLevel ? "" : $"LV.{level}") { Margin = Outset(button, 0) });
        return button.Bind(_ =>
        {
            button.Enabled = Record.playerLevel >= level;
            cover.Active = !button.Enabled;
        });
    }

    /// <summary>The margin that takes a child over its parent's padding, and some way beyond.</summary>
    static Edges Outset(Widget parent, float by) =>
        new(-parent.Padding.Left - by, -parent.Padding.Top - by, -parent.Padding.Right - by, -parent.Padding.Bottom - by);
}
