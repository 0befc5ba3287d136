/*
 * Turns effect codes into the words and signs that the player reads. Abilities go through
 * Get_String_Skin_Sp for stat and element, then Get_String_Skin_Collection_Text for name and
 * affixes; the other collection methods forward to it, so a change there reaches them too.
 * Artifacts are described by slot in DescribeArtifact, while runes, trainer skills and labs get
 * Affixes to set around a number.
 */
namespace Zorblets.Game;

// How abilities, artifacts, labs and runes word their effects.
sealed partial class DataBaseScript
{
    public AbilityWords Get_String_Skin_Sp(int ability)
    {
        // Abilities 1 to 15 come in three runs of five, for damage, health and defense; named
        // constants cover the rest. Null marks a code without wording.
        int? stat = ability switch
        {
            (>= 1 and <= 5) or Ability.Damage => RuleText.Damage,
            (>= 6 and <= 10) or Ability.Health => RuleText.Health,
            (>= 11 and <= 15) or Ability.Defense => RuleText.Defense,
            Ability.AttackSpeed => RuleText.AttackSpeed,
            Ability.CriticalRate => RuleText.CriticalRate,
            Ability.CriticalDamage => RuleText.CriticalDamage,
            Ability.GoldGain => RuleText.GoldGain,
            Ability.ItemGain => RuleText.ItemGain,
            _ => null,
        };
        // A code without wording gives two empty words, and no text is looked up for it.
        return stat is int id ? new(TextOf(id), Get_Name_Elemental(Ability.ElementOf(ability))) : new("", "");
    }

    public AbilityText Get_String_Skin_Collection_Text(int ability)
    {
        var (stat, element) = Get_String_Skin_Sp(ability);
        // None gets empty affixes too, so no sign or percent stands beside an effect that is not
        // there.
        return ability == Ability.None ? new("", "", "") : new($"{stat}({element})", "+", "%");
    }

    public AbilityText Get_String_Ab_Name_Array(int ability) => Get_String_Skin_Collection_Text(ability);
    public AbilityText Get_String_Collection_Text(int ability) => Get_String_Skin_Collection_Text(ability);
    public AbilityText Get_String_Mat_Collection_Text(int ability) => Get_String_Skin_Collection_Text(ability);
    public AbilityText Get_String_Sol_Collection_Text(int ability) => Get_String_Skin_Collection_Text(ability);

    /// <summary>A collection's effect in one line, with what its levels add shown in green.</summary>
    public string Get_String_Collection_Data(int ability, int value, int bonus)
    {
        var (name, prefix, suffix) = Get_String_Collection_Text(ability);
        // Value 5 with bonus 10 reads +5(+10)% after the name: the suffix follows the bracket and
        // so serves both numbers. A bonus of 0 or less leaves the bracket out.
        return $"{name} {prefix}{value}{(bonus > 0 ? $"([99ff00]+{bonus}[-])" : "")}{suffix}";
    }

    public string Get_String_Skin_Collection_Data(int ability, int value) => Get_String_Collection_Data(ability, value, 0);

    public string Get_String_Mat_Collection_Data(int ability, int value, int bonus) =>
        Get_String_Collection_Data(ability, value, bonus);

    public string Get_String_Sol_Collection_Data(int ability, int value, int bonus) =>
        Get_String_Collection_Data(ability, value, bonus);

    /// <summary>
    /// Both sets use the same slots and differ only in the set's name.
    /// </summary>
    public ArtifactText Get_String_Artipact_1(int slot) => DescribeArtifact(RuleText.GoldArtifactSet, slot);
    public ArtifactText Get_String_Artipact_2(int slot) => DescribeArtifact(RuleText.GemArtifactSet, slot);

    /// <summary>
    /// Flat and percent forms share a name here; the affixes from Get_String_Rune_FB tell them
    /// apart.
    /// </summary>
    public string Get_Name_RuneAbility(int ability) => ability switch
    {
        RuneAbility.Damage or RuneAbility.DamagePercent => TextOf(RuleText.Damage),
        RuneAbility.Defense or RuneAbility.DefensePercent => TextOf(RuleText.Defense),
        RuneAbility.Health or RuneAbility.HealthPercent => TextOf(RuleText.Health),
        RuneAbility.CriticalRate => TextOf(RuleText.CriticalRate),
        RuneAbility.CriticalDamage => TextOf(RuleText.CriticalDamage),
        RuneAbility.AttackSpeed => TextOf(RuleText.AttackSpeed),
        RuneAbility.PhysicalFrenzy => TextOf(RuleText.PhysicalFrenzy),
        RuneAbility.MagicFrenzy => TextOf(RuleText.MagicFrenzy),
        _ => "",
    };

    /// <summary>
    /// A value of 5 shows as +5 for flat damage, +5% for percent damage and 5% for a frenzy.
    /// </summary>
    public Affixes Get_String_Rune_FB(int ability) => ability switch
    {
        RuneAbility.Damage or RuneAbility.Defense or RuneAbility.Health => Affixes.Plus,
        RuneAbility.PhysicalFrenzy or RuneAbility.MagicFrenzy => Affixes.Percent,
        >= RuneAbility.DamagePercent and <= RuneAbility.AttackSpeed => Affixes.PlusPercent,
        _ => Affixes.None,
    };

    public Affixes Get_String_Trainer_Skill_FB(int skill) =>
        skill switch { TankShotSkill => Affixes.Plus, >= 2 and <= 6 => Affixes.PlusPercent, _ => Affixes.None };

    /// <summary>
    /// The affixes may enclose the value: 3 extra rush stages show as +(0 ~ 3). The time labs use a
    /// bare minus as prefix, which Around drops when the value is 0.
    /// </summary>
    public Affixes Get_String_Lab_FB(int lab) => lab switch
    {
        Lab.TeamSlots or Lab.BoardSize or Lab.EggCap or Lab.RushTickets or Lab.RushStages or
        Lab.GemTeamSlots or Lab.GemBoardSize or Lab.GemEggCap or Lab.GemRushTickets or Lab.GemRushStages => Affixes.Plus,

        Lab.EggSpeed or Lab.AutoHatch or Lab.AutoMerge or Lab.RushRefill or
        Lab.GemEggSpeed or Lab.GemAutoHatch or Lab.GemAutoMerge or Lab.GemRushRefill => new("-", $" {Get_String_Sec()}"),

        Lab.GoldGain or Lab.ItemGain or (>= Lab.Damage and <= Lab.CriticalDamage) or
        (>= Lab.GemDamage and <= Lab.GemCriticalDamage) => Affixes.PlusPercent,

        Lab.LuckyMerge or Lab.GemLuckyMerge or (>= Lab.HatchTier2 and <= Lab.HatchTier7) => Affixes.Percent,
        Lab.RushExtraStages or Lab.GemRushExtraStages => new("+(0 ~ ", ")"),
        _ => Affixes.None,
    };

    ArtifactText DescribeArtifact(int setText, int slot)
    {
        // A slot that does not exist gets fixed filler, so the caller receives text either way.
        if (!ArtifactSlot.Exists(slot))
            return new("NAME", "INFOR", "+", "%");
        // The arms are tried in order, so the second needs no lower bound: it sees slots from
        // Health up to just before Defense.
        int stat = slot switch
        {
            < ArtifactSlot.Health => RuleText.Attack,
            < ArtifactSlot.Defense => RuleText.Health,
            _ => RuleText.Defense,
        };
        string element = Get_Name_Elemental(ArtifactSlot.ElementOf(slot));
        return new($"{TextOf(setText)} {TextOf(RuleText.Artifact)}", $"{TextOf(stat)}({element})", "+", "%");
    }
}
