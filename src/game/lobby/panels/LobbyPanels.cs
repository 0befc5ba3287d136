/*
 * Makes the two lists of nodes from which the Lobby shows one panel and one layer. Positions in
 * both arrays are the values of Panel and LobbyLayer, because SetUI picks the node to show by that
 * number. BuildPanels comes first, as its array becomes the children of the panel layer in
 * BuildLayers. Panels and overlays are wrapped in Deferred, so their content is made later than
 * the arrays.
 */
namespace Zorblets.Game;

/// <summary>Everything that can open over the board. Each is built when it is first opened.</summary>
static class LobbyPanels
{
    static readonly Clip SlideUp = new(0.16f, t => new() { Offset = new(0, -70 * (1 - Ease.Out(t))), Alpha = Ease.Out(t) });

    /// <summary>One closed object for each <see cref="Panel"/>.</summary>
    public static Node[] BuildPanels() =>
        [.. Enumerable.Range(0, Panel.Count).Select(panel => new Deferred(() => BuildPanel(panel)) { Active = false })];

    /// <summary>One object for each <see cref="LobbyLayer"/>; that of the panels holds them all.</summary>
    public static Node[] BuildLayers(Node[] panels) =>
        [.. Enumerable.Range(0, LobbyLayer.Count).Select(layer => BuildLayer(layer, panels))];

    /// <summary>
    /// Runs inside Deferred, so a Panel value without a case here throws only when that panel is
    /// first opened.
    /// </summary>
    static PanelFrame BuildPanel(int panel) => panel switch
    {
        Panel.Team => Frame(LobbyText.Team, TeamPanel.Build()),
        Panel.Lab => Frame(LobbyText.Lab, LabPanel.Build()),
        Panel.Trainer => Frame(LobbyText.Trainer, TrainerPanel.Build()),
        Panel.Shop => Frame(LobbyText.Shop, ShopPanel.Build()),
        Panel.Book => Frame(LobbyText.Book, BookPanel.Build()),
        Panel.Quests => Frame(LobbyText.Quests, QuestPanel.Build()),
        Panel.Info => Frame(LobbyText.Info, InfoPanel.Build()),
        Panel.Options => Frame(LobbyText.Options, OptionsPanel.Build()),
        Panel.Battle => Frame(LobbyText.Battle, BattlePanel.Build()),
        Panel.Return => Frame(LobbyText.Return, new Lobby_Return_Data().Build()),
        Panel.CheckIn => Frame(LobbyText.CheckIn, new CheckInPage().Build()),
        Panel.Collection => Frame(LobbyText.Collection, CollectionPanel.Build()),
        _ => throw new ArgumentOutOfRangeException(nameof(panel)),
    };

    /// <summary>
    /// Runs for each layer while the array is filled, so a missing case throws right away. The
    /// board's node is empty: selecting it just leaves nothing on top.
    /// </summary>
    static Node BuildLayer(int layer, Node[] panels) => layer switch
    {
        LobbyLayer.Board => new Node(),
        LobbyLayer.Panel =>
            new Widget { Active = false, Size = Length.Fill, Order = Layer.Panel, Intro = SlideUp, Children = panels },
        LobbyLayer.Exit => Overlay(LobbyOverlays.ExitQuestion),
        LobbyLayer.Loading => Overlay(LobbyOverlays.Loading),
        LobbyLayer.CloudSave => Overlay(AccountPage.SaveQuestion),
        LobbyLayer.CloudLoad => Overlay(AccountPage.LoadQuestion),
        LobbyLayer.FastMove => Overlay(RushOverlay.Build),
        LobbyLayer.Review => Overlay(LobbyOverlays.ReviewRequest),
        _ => throw new ArgumentOutOfRangeException(nameof(layer)),
    };

    /// <summary>
    /// Closing goes through CloseUI, which respects the input gate and reports a changed line-up,
    /// and not straight to ShowBoard.
    /// </summary>
    static PanelFrame Frame(int heading, Widget content) => new(Texts.Get(heading), Lobby.CloseUI, content);

    /// <summary>Unlike a panel, it covers the two bars as well.</summary>
    static Deferred Overlay(Func<Widget> build) => new(build) { Active = false, Order = Layer.Overlay };
}
