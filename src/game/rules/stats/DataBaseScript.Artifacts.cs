/*
 * Prices the artifacts, draws which one to raise, and turns their saved levels into percent
 * bonuses. Both sets run through the same ArtifactSet logic and differ only in their level array,
 * slot count and level cap. A purchase checks that levels are left and then draws a slot; the
 * caller raises the level.
 */
namespace Zorblets.Game;

// The two artifact sets: the first is drawn for gold, the second for gems.
sealed partial class DataBaseScript
{
    const int ArtifactBulkDraw = 10;

    /// <summary>
    /// Built anew on each use, so it reads the levels of the current record.
    /// </summary>
    ArtifactSet GoldArtifacts => new(Record.Artipact_Lv_1, MAX_ARTIFACT_1_INVEN_MAX, MAX_LV_ARTIFACT_1);
    ArtifactSet GemArtifacts => new(Record.Artipact_Lv_2, MAX_ARTIFACT_2_INVEN_MAX, MAX_LV_ARTIFACT_2);

    public int Get_Price_Artifact_1() => 10_000_000;
    public int Get_Price_Artifact_2() => 200;

    public bool Check_ARTIFACT_1_Max() => !Check_Can_Buy_Artifact_1();
    public bool Check_ARTIFACT_2_Max() => !Check_Can_Buy_Artifact_2();
    public bool Check_Can_Buy_Artifact_1() => GoldArtifacts.LevelsLeft() > 0;
    public bool Check_Can_Buy_Artifact_2() => GemArtifacts.LevelsLeft() > 0;
    /// <summary>
    /// The comparison is strict, so a bulk draw needs at least 11 levels left.
    /// </summary>
    public bool Check_can_buy_ARTIFACT_1_10x() => GoldArtifacts.LevelsLeft() > ArtifactBulkDraw;
    public bool Check_can_buy_ARTIFACT_2_10x() => GemArtifacts.LevelsLeft() > ArtifactBulkDraw;

    /// <summary>Draws a slot that is below its cap, without raising it; 0 when the set is full.</summary>
    public int Draw_Artifact_1() => GoldArtifacts.DrawSlot();

    /// <inheritdoc cref="Draw_Artifact_1"/>
    public int Draw_Artifact_2() => GemArtifacts.DrawSlot();

    public float Get_Artipact_1_Value(int slot) => GoldArtifacts.Percent(slot);
    public float Get_Artipact_2_Value(int slot) => GemArtifacts.Percent(slot);

    // Both sets together, for one element or, with Element.None, the slot that serves them all.
    public int Get_Damage_Artifact(int element) => ArtifactPercent(ArtifactSlot.Damage, element);
    public int Get_Hp_Artifact(int element) => ArtifactPercent(ArtifactSlot.Health, element);
    public int Get_Defense_Artifact(int element) => ArtifactPercent(ArtifactSlot.Defense, element);

    /// <summary>
    /// Slots of a group are addressed as group plus element. For one element, levels 3 and 4 in the
    /// two sets give 2 * 3 + 2 * 4 = 14.
    /// </summary>
    int ArtifactPercent(int group, int element) => element is >= Element.None and <= Element.Last
        ? GoldArtifacts.Percent(group + element) + GemArtifacts.Percent(group + element)
        : 0;

    readonly struct ArtifactSet(int[] levels, int slots, int maxLevel)
    {
        /// <summary>
        /// Counts levels, not slots: three slots capped at 10 with levels 10, 4 and 0 leave 30 - 14
        /// = 16.
        /// </summary>
        public int LevelsLeft()
        {
            int left = slots * maxLevel;
            foreach (int level in levels.AsSpan(0, slots))
                left -= level;
            return left;
        }

        /// <summary>
        /// A slot for all elements gives 1 percent per level and a slot for one element gives 2, so
        /// level 7 is worth 7 or 14.
        /// </summary>
        public int Percent(int slot) =>
            !ArtifactSlot.Exists(slot) ? 0 : ArtifactSlot.ElementOf(slot) == Element.All ? levels[slot] : 2 * levels[slot];

        public int DrawSlot()
        {
            // A lambda inside a struct cannot capture the struct's own state, hence the local
            // copies.
            var (current, cap) = (levels, maxLevel);
            // Slot 0 is also a genuine result, so check that levels are left before drawing.
            return FirstOfFixedDraws(0, slots - 1, slot => current[slot] < cap) ?? 0;
        }
    }
}
