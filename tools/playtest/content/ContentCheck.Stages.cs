/*
 * Checks how stages follow each other in five tables. CheckStages runs each through CheckWaves,
 * which compares a row's level with the one before and then calls the table's own check. The
 * lobby's check adds rules for maps, bosses and the step into the next lap, and afterwards each
 * enemy kind must turn up somewhere on its ladder.
 */
namespace Zorblets.Playtest;

// What each row needs for the game to use it is the stage check's, which downloads pass too; here is how the rows go together.
sealed partial class ContentCheck
{
    const int LobbyStages = GameScript_Lobby_Battle.TableRows;
    const int StagesInAnArea = 10;
    const int EnemyKinds = 40;

    const int LargestStepIntoALap = 20;

    void CheckStages()
    {
        CheckLobbyStages();
        CheckWaves(tables.refAdv_0, rules.MAX_HUNT_SAVE_STAGE, stages.Exploration);
        CheckWaves(tables.refAdv_1, rules.MAX_HUNT_ROBOT_STAGE, stages.Golem);
        CheckWaves(tables.refAdv_2, rules.MAX_HUNT_ALIEN_STAGE, stages.Ancient);
        CheckWaves(tables.refAdv_4, rules.MAX_TOWER_FLOOR, stages.Tower);
    }

    void CheckLobbyStages()
    {
        var ladder = tables.refStage;
        CheckWaves(ladder, LobbyStages, (at, stage) =>
        {
            stages.Lobby(at, stage);
            // Maps count from 0: stages 1 to 10 need map 0 and stage 11 needs map 1.
            at.Exactly("the map", stage.STAGE_BG_MAP, (at.Key - 1) / StagesInAnArea);
            at.Require(at.Key % StagesInAnArea != 0 || stage.STAGE_INDEX_B != 0, "ends an area without a boss");
            // After the last stage the ladder starts again, LevelsPerLap higher. If stage 1 had
            // level 1 and a lap added 200, the last stage would have to lie from 181 to 201.
            if (at.Key == LobbyStages && ladder.TryGetValue(1, out var first))
            {
                int next = first.STAGE_LV + GameScript_Lobby_Battle.LevelsPerLap;
                at.Within("the level", stage.STAGE_LV, next - LargestStepIntoALap, next);
            }
        });
        foreach (int enemy in Span(1, EnemyKinds))
            RequireSome(ladder, 1, stage => Fighters(stage).Contains(enemy), $"enemy {enemy}");
    }

    void CheckWaves<TRow>(Table<TRow> table, int count, Action<Place, TRow> check) where TRow : StageRow =>
        CheckRows(table, count, (at, stage) =>
        {
            // The first stage has none before it, and CheckRows already reports a gap. Equal
            // levels pass.
            if (table.TryGetValue(at.Key - 1, out var last))
                at.Require(stage.STAGE_LV >= last.STAGE_LV, "its level is below that of the stage before");
            check(at, stage);
        });

    static IEnumerable<int> Fighters(StageRow stage) => Named(stage.Enemies.Append(stage.STAGE_INDEX_B));

    /// <summary>Leaves out the empty places of a list of indexes.</summary>
    static IEnumerable<int> Named(IEnumerable<int> indexes) => indexes.Where(index => index != 0);
}
