namespace Zorblets.Playtest;

/// <summary>Finds text on screen that a player could not read.</summary>
static class Proofreader
{
    // A line's box is a little taller and wider than its letters.
    const float Tolerance = 5;

    public static IEnumerable<string> Check(Player player)
    {
        player.Director.Ui.Layout();
        var screen = new Rect(Vector2.Zero, player.Director.Screen);
        return player.Widgets.OfType<Label>()
            .Where(label => label.Text.Length > 0)
            .Select(label => Fault(label, screen) is { } fault ? $"{label} {fault}" : null)
            .OfType<string>()
            .Distinct();
    }

    static string? Fault(Label label, Rect screen) =>
        label.LacksGlyphs ? "has a character that no font draws"
        : label.ShownFontSize < Theme.SmallestText ? $"is shrunk to size {label.ShownFontSize}"
        : label.Overflows || !Holds(FrameOf(label)?.ScreenBounds ?? screen, label.ScreenBounds) ? "is cut off"
        : null;

    /// <summary>What the label is written on: the nearest box, or the rows of a list, which go on beyond its edge.</summary>
    static Widget? FrameOf(Node node) => node.Parent switch
    {
        ScrollList list => list.Content,
        Box box => box,
        Widget parent => FrameOf(parent),
        _ => null,
    };

    static bool Holds(Rect frame, Rect text)
    {
        var room = frame.Shrink(-Tolerance);
        return text.Left >= room.Left && text.Right <= room.Right && text.Top >= room.Top && text.Bottom <= room.Bottom;
    }
}
