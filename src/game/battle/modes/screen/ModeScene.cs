namespace Zorblets.Game;

/// <summary>The battle-mode scene: the fight between a title bar and the team's console, and one panel for each state.</summary>
static class ModeScene
{
    public const float ConsoleHeight = 480;

    // From here even the widest view finds sky under the title bar and ground down to the console.
    const float CameraY = 1.3f;

    // There is more ground here than over the board.
    const float CrowdFrontY = -1.8f;

    // Nearer than in the main scene, so that a giant is in sight from its first step.
    const float EnemyX = 8.2f, TowerEnemyX = 8.6f;

    static readonly Vector2 TrainerPlace = new(-10.1f, 0.2f), TankPlace = new(-8.7f, 1.4f), WildCreaturePlace = new(5.5f, 1);

    public static Node Build()
    {
        var camera = new Camera { Y = CameraY };
        var holder = new Node { Children = [camera] };
        var scenery = new BattleScenery();
        var tank = TankFigure.Build(TankPlace);
        var panels = new Dictionary<ModeState, Node>
        {
            [ModeState.Start] = OverField(StartPanel.Build),
            [ModeState.Play] = OverField(PlayPanel.Build),
            [ModeState.ClearWait] = OverField(OutcomeBanners.Victory),
            [ModeState.FailWait] = OverField(OutcomeBanners.Defeat),
            [ModeState.Pause] = OverAll(ModeCards.Pause),
            [ModeState.GameOver] = OverAll(ModeCards.GameOver),
            [ModeState.Result] = OverAll(ResultCard.Build),
            [ModeState.TamingOffer] = OverAll(TamingPanels.Offer),
            [ModeState.Taming] = OverAll(TamingPanels.Throws),
        };
        var run = new GameScript_Adv_ZBS { Panels = panels };
        var fight = new GameScript_Adv_Battle
        {
            Scenery = scenery,
            Crowd = new() { FrontY = CrowdFrontY },
            Pos_E_ZB = EnemyX,
            Pos_E_ZB_Tower = TowerEnemyX,
            POS_TANK_AIM = tank.Pos_Attack,
            TAMING_POS = WildCreaturePlace,
        };
        return new Node
        {
            Children =
            [
                holder, scenery, tank, Trainer_Move.Build(TrainerPlace, out _),
                new ModeTitleBar(run), Console(run, Option_InGame.Build(camera, holder)), .. panels.Values, Scenery.Curtain(),
            ],
        }.With(run, fight, new UIEF_Battle_Script());
    }

    static Deferred OverField(Func<Widget> panel) =>
        new(panel) { Active = false, Order = Layer.Panel, Margin = new Edges(Top: Theme.TopBar, Bottom: ConsoleHeight) };

    static Deferred OverAll(Func<Widget> panel) => new(panel) { Active = false, Order = Layer.Card };

    /// <summary>The team's controls; a wild creature takes their place once the fight is over.</summary>
    static Plate Console(GameScript_Adv_ZBS run, Button cameraButton)
    {
        var team = TeamConsole.Build(run, cameraButton);
        var wild = new Deferred(WildCreatureCard.Build) { Active = false };
        return new Plate(Theme.Panel)
        {
            Anchor = Anchor.Bottom,
            Order = Layer.Bars,
            Width = Length.Fill,
            Height = ConsoleHeight + Theme.Border,
            Margin = new Edges(-Theme.Border, 0, -Theme.Border, -Theme.Border),
            Padding = 16,
            Radius = 0,
            Children = [team, wild],
        }.Bind(_ => (team.Active, wild.Active) = (run.TamingAct == TamingAct.None, run.TamingAct != TamingAct.None));
    }
}
