/*
 * Gives named access to the percentages that collections add, with one group of methods per
 * collection kind. The methods hold no logic: the array getters go to CollectionTotals, which
 * returns a total for each ability, and the rest go to CollectionBonus, which returns a single one
 * of those totals. Both read the save record through AddUp at each call, so registering or
 * levelling a collection shows in the next result without a refresh.
 */
using static Zorblets.Game.CollectionKind;

namespace Zorblets.Game;

// What each kind of collection adds to each ability, as the bonus lists show it.
sealed partial class DataBaseScript
{
    /// <summary>
    /// Each call returns a new array indexed by ability, so a caller may change it without touching
    /// the record. For several abilities of one kind this walks the collections once, where the
    /// single getters below walk them once per ability.
    /// </summary>
    public int[] Get_Data_Skin_Collection_Data_All() => CollectionTotals(Skin);
    public int[] Get_Data_Mon_Collection_Data_All() => CollectionTotals(Monster);
    public int[] Get_Data_Mat_Collection_Data_All() => CollectionTotals(Material);
    public int[] Get_Data_Sol_Collection_Data_All() => CollectionTotals(Soldier);
    public int[] Get_Data_Sol_Bk_Collection_Data_All() => CollectionTotals(SoldierBreak);
    public int[] Get_Data_Cannon_Bk_Collection_Data_All() => CollectionTotals(CannonBreak);

    /// <summary>
    /// Skin bonuses have no level factor: a skin collection worth 5 adds 5 for as long as the skins
    /// it lists are owned.
    /// </summary>
    public int GetData_SkinCL_Added_Damage_All() => CollectionBonus(Skin, Ability.Damage);
    public int GetData_SkinCL_Added_Hp_All() => CollectionBonus(Skin, Ability.Health);
    public int GetData_SkinCL_Added_Def_All() => CollectionBonus(Skin, Ability.Defense);
    public int GetData_SkinCL_Added_As_All() => CollectionBonus(Skin, Ability.AttackSpeed);
    public int GetData_SkinCL_Added_Cri_Per_All() => CollectionBonus(Skin, Ability.CriticalRate);
    public int GetData_SkinCL_Added_Cri_Dam_All() => CollectionBonus(Skin, Ability.CriticalDamage);
    public int GetData_SkinCL_Added_Get_Gold_All() => CollectionBonus(Skin, Ability.GoldGain);
    public int GetData_SkinCL_Added_Get_Item_All() => CollectionBonus(Skin, Ability.ItemGain);
    /// <summary>
    /// The element is first turned into an ability index, and only the total at that index is
    /// returned; bonuses filed under another ability are not mixed in.
    /// </summary>
    public int GetData_SkinCL_Added_Damage_Elemental(int element) => CollectionBonus(Skin, Ability.DamageOf(element));
    public int GetData_SkinCL_Added_Hp_Elemental(int element) => CollectionBonus(Skin, Ability.HealthOf(element));
    public int GetData_SkinCL_Added_Defense_Elemental(int element) => CollectionBonus(Skin, Ability.DefenseOf(element));

    /// <summary>
    /// Monster rows grow with their level: value 3 gives 3 at level 0 and 3 * (1 + 4) = 15 at level
    /// 4. Entries for the same ability add up.
    /// </summary>
    public int GetData_MonCL_Added_Damage_All() => CollectionBonus(Monster, Ability.Damage);
    public int GetData_MonCL_Added_Hp_All() => CollectionBonus(Monster, Ability.Health);
    public int GetData_MonCL_Added_Def_All() => CollectionBonus(Monster, Ability.Defense);
    public int GetData_MonCL_Added_As_All() => CollectionBonus(Monster, Ability.AttackSpeed);
    public int GetData_MonCL_Added_Cri_Per_All() => CollectionBonus(Monster, Ability.CriticalRate);
    public int GetData_MonCL_Added_Cri_Dam_All() => CollectionBonus(Monster, Ability.CriticalDamage);
    public int GetData_MonCL_Added_Get_Gold_All() => CollectionBonus(Monster, Ability.GoldGain);
    public int GetData_MonCL_Added_Get_Item_All() => CollectionBonus(Monster, Ability.ItemGain);
    public int GetData_MonCL_Added_Damage_Elemental(int element) => CollectionBonus(Monster, Ability.DamageOf(element));
    public int GetData_MonCL_Added_Hp_Elemental(int element) => CollectionBonus(Monster, Ability.HealthOf(element));
    public int GetData_MonCL_Added_Defense_Elemental(int element) => CollectionBonus(Monster, Ability.DefenseOf(element));

    /// <summary>
    /// A set counts through its registration flag. The items it asked for are not looked at again,
    /// so spending them does not lower the bonus.
    /// </summary>
    public int GetData_MatCL_Added_Damage_All() => CollectionBonus(Material, Ability.Damage);
    public int GetData_MatCL_Added_Hp_All() => CollectionBonus(Material, Ability.Health);
    public int GetData_MatCL_Added_Def_All() => CollectionBonus(Material, Ability.Defense);
    public int GetData_MatCL_Added_As_All() => CollectionBonus(Material, Ability.AttackSpeed);
    public int GetData_MatCL_Added_Cri_Per_All() => CollectionBonus(Material, Ability.CriticalRate);
    public int GetData_MatCL_Added_Cri_Dam_All() => CollectionBonus(Material, Ability.CriticalDamage);
    public int GetData_MatCL_Added_Get_Gold_All() => CollectionBonus(Material, Ability.GoldGain);
    public int GetData_MatCL_Added_Get_Item_All() => CollectionBonus(Material, Ability.ItemGain);
    public int GetData_MatCL_Added_Damage_Elemental(int element) => CollectionBonus(Material, Ability.DamageOf(element));
    public int GetData_MatCL_Added_Hp_Elemental(int element) => CollectionBonus(Material, Ability.HealthOf(element));
    public int GetData_MatCL_Added_Defense_Elemental(int element) => CollectionBonus(Material, Ability.DefenseOf(element));

    /// <summary>
    /// Soldier sets take their levels from SOL_COLLECTION_LV, apart from the soldier break
    /// collections, which have their own.
    /// </summary>
    public int GetData_SolCL_Added_Damage_All() => CollectionBonus(Soldier, Ability.Damage);
    public int GetData_SolCL_Added_Hp_All() => CollectionBonus(Soldier, Ability.Health);
    public int GetData_SolCL_Added_Def_All() => CollectionBonus(Soldier, Ability.Defense);
    public int GetData_SolCL_Added_As_All() => CollectionBonus(Soldier, Ability.AttackSpeed);
    public int GetData_SolCL_Added_Cri_Per_All() => CollectionBonus(Soldier, Ability.CriticalRate);
    public int GetData_SolCL_Added_Cri_Dam_All() => CollectionBonus(Soldier, Ability.CriticalDamage);
    public int GetData_SolCL_Added_Get_Gold_All() => CollectionBonus(Soldier, Ability.GoldGain);
    public int GetData_SolCL_Added_Get_Item_All() => CollectionBonus(Soldier, Ability.ItemGain);
    public int GetData_SolCL_Added_Damage_Elemental(int element) => CollectionBonus(Soldier, Ability.DamageOf(element));
    public int GetData_SolCL_Added_Hp_Elemental(int element) => CollectionBonus(Soldier, Ability.HealthOf(element));
    public int GetData_SolCL_Added_Defense_Elemental(int element) => CollectionBonus(Soldier, Ability.DefenseOf(element));

    /// <summary>
    /// Only damage has a named getter for the two break kinds; their other abilities are found in
    /// the arrays of Get_Data_Sol_Bk_Collection_Data_All and
    /// Get_Data_Cannon_Bk_Collection_Data_All.
    /// </summary>
    public int GetData_SolbkCL_Added_Damage_All() => CollectionBonus(SoldierBreak, Ability.Damage);
    public int GetData_CannonbkCL_Added_Damage_All() => CollectionBonus(CannonBreak, Ability.Damage);
}
