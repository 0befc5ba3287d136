namespace Zorblets.Playtest;

/// <summary>How the player judges its creatures.</summary>
static class Team
{
    public static IEnumerable<int> Owned => Enumerable.Range(CreatureIndex.FirstTeam, CreatureIndex.Last - CreatureIndex.LastTier)
        .Where(index => Record.ZorbLet_Bool[index]);

    public static IEnumerable<int> Best => Owned.OrderByDescending(Promise).Take(Lobby.MAX_ZORBLET_RARE);

    /// <summary>The slots that hold a creature.</summary>
    public static IEnumerable<int> Slots => Enumerable.Range(0, Board.TeamSlots).Where(slot => At(slot) != CreatureIndex.None);

    public static int At(int slot) => Lobby.Index_ZB_Rare[slot];

    /// <summary>Whether its spare copies are saved for evolving.</summary>
    public static bool Keeps(int creature) =>
        Lobby.Index_ZB_Rare.Contains(creature) || Rules.Get_Rare_Solider(creature) >= Rarity.Unique;

    public static int LevelCap(int creature) => Rules.MAX_Lv_Zorblet_Rare(Record.ZorbLet_Grade[creature]);

    /// <summary>Damage times health, once levelled as far as the stars allow.</summary>
    static double Promise(int creature)
    {
        var (level, grade) = (LevelCap(creature), Record.ZorbLet_Grade[creature]);
        return Rules.Total_Damage_ZBR_By_Lv(creature, level, grade) * Rules.Total_Hp_ZBR_By_Lv(creature, level, grade);
    }
}
