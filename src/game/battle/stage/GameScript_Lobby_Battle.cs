/*
 * Runs the stage battle on top of Battle: SetWave_Setting turns a stage number into a table row
 * and a level bonus, sets the scenery and starts the fight. The overrides then answer what happens
 * in it, with tracking, quest progress, loot and the boss warning. Clearing or failing leads
 * through a timed routine back to SetWave_Setting with the next stage.
 */
namespace Zorblets.Game;

/// <summary>The endless ladder of stages that is fought above the merge board.</summary>
sealed partial class GameScript_Lobby_Battle : Battle
{
    public const int TableRows = 100, LevelsPerLap = 400;

    const int BossRow = -3;
    const int OrdinaryDrop = 0, BossDrop = 1;

    /// <summary>
    /// Null until OnCreate has run, so widgets built earlier must read it late.
    /// </summary>
    public static GameScript_Lobby_Battle instance { get; private set; } = null!;

    public required BattleScenery Scenery { get; init; }
    public required TankFigure Animator_Tank { get; init; }
    public required Trainer_Move Trainer_Move_Script { get; init; }

    /// <summary>Builds and starts a stage. Past the table's end the rows repeat with higher levels.</summary>
    public void SetWave_Setting(int stage, int[] board, int[] team)
    {
        // Stages count from 1, hence the shift before dividing: stage 100 is still row 100 with no
        // bonus, while stage 250 gives row 50 and 2 * 400 = 800 extra levels.
        NowStage = Math.Max(1, stage);
        Csv_Stage = (NowStage - 1) % TableRows + 1;
        LV_PLUS = (NowStage - 1) / TableRows * LevelsPerLap;
        Lobby.NOW_STAGE = NowStage;

        var row = Tables.refStage[Csv_Stage];
        SetWave(row);
        // Adds to the present value, so it belongs after SetWave and before the battle starts.
        LV_BOSS_ZB += LV_PLUS;
        Scenery.SetMap(row.STAGE_BG_MAP, row.STAGE_BG_WEATHER, row.STAGE_OBSTACLE);
        StartBattle(board, team);
    }

    /// <summary>Dresses the trainer's figure; the portraits follow the record.</summary>
    public void SetSkin(int skin)
    {
        Trainer_Move_Script.SetSkin(skin);
        Views.Refresh();
    }

    /// <summary>The tank's portrait follows the record.</summary>
    public void SetTank(int tank) => Views.Refresh();

    public override bool ShowsSkillReady(int slot) =>
        IsSkillReady(slot) && Record.playerLevel >= Unlocks.LV_SOLDIER_BTN;

    public override void Death_Enemy_Boss() => TrackingManager.instance.TRK_KILL_ENEMY_BOSS(1);

    public override void Death_Enemy()
    {
        base.Death_Enemy();
        TrackingManager.instance.TRK_KILL_ENEMY(1);
        FastQuest.instance.Check_Fast_Quest_Clear_Enemy_Kill();
    }

    public override void Drop(Loot loot)
    {
        Spawn(ItemManager.instance.Item[(int)Type_Item.GOLD], loot.Position).Get<Item_Gold>()!.Set_Gold(loot.Gold);
        Lobby.GetExp(loot.Exp);
        DropMaterial(OrdinaryDrop, loot.Position);
        // A boss drops a second material besides the ordinary one, a unit to the right so that the
        // two do not start on the same spot.
        if (loot.IsBoss)
            DropMaterial(BossDrop, loot.Position + Vector2.UnitX);
    }

    protected override void Make_Enemy_ZB_By_Index_Boss(int index)
    {
        PlaceEnemy(ItemManager.instance.OB_BOSS_ENEMY_ZORBLET[index], Pos_E_ZB, BossRow).Set_Index_Boss(index);
        Effects.SystemMessage_BossWarning();
    }

    protected override void ShowPressEffect() => LobbyEffects.Make_UI_Effect();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    static void DropMaterial(int enemyKind, Vector2 position)
    {
        // Zero or less means that nothing drops; any other result is the material's index.
        if (Rules.Drop_Material_Normal(enemyKind) is > 0 and var material)
            Spawn(ItemManager.instance.Item_Material, position).Get<Item_Material>()!.Set_Item(material);
    }
}
