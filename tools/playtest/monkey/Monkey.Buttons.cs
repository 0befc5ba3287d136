namespace Zorblets.Playtest;

// Choosing buttons. Those of one kind, such as the tiles of a grid, share one chance, which shrinks as it is used: that
// leads away from the bars and close buttons, which are always there, to what lies deep.
sealed partial class Monkey
{
    const int OddsOfLookingAround = 8;

    readonly Dictionary<string, int> pressesByKind = [];

    /// <summary>A button that a press would reach, mostly from the open panel if there is one.</summary>
    /// <param name="staying">Leaves the bars and the panel's close button alone.</param>
    Button? ChooseButton(bool staying = false)
    {
        var buttons = player.Widgets.OfType<Button>().Where(IsReachable).ToList();
        var inPanel = buttons.FindAll(button => Ancestry(button).Any(node => node is PanelFrame));
        if (inPanel.Count > 0 && (staying || !OneIn(OddsOfLookingAround)))
            buttons = inPanel.FindAll(button => !staying || !ClosesPanel(button));
        if (buttons.Count == 0)
            return null;
        var kind = Pick([.. buttons.GroupBy(KindOf)], kind => Math.Pow(1 + pressesByKind.GetValueOrDefault(kind.Key), -0.5));
        pressesByKind[kind.Key] = pressesByKind.GetValueOrDefault(kind.Key) + 1;
        return Pick([.. kind]);
    }

    static bool ClosesPanel(Button button) => button is { Name: "icon_close", Parent.Parent.Parent.Parent: PanelFrame };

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
