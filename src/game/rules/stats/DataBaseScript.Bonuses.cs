/*
 * Adds up percentage points from training, artifacts, equipment, skins, the lab and collections
 * into one total per stat. Each total hands its own sources to PlusCollections, which adds what
 * four kinds of collection give for the matching ability. Everything is summed, never multiplied,
 * so it makes no difference whether a source is added inside or outside that call.
 */
namespace Zorblets.Game;

// The percent bonuses that the whole team, or one element, draws from everything the player owns.
sealed partial class DataBaseScript
{
    /// <summary>
    /// Element.None picks the artifact slot that serves all elements; bonuses for a single element
    /// are not included here.
    /// </summary>
    public float Get_Total_Damup_Per_All_type() =>
        PlusCollections(Training_Book_Damage_Per() + Get_Damage_Artifact(Element.None), Ability.Damage)
        + GetData_SolbkCL_Added_Damage_All() + GetData_CannonbkCL_Added_Damage_All()
        + Get_Plus_Passive_TB_ATK() + GetData_Tank_Passive_Damage() + Get_Total_Data_Skin_Passive_Data();

    public float Get_Total_Hp_Per_All_type() =>
        PlusCollections(Training_Book_Hp_Per(), Ability.Health) + Get_Plus_Passive_TB_HP() + Get_Hp_Artifact(Element.None);

    public float Get_Total_Def_Per_All_type() =>
        PlusCollections(Get_Defense_Artifact(Element.None), Ability.Defense) + Get_Plus_Passive_TB_DEF();

    /// <summary>
    /// Covers just what is specific to the element. A caller that wants the full bonus must also
    /// take the all-type total.
    /// </summary>
    public float Get_Total_Damup_Per_by_Elemental(int element) =>
        PlusCollections(Elemental_Damage_Per_Zorblet_PE(element) + Get_Damage_Artifact(element), Ability.DamageOf(element));

    public float Get_Total_Hp_Per_by_Elemental(int element) =>
        PlusCollections(Elemental_Hp_Per_Zorblet_PE(element) + Get_Hp_Artifact(element), Ability.HealthOf(element));

    public float Get_Total_Def_Per_by_Elemental(int element) =>
        PlusCollections(Get_Defense_Artifact(element) + Elemental_Defense_Per_Zorblet_PE(element), Ability.DefenseOf(element));

    /// <summary>
    /// The cast applies to the finished sum, so fractions add up first: 3.6 and 2.6 give 6, not 5.
    /// </summary>
    public int Get_Total_Attack_Speed_Persent_Plus() =>
        (int)PlusCollections(Get_Plus_Passive_TB_ATTACK_SPEED_PER(), Ability.AttackSpeed);

    /// <summary>
    /// The default rate is part of this total, so adding Default_Cri_Per to it again would count it
    /// twice.
    /// </summary>
    public float Get_Total_Cri_Per_Plus() =>
        PlusCollections(Training_Book_CriPer_Per() + Default_Cri_Per(), Ability.CriticalRate);

    public float Get_Total_Cri_Dam_Plus() =>
        PlusCollections(Training_Book_CriDam_Per() + Default_Cri_Dam(), Ability.CriticalDamage);

    /// <summary>
    /// DropGold uses this percentage to work out the extra gold on a drop, after the drop's own
    /// cap, so the bonus can lift it past that cap.
    /// </summary>
    public float Total_Get_Gold_Per() => PlusCollections(Get_Data_Lab_Value_Now(Lab.GoldGain), Ability.GoldGain);
    public float Total_Get_Item_Per() => PlusCollections(Get_Data_Lab_Value_Now(Lab.ItemGain), Ability.ItemGain);

    // The two break collections are left out: they count for the damage of all elements only.
    float PlusCollections(float percent, int ability) => percent
        + CollectionBonus(CollectionKind.Skin, ability)
        + CollectionBonus(CollectionKind.Monster, ability)
        + CollectionBonus(CollectionKind.Material, ability)
        + CollectionBonus(CollectionKind.Soldier, ability);
}
