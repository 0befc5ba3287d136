/*
 * Works out a creature's damage, health and defense before bonuses, in two steps: AtLevel grows
 * the table's base value with level, then StarFactor multiplies the result. The methods taking a
 * creature look up its row in Tables.refZorblet, while those taking a stat work on a number the
 * caller supplies. A second group turns upgrade levels into percentages, which the creature totals
 * add to those of runes and other bonuses.
 */
namespace Zorblets.Game;

// How stats grow with level, star and the six upgrades, before any bonus.
sealed partial class DataBaseScript
{
    /// <summary>A stat gains its base value again every so many levels.</summary>
    const int LevelsPerBaseStat = 33;

    public int Get_Damage_Up_By_Lv(int damage, int lv) => AtLevel(damage, lv);
    public double Get_Hp_Up_By_Lv(int hp, int lv) => AtLevel(hp, lv);
    public int Get_Defense_Up_By_Lv(int defense, int lv) => AtLevel(defense, lv);

    public int Get_Damage_By_Lv(int creature, int lv) => AtLevel(Tables.refZorblet[creature].ZB_DAMAGE, lv);
    public double Get_Hp_By_Lv(int creature, int lv) => AtLevel(Tables.refZorblet[creature].ZB_HP, lv);
    public int Get_Defense_By_Lv(int creature, int lv) => AtLevel(Tables.refZorblet[creature].ZB_DEFENSE, lv);

    public float Star_Plus_Damage(int star) => StarFactor(star, 0.25f);
    public float Star_Plus_Hp(int star) => StarFactor(star, 0.5f);
    public float Star_Plus_Defense(int star) => StarFactor(star, 0.1f);

    public int Get_Damage_By_Lv_Star_(int creature, int lv, int star) =>
        Capped(Star_Plus_Damage(star) * Get_Damage_By_Lv(creature, lv));

    /// <summary>
    /// Health stays a double after the star factor, so a high star can lift it past the int range.
    /// The level part has already gone through Capped in AtLevel.
    /// </summary>
    public double Get_Hp_By_Lv_Star_(int creature, int lv, int star) => Star_Plus_Hp(star) * Get_Hp_By_Lv(creature, lv);

    public int Get_Defense_By_Lv_Star_(int creature, int lv, int star) =>
        Capped(Star_Plus_Defense(star) * Get_Defense_By_Lv(creature, lv));

    /// <summary>
    /// The result is in percent, not a fraction: level 50 gives 30, meaning 30 percent.
    /// </summary>
    public float Get_Plus_Damage_Persent_By_Lv(int lv) => lv * 0.6f;
    public float Get_Plus_Hp_Persent_By_Lv(int lv) => lv * 0.6f;
    public float Get_Plus_Defense_Persent_By_Lv(int lv) => lv * 0.6f;
    public float Get_Plus_Cri_Per_Persent_By_Lv(int lv) => lv * 0.06f;
    public float Get_Plus_Cri_Dam_Persent_By_Lv(int lv) => lv * 0.12f;
    public float Get_Plus_TrueDam_Persent_By_Lv(int lv) => lv * 0.06f;

    /// <summary>
    /// The six upgrade lists are indexed by creature. Their order is damage, health, critical rate,
    /// defense, critical damage, true damage, so defense is the fourth list and not the third.
    /// </summary>
    public float Get_Plus_Damage_Persent_By_Upgrade(int index) => Get_Plus_Damage_Persent_By_Lv(Record.ZorbLet_Plus_1[index]);
    public float Get_Plus_Hp_Persent_By_Upgrade(int index) => Get_Plus_Hp_Persent_By_Lv(Record.ZorbLet_Plus_2[index]);
    public float Get_Plus_Cri_Per_Persent_By_Upgrade(int index) => Get_Plus_Cri_Per_Persent_By_Lv(Record.ZorbLet_Plus_3[index]);
    public float Get_Plus_Defense_Persent_By_Upgrade(int index) => Get_Plus_Defense_Persent_By_Lv(Record.ZorbLet_Plus_4[index]);
    public float Get_Plus_Cri_Dam_Persent_By_Upgrade(int index) => Get_Plus_Cri_Dam_Persent_By_Lv(Record.ZorbLet_Plus_5[index]);
    public float Get_Plus_True_Dam_Persent_By_Upgrade(int index) => Get_Plus_TrueDam_Persent_By_Lv(Record.ZorbLet_Plus_6[index]);

    /// <summary>The levels of a creature's six upgrades together.</summary>
    public int Get_Plus_All(int creature) =>
        Record.ZorbLet_Plus_1[creature] + Record.ZorbLet_Plus_2[creature] + Record.ZorbLet_Plus_3[creature]
        + Record.ZorbLet_Plus_4[creature] + Record.ZorbLet_Plus_5[creature] + Record.ZorbLet_Plus_6[creature];

    /// <summary>
    /// The product is taken as a long, so a large stat times a high level cannot overflow before
    /// Capped narrows it. Multiplying before the whole-number division keeps the growth of low
    /// levels: 100 at level 10 gives 100 + 1000 / 33 = 130, and at level 33 gives 200.
    /// </summary>
    static int AtLevel(int stat, int lv) => Capped(stat + (long)stat * lv / LevelsPerBaseStat);

    /// <summary>
    /// Star 1 is the neutral point, and star 0 falls below it with a fixed 0.9. With 0.25 per star,
    /// star 5 gives 1 + 4 * 0.25 = 2.
    /// </summary>
    static float StarFactor(int star, float perStar) => star == 0 ? 0.9f : 1 + (star - 1) * perStar;
}
