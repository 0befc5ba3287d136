namespace Zorblets.Game;

/// <summary>The stage battle's part of the main scene.</summary>
static class StageScene
{
    static readonly Vector2 TrainerPlace = new(-10.3f, 0.5f), TankBesideTrainer = new(1.5f, 0.9f), ChestPlace = new(8.5f, -16.3f);

    /// <summary>The buttons that the lobby's tutorial points at.</summary>
    public sealed record Buttons(Button FirstSkill, Button Tank);

    /// <summary>Puts the battle's widgets into the HUD and returns its world.</summary>
    public static Node Build(LobbyHud hud, TopBar topBar, out Buttons buttons)
    {
        hud.Stage.Add(new Widget { Width = Length.Fill, Children = [StageLabel(), RushButton.Build()] });
        hud.Stage.Add(SideBars.Build());
        hud.TeamStrip.Add(TeamRow(out buttons));
        hud.TeamStrip.Add(TeamLineUp.PowerTag());

        // The tank is the trainer's child, so that the two leave together on a fast move.
        var crew = Trainer_Move.Build(TrainerPlace, out var trainer);
        var tank = crew.Add(TankFigure.Build(TankBesideTrainer));
        var scenery = new BattleScenery();
        return new Node { Children = [scenery, crew, Item_Lobby_Chest.Build(ChestPlace), CoinTarget.Build(topBar.Ani_Gold)] }
            .With(new GameScript_Lobby_Battle { Scenery = scenery, Animator_Tank = tank, Trainer_Move_Script = trainer });
    }

    static Plate StageLabel()
    {
        Text Label_Stage = new("", 28), Label_Stage_Best = new("", 18) { Color = Theme.Gold };
        (int Stage, int Best)? shown = null;
        return new Plate(Theme.Panel.WithAlpha(0.92f))
        {
            Width = 244,
            Height = 66,
            Padding = (12, 0),
            Children = [new Column { Gap = -4, Children = [Label_Stage, Label_Stage_Best] }],
        }.Bind(_ => SetUI_View_Stage_Text());

        void SetUI_View_Stage_Text()
        {
            if (shown == (Lobby.NOW_STAGE, Record.Max_Stage))
                return;
            shown = (Lobby.NOW_STAGE, Record.Max_Stage);
            Label_Stage.Text = $"{Texts.Get(StageText.Stage)} - {Lobby.NOW_STAGE}";
            Label_Stage_Best.Text = $"Best : {Record.Max_Stage}";
        }
    }

    static Row TeamRow(out Buttons buttons)
    {
        var tank = new TankButton(() => Lobby.totank()).Button;
        var row = new Row { Gap = 9 };
        row.Add(tank.LockedUntil(Unlocks.LV_SKILL_SHOT_BTN));
        var slots = Enumerable.Range(0, Battle.TeamSize)
            .Select(slot => new TeamSlot(slot, CreatureIn) { VacancyIcon = VacancyIcon, VacancyClicked = OpenTeam })
            .ToList();
        slots.ForEach(slot => row.Add(slot.Stacked()));
        buttons = new(slots[0].Button, tank);
        return row;
    }

    static int CreatureIn(int slot) => Lobby.Index_ZB_Rare[slot];

    // As in the line-up: a slot once bought stays open, whatever the best stage.
    static string VacancyIcon(int slot) => slot < Rules.Now_Max_Rare_Zorblet() ? "icon_plus" : "icon_lock";

    /// <summary>A locked slot cannot be chosen, so it only leads to where it is bought.</summary>
    static void OpenTeam(int slot)
    {
        if (Lobby.LV >= Unlocks.LV_SOLDIER_BTN)
            Lobby.Open_Monster_Inven(slot < Rules.Now_Max_Rare_Zorblet() ? slot : 0);
    }
}
