/*
 * Assembles the main scene's tree and attaches its scripts. Build makes the buttons, the HUD and
 * the panels first, hands them to the lobby script, and then takes the camera, top bar, blackout
 * and layers back from that script to place them in the tree. The lobby and the tree thus share
 * the same objects.
 */
namespace Zorblets.Game;

/// <summary>The main scene: the stage battle above, the merge board below, and the panels that open over both.</summary>
static class LobbyScene
{
    /// <summary>
    /// Over 0.45 seconds the alpha falls from 1 to 0, so the black clears.
    /// </summary>
    static readonly Clip FadeFromBlack = new(0.45f, t => new() { Alpha = 1 - Ease.In(t) });

    public static Node Build()
    {
        // One set of buttons is split up: the HUD takes the side columns, the tree the bottom bar,
        // and the lobby the list by panel.
        var buttons = new PanelButtons();
        var hud = BuildHud(buttons);
        var panels = LobbyPanels.BuildPanels();
        var lobby = new GameScript_Lobby_ZBS
        {
            Camera = new LobbyCamera(),
            TopBar = new TopBar(),
            BoardControls = hud.Board,
            BLACK_UI = Blackout(),
            OB_LV_0_FINGER = Hints.FirstSteps(hud.Board.Ani_Egg),
            UI_ALL = LobbyPanels.BuildLayers(panels),
            UI_INVEN = panels,
            Sprite_BTN_Inven = buttons.ByPanel,
        };

        // The order inside matters: StageScene.Build must run before Tutorial_Lobby.Build, because
        // it gives out hinted, which the tutorial takes.
        return new Node
        {
            Children =
            [
                lobby.Camera, BoardScenery.Build(), hud, lobby.TopBar, buttons.BottomBar, lobby.BLACK_UI,
                .. lobby.UI_ALL, .. lobby.OB_LV_0_FINGER,
                StageScene.Build(hud, lobby.TopBar, out var hinted), Game_Option.Build(hud), Tutorial_Lobby.Build(hinted),
            ],
        }.With(
            // The lobby starts first, so that all the others may read its working copies in their own start steps.
            lobby,
            new Lobby_UI_Script(),
            new UIEF_W_Script(),
            new Update_Check_Main2(),
            new Time_Lobby(),
            new Lobby_Collection(),
            new Quest_Script(),
            new Check_7(),
            new FastQuest { Strip = hud.Board.QuickQuest.Add(new QuickQuestStrip()) },
            new Draw_Tb_Manager(),
            new INVEN_UI_EQ_TB(),
            new Shop_Script(),
            new CouponManager());
    }

    static LobbyHud BuildHud(PanelButtons buttons)
    {
        var hud = new LobbyHud(buttons);
        hud.Buffs.Add(new BuffButton(Buff.Gold));
        hud.Buffs.Add(new BuffButton(Buff.Merge));
        hud.EventNotice.Add(Lobby_Event.Build());
        hud.Add(QuestPanel.Red_Icon_Quest_Lv_Arrow());
        return hud;
    }

    /// <summary>
    /// Starts inactive, and ignores the pointer so that clicks pass through while it covers the
    /// screen.
    /// </summary>
    static Box Blackout() => new()
    {
        Active = false,
        Size = Length.Fill,
        Order = Layer.Fade,
        Color = Color.Black,
        IgnoresPointer = true,
        Intro = FadeFromBlack,
    };
}
