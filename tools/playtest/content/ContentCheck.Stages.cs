namespace Zorblets.Playtest;

sealed partial class ContentCheck
{
    const int LobbyStages = GameScript_Lobby_Battle.TableRows;
    const int StagesInAnArea = 10;
    const int EnemyKinds = 40;
    const int LastTrack = MusicTrack.Lobby3;

    const int LargestStepIntoALap = 20;

    void CheckStages()
    {
        CheckLobbyStages();
        CheckWaves(tables.refAdv_0, rules.MAX_HUNT_SAVE_STAGE, EnemyKinds, (at, stage) =>
        {
            at.Positive("the boss", stage.STAGE_INDEX_B);
            at.PointsTo(tables.refZorblet, stage.STAGE_TAMING_INDEX);
            at.Within("the taming chance", stage.STAGE_TAMING_PER, 1, 100);
        });
        CheckWaves(tables.refAdv_1, rules.MAX_HUNT_ROBOT_STAGE, Elements, CheckBossStage);
        CheckWaves(tables.refAdv_2, rules.MAX_HUNT_ALIEN_STAGE, Elements, CheckBossStage);
        CheckWaves(tables.refAdv_4, rules.MAX_TOWER_FLOOR, EnemyKinds, (at, floor) =>
        {
            at.Positive("the level of its enemies", floor.STAGE_LV_B);
            at.Within("the crystal kind", floor.STAGE_CRI_INDEX, 3, Stars);
            at.Within("the egg kind", floor.STAGE_EGG_INDEX, 0, Elements);
        });
    }

    void CheckLobbyStages()
    {
        var stages = tables.refStage;
        CheckWaves(stages, LobbyStages, EnemyKinds, (at, stage) =>
        {
            at.Exactly("the map", stage.STAGE_BG_MAP, (at.Key - 1) / StagesInAnArea);
            at.Require(at.Key % StagesInAnArea != 0 || stage.STAGE_INDEX_B != 0, "ends an area without a boss");
            if (at.Key == LobbyStages && stages.TryGetValue(1, out var first))
            {
                int next = first.STAGE_LV + GameScript_Lobby_Battle.LevelsPerLap;
                at.Within("the level", stage.STAGE_LV, next - LargestStepIntoALap, next);
            }
        });
        foreach (int enemy in Span(1, EnemyKinds))
            RequireSome(stages, 1, stage => Fighters(stage).Contains(enemy), $"enemy {enemy}");
    }

    static void CheckBossStage(Place at, BossStageRow stage)
    {
        at.Positive("the boss", stage.STAGE_INDEX_B);
        at.Within("the lowest rune star", stage.STAGE_RUNE_MIN, 1, Stars);
        // Over a wider range the roll always gives the lowest star.
        at.Within("the highest rune star", stage.STAGE_RUNE_MAX, stage.STAGE_RUNE_MIN, Math.Min(stage.STAGE_RUNE_MIN + 2, Stars));
        at.Within("the rune chance", stage.STAGE_RUNE_PERSENT, 1, 100);
    }

    void CheckWaves<TRow>(Table<TRow> table, int count, int kinds, Action<Place, TRow> check) where TRow : StageRow =>
        CheckRows(table, count, (at, stage) =>
        {
            at.Require(stage.Enemies.Any(enemy => enemy != 0), "has no enemies");
            foreach (int enemy in Fighters(stage))
                at.Within("an enemy", enemy, 1, kinds);
            at.Within("the music", stage.STAGE_BGM, 0, LastTrack);
            if (table.TryGetValue(at.Key - 1, out var last))
                at.Require(stage.STAGE_LV >= last.STAGE_LV, "its level is below that of the stage before");
            check(at, stage);
        });

    static IEnumerable<int> Fighters(StageRow stage) => Named(stage.Enemies.Append(stage.STAGE_INDEX_B)).Distinct();

    /// <summary>Leaves out the empty places of a list of indexes.</summary>
    static IEnumerable<int> Named(IEnumerable<int> indexes) => indexes.Where(index => index != 0);
}
