/*
 * Pays out a cleared stage without a battle. Each pass goes through CheckEntry, then PayPass takes
 * the ticket, adds the rewards and saves, and an effect shows what was won.
 */
namespace Zorblets.Game;

// A pass trades a ticket for the pay of a stage that was cleared before. It counts as no clear.
sealed partial class GameScript_Lobby_ZBS
{
    const int PassCrystalKind = 3, PassCrystals = 1, TopPassTier = 7;

    public void togo_explore_pass(int stage)
    {
        if (!CheckEntry(BattleMode.Exploration))
            return;
        var row = Tables.refAdv_0[stage];
        int tier = Host.Random.Range(CreatureIndex.FirstTier, TopPassTier + 1);
        // Added before PayPass, whose save then includes the creature.
        Record.ZorbLet_Warehouse[tier]++;
        PayPass(BattleMode.Exploration, row);
        Effects.GET_PASS_REWARD(row.STAGE_GETGOLD, row.STAGE_GETITEM, tier, PassCrystals);
    }

    public void togo_golem_pass(int stage) => PassBoss(BattleMode.Golem, Tables.refAdv_1[stage]);

    public void togo_nazaric_pass(int stage) => PassBoss(BattleMode.Ancient, Tables.refAdv_2[stage]);

    /// <summary>
    /// The caller has already read the table row, so the stage must exist even if entry is refused.
    /// </summary>
    void PassBoss(int mode, BossStageRow row)
    {
        if (!CheckEntry(mode))
            return;
        PayPass(mode, row);
        Effects.GET_PASS_REWARD_M1(row.STAGE_GETGOLD, row.STAGE_GETITEM, PassCrystals);
    }

    /// <summary>
    /// Takes the ticket without a check, so CheckEntry must come first. One save at the end covers
    /// everything.
    /// </summary>
    void PayPass(int mode, ItemStageRow row)
    {
        Ticket[mode]--;
        GetRuby_NotSave(row.STAGE_GETITEM);
        GetGold(row.STAGE_GETGOLD);
        Plus_Cristal(PassCrystalKind, PassCrystals);
        PlayerData_Save();
    }
}
