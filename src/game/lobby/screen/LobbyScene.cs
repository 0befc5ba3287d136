namespace Zorblets.Game;

/// <summary>The main scene: the stage battle above, the merge board below, and the panels that open over both.</summary>
public static class LobbyScene
{
    static readonly Clip FadeFromBlack = new(0.45f, t => new() { Alpha = 1 - Ease.In(t) });
    static readonly Clip SlideUp = new(0.16f, t => new() { Offset = new(0, -70 * (1 - Ease.Out(t))), Alpha = Ease.Out(t) });

    public static Node Build()
    {
        var camera = new LobbyCamera();
        var buttons = new PanelButtons();
        var hud = new LobbyHud(buttons);
        var topBar = new TopBar();
        var black = new Box
        {
            Active = false,
            Size = Length.Fill,
            Order = Layer.Fade,
            Color = Color.Black,
            IgnoresPointer = true,
            Intro = FadeFromBlack,
        };
        Node[] panels = [.. Enumerable.Range(0, Panel.Count).Select(BuildPanel)];
        Node[] layers = [.. Enumerable.Range(0, LobbyLayer.Count).Select(layer => BuildLayer(layer, panels))];

        var firstHints = Hints.FirstSteps(hud.Board.Ani_Egg);
        var lobby = new GameScript_Lobby_ZBS
        {
            Camera = camera,
            TopBar = topBar,
            BoardControls = hud.Board,
            BLACK_UI = black,
            OB_LV_0_FINGER = firstHints,
            UI_ALL = layers,
            UI_INVEN = panels,
            Sprite_BTN_Inven = buttons.ByPanel,
        };
        var scene = new Node
        {
            Children = [camera, BoardScenery.Build(), hud, topBar, buttons.BottomBar, black, .. layers, .. firstHints],
        };

        // The lobby starts first: whatever is added below may read its working copies in its own start step.
        scene.With(lobby, new Lobby_UI_Script(), new UIEF_W_Script(), new Update_Check_Main2());
        scene.With(new Time_Lobby(), new Lobby_Collection());
        scene.With(new Quest_Script(), new Check_7());
        scene.With(new FastQuest { Strip = hud.Board.QuickQuest.Add(new QuickQuestStrip()) });
        hud.Add(QuestPanel.Red_Icon_Quest_Lv_Arrow());
        scene.Add(StageScene.Build(hud, topBar));
        scene.With(new Draw_Tb_Manager(), new INVEN_UI_EQ_TB());
        scene.Add(Game_Option.Build(hud)).With(new CouponManager());
        scene.With(new Shop_Script());
        hud.Buffs.Add(new BuffButton(Buff.Gold));
        hud.Buffs.Add(new BuffButton(Buff.Merge));
        scene.Add(Tutorial_Lobby.Build(hud.TeamStrip));

        hud.EventNotice.Add(Lobby_Event.Build());

        return scene;
    }

    static Node BuildPanel(int panel) => new Deferred(LobbyPanels.Panels[panel]) { Active = false };

    static Node BuildLayer(int layer, Node[] panels) =>
        layer == LobbyLayer.Panel
            ? new Widget { Active = false, Size = Length.Fill, Order = Layer.Panel, Intro = SlideUp, Children = panels }
        : LobbyPanels.Overlays.TryGetValue(layer, out var build) ? new Deferred(build) { Active = false, Order = Layer.Overlay }
        : new Node();
}
