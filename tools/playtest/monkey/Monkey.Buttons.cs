namespace Zorblets.Playtest;

// Choosing buttons. Those of one kind, such as the tiles of a grid, share one chance, which shrinks as it is used: that
// leads away from the bars and close buttons, which are always there, to what lies deep.
public sealed partial class Monkey
{
    const int OddsOfLookingAround = 8;

    readonly Dictionary<string, int> pressesByKind = [];

    /// <summary>A button that a press would reach, mostly from the frontmost part of the screen that has any.</summary>
    Button? ChooseButton()
    {
        var parts = player.Director.Ui.Roots.Reverse().ToList().Select(ButtonsIn).Where(buttons => buttons.Count > 0).ToList();
        if (parts.Count == 0)
            return null;
        var within = OneIn(OddsOfLookingAround) ? Pick(parts) : parts.FirstOrDefault(IsPanel, parts[0]);
        var kind = Pick([.. within.GroupBy(KindOf)], kind => Math.Pow(1 + pressesByKind.GetValueOrDefault(kind.Key), -0.5));
        pressesByKind[kind.Key] = pressesByKind.GetValueOrDefault(kind.Key) + 1;
        return Pick([.. kind]);
    }

    static bool IsPanel(List<Button> buttons) => Ancestry(buttons[0]).Any(node => node is PanelFrame);

    List<Button> ButtonsIn(Widget root) => [.. Player.ShownIn(root).OfType<Button>().Where(IsReachable)];

    bool IsReachable(Button button) => button.Enabled && button.ScreenBounds.Center is var point
        && new Rect(Vector2.Zero, player.Director.Screen).Contains(point) && player.Director.Ui.ButtonAt(point) == button;

    static string KindOf(Button button) => $"{button.Color} {string.Join(' ', Ancestry(button))}";

    static IEnumerable<Node> Ancestry(Node node)
    {
        for (var above = node; above is Widget; above = above.Parent)
            yield return above;
    }

    void Press(Button button, int times = 1)
    {
        Note($"press {button} \"{string.Join(' ', Player.TextsIn(button)).ReplaceLineEndings(" ")}\" x{times}");
        coverage.NotePress(button);
        Tap(button.ScreenBounds.Center, times);
    }

    void Tap(Vector2 point, int times = 1)
    {
        for (int press = 0; press < times; press++)
        {
            player.Director.Input.QueuePress(point);
            player.Director.Input.QueueRelease(point);
        }
        Pass(0);
    }
}
