/*
 * Turns the numbers in tables and records into names to show. Most methods add an offset to a
 * first id from RuleText or RuleName, then look it up: TextOf reads the language table, while
 * creature, skill and rune names come from the name table. TextInRun does the offset and the range
 * check for the runs it serves, and gives an empty string outside them. A run therefore works only
 * while its ids stay consecutive and in the same order as the numbers that index it.
 */
namespace Zorblets.Game;

sealed partial class DataBaseScript
{
    const int RuneTypes = 4;

    /// <summary>The abilities that runes have names for, in the names' order. Only the last type has the last three.</summary>
    static readonly int[] NamedRuneAbilities =
    [
        RuneAbility.Damage, RuneAbility.DamagePercent, RuneAbility.Health, RuneAbility.HealthPercent,
        RuneAbility.CriticalRate, RuneAbility.CriticalDamage,
        RuneAbility.AttackSpeed, RuneAbility.PhysicalFrenzy, RuneAbility.MagicFrenzy,
    ];

    public string Get_Name_Zorblet(int creature) => Tables.GetData_Name(Tables.refZorblet[creature].ZB_NAME_INT);
    public string Get_Name_Soldier(int creature) => Get_Name_Zorblet(creature);

    /// <summary>
    /// Skill 0 has an id of its own, and the others count from 1, so skill 1 reads FirstSkill
    /// itself.
    /// </summary>
    public string Get_Skill_Name(int skill) =>
        Tables.GetData_Name(skill == 0 ? RuleName.NoSkill : RuleName.FirstSkill + skill - 1);

    /// <summary>
    /// Skill 0 gives the "no skill" name at any star. Another skill gives an empty string when its
    /// star is outside 1 to 5.
    /// </summary>
    public string Get_Skill_Name_With_Star(int skill, int star) =>
        skill == 0 || star is >= 1 and <= 5 ? Get_Skill_Name(skill) : "";

    public string Get_Name_Rune(int rune)
    {
        const int NamesPerType = 6;
        var row = Tables.refRune[rune];
        // The position in the array, not the ability's number, is the offset into the names, so
        // reordering the array would rename runes. An ability that is missing, such as defense,
        // gives -1 and ends as the unknown rune.
        int place = Array.IndexOf(NamedRuneAbilities, row.R_AB_INDEX);
        bool named = place >= 0 && row.R_TYPE is >= 1 and <= RuneTypes && (place < NamesPerType || row.R_TYPE == RuneTypes);
        // Each type begins six names after the one before. A type 2 rune with Health, at place 2,
        // reads 201 + 6 + 2 = 209.
        return Tables.GetData_Name(named ? RuleName.FirstRune + (row.R_TYPE - 1) * NamesPerType + place : RuleName.UnknownRune);
    }

    /// <summary>
    /// Light and Shadow need their own cases because their ids stand in the opposite order to their
    /// numbers: the run would give 405 for Light, which is Shadow's text.
    /// </summary>
    public string Get_Name_Elemental(int element) => element switch
    {
        Element.Light => TextOf(RuleText.Light),
        Element.Shadow => TextOf(RuleText.Shadow),
        _ => TextInRun(RuleText.FirstElement, element, Element.None, Element.All),
    };

    /// <summary>The name of a creature's role.</summary>
    public string Get_Name_Type(int type) => TextInRun(RuleText.FirstRole, type, 0, 6);

    public string Get_Name_Rare(int rarity) => TextInRun(RuleText.FirstRarity, rarity, Rarity.Common, Rarity.Legend);
    /// <summary>
    /// The Mythic text lies outside the rarity run, so Get_Name_Rare gives an empty string for it.
    /// </summary>
    public string Get_String_Rare_Name(int rarity) => rarity == Rarity.Mythic ? TextOf(RuleText.Mythic) : Get_Name_Rare(rarity);
    public string Get_String_Mode(int mode) => TextInRun(RuleText.FirstMode, mode, BattleMode.Exploration, BattleMode.Tower);
    public string Get_String_Area_Name(int area) => TextOf(RuleText.Area);
    public string Get_String_Trainer_Skill_Name(int skill) => TextInRun(RuleText.FirstTrainerSkill, skill, 1, 5);
    public string Get_String_Sec() => TextOf(RuleText.Seconds);

    public string Get_String_Sp_Name(int condition) =>
        TextOf(condition is >= 1 and <= 24 ? RuleText.FirstCondition + condition - 1 : RuleText.NoCondition);

    public string Get_String_Hatch_Lab_Name(int lab) =>
        Lab.IsHatch(lab) ? $"{TextOf(RuleText.HatchLab)}[{Lab.HatchTier(lab)}]" : "";

    public string Get_String_Equipment_Name(int type, int piece) =>
        type == EquipmentType.TB ? $"{TextOf(RuleText.Equipment)} {piece}" : "";

    public string Get_String_Honor(int tier) => tier switch { 1 => "Browns", 2 => "Silver", 3 => "Gold", _ => "" };

    public string Get_String_Difficult(int difficulty) =>
        difficulty switch { Difficulty.Normal => "Normal", Difficulty.Hard => "Hard", Difficulty.Hell => "Hell", _ => "" };

    // How many lines the trainer has to choose from after a win and after a defeat.
    public int Get_String_Int_Win_Text() => 5;
    public int Get_String_Int_Defeat_Text() => 5;

    static string TextOf(int id) => Tables.GetLanguageData(id);

    /// <summary>
    /// Both bounds are inclusive, and first maps to firstId, so a run may start at 0 or 1.
    /// </summary>
    static string TextInRun(int firstId, int number, int first, int last) =>
        number >= first && number <= last ? TextOf(firstId + number - first) : "";
}
