/*
 * Builds the widgets that DebugManager adds to its node: buttons that save or delete the record
 * and return to the logo scene, and log lines whose labels go back to the caller.
 */
namespace Zorblets.Game;

/// <summary>What test mode draws over every scene.</summary>
static class TestOverlay
{
    public static Widget SaveButtons(DataManager data) => new()
    {
        Order = Layer.Debug,
        Size = Length.Fill,
        Align = Anchor.TopLeft,
        Children =
        [
            new TextButton("Save", data.SaveAllData_Debug) { Width = 100, Height = 100 },
            new TextButton("Delete", data.DeleteAllData_Debug, Theme.Danger)
            {
                Width = 100,
                Height = 50,
                Margin = new Edges(ZorbletsGame.Screen.X / 2, 0, 0, 0),
            },
        ],
    };

    public static Widget LogLines(int count, out Label[] labels)
    {
        // Fixed as an array because a lazy query would make new labels on each pass, and the
        // caller's would not be those on screen.
        labels = [.. Enumerable.Range(0, count).Select(_ => LogLine())];
        return new Column { Order = Layer.Debug, Size = Length.Fill, Align = Anchor.TopLeft, Gap = 0, Children = labels };
    }

    static Text LogLine() => new Text("", Theme.SmallestText) { Width = Length.Fill, Height = 20, Align = Anchor.Left };
}
