/*
 * Answers which collections count for the player and sums the percentages they give per ability.
 * Five kinds rest on registration flags and levels in the save record, while Skin is worked out
 * from owned skins, so HasCollection and AddUp branch on it before they reach Registered. AddUp is
 * the shared sum: CollectionBonus picks one ability from it and CollectionTotals returns them all.
 * Nothing here writes to the record.
 */
using static Zorblets.Game.CollectionKind;

namespace Zorblets.Game;

/// <summary>
/// A new kind needs its own arm in CollectionCount, BonusOf and Registered; the first two would
/// otherwise treat it as Skin, and the last would throw.
/// </summary>
enum CollectionKind
{
    Monster,
    Material,
    Soldier,
    SoldierBreak,
    CannonBreak,
    Skin,
}

// Which collections the player has, and what they give. Entries count from 1.
sealed partial class DataBaseScript
{
    public bool Check_Mon_Collection_Have(int entry) => HasCollection(Monster, entry);
    public bool Check_Mat_Collection_Have(int entry) => HasCollection(Material, entry);
    public bool Check_Sol_Collection_Have(int entry) => HasCollection(Soldier, entry);
    public bool Check_Sol_Bk_Collection_Have(int entry) => HasCollection(SoldierBreak, entry);
    public bool Check_Cannon_Bk_Collection_Have(int entry) => HasCollection(CannonBreak, entry);

    /// <summary>A skin collection is never registered: it counts once every skin it lists is owned.</summary>
    public bool Check_Skin_Collection_Have(int entry)
    {
        var skins = Tables.refSkinCollect[entry].Skins;
        for (int i = 0; i < skins.Count; i++)
        {
            // A 0 in the list asks for nothing and is passed over.
            if (skins[i] != 0 && !Record.Trainer_Bool[skins[i]])
                return false;
        }
        return true;
    }

    public int Check_Mon_Collection_Now_On() => CollectionsHad(Monster);
    public int Check_Mat_Collection_Now_On() => CollectionsHad(Material);
    public int Check_Sol_Collection_Now_On() => CollectionsHad(Soldier);
    public int Check_Sol_Bk_Collection_Now_On() => CollectionsHad(SoldierBreak);
    public int Check_Cannon_Bk_Collection_Now_On() => CollectionsHad(CannonBreak);
    public int Check_Skin_Collection_Now_On() => CollectionsHad(Skin);

    /// <summary>
    /// The count is also the last entry's number, as entries start at 1. Skin takes the default
    /// arm.
    /// </summary>
    public int CollectionCount(CollectionKind kind) => kind switch
    {
        Monster => MAX_MONCL_INDEX,
        Material => MAX_MATCL_INDEX,
        Soldier => MAX_SOLCL_INDEX,
        SoldierBreak => MAX_SOL_BK_CL_INDEX,
        CannonBreak => MAX_CANNON_BK_CL_INDEX,
        _ => MAX_SKINCL,
    };

    /// <summary>
    /// Flags are indexed by the entry itself, so 100 entries need an array of at least 101.
    /// </summary>
    public bool HasCollection(CollectionKind kind, int entry) =>
        kind == Skin ? Check_Skin_Collection_Have(entry) : Registered(kind)[entry];

    public int CollectionsHad(CollectionKind kind)
    {
        int had = 0;
        for (int entry = CollectionCount(kind); entry >= 1; entry--)
            had += HasCollection(kind, entry) ? 1 : 0;
        return had;
    }

    /// <summary>The percent that one kind of collection adds to one <see cref="Ability"/>.</summary>
    public int CollectionBonus(CollectionKind kind, int ability)
    {
        Span<int> totals = stackalloc int[Ability.Count];
        AddUp(kind, totals);
        return totals[ability];
    }

    /// <summary>The same for every ability, indexed by it.</summary>
    public int[] CollectionTotals(CollectionKind kind)
    {
        int[] totals = new int[Ability.Count];
        AddUp(kind, totals);
        return totals;
    }

    /// <summary>Adds what one kind gives to totals that are indexed by ability.</summary>
    public void AddUp(CollectionKind kind, Span<int> totals)
    {
        // Totals are added to, not reset, so one span can gather several kinds and the caller
        // decides what it starts from.
        var registered = kind == Skin ? null : Registered(kind);
        for (int entry = CollectionCount(kind); entry >= 1; entry--)
        {
            // For Skin the flags are null, the index yields null and ?? turns to the owned skins.
            // A flag of false is a value, so it does not fall through.
            if (registered?[entry] ?? Check_Skin_Collection_Have(entry))
            {
                var (ability, percent) = BonusOf(kind, entry);
                totals[ability] += percent;
            }
        }
    }

    /// <summary>
    /// Each level adds the base value once more: value 3 gives 3 at level 0 and 3 * (1 + 2) = 9 at
    /// level 2. Skin rows give their plain value.
    /// </summary>
    static (int Ability, int Percent) BonusOf(CollectionKind kind, int entry)
    {
        return kind switch
        {
            Monster => OfSingle(Tables.refMonCollect[entry], Record.MONSTER_COLLECTION_LV),
            Material => OfSet(Tables.refMatCollect[entry], Record.MATERIAL_COLLECTION_LV),
            Soldier => OfSet(Tables.refSolCollect[entry], Record.SOL_COLLECTION_LV),
            SoldierBreak => OfSingle(Tables.refSolbkCollect[entry], Record.Solider_Break_COLLECTION_LV),
            CannonBreak => OfSingle(Tables.refCannonbkCollect[entry], Record.Cannon_Break_COLLECTION_LV),
            _ => (Tables.refSkinCollect[entry].S_SCO_SP_INDEX, Tables.refSkinCollect[entry].S_SCO_SP_VALUE),
        };

        (int, int) OfSingle(SingleCollectRow row, int[] levels) => (row.S_SCO_SP_INDEX, row.S_SCO_SP_VALUE * (1 + levels[entry]));

        (int, int) OfSet(SetCollectRow row, int[] levels) => (row.S_SCO_SP_INDEX, row.S_SCO_SP_VALUE * (1 + levels[entry]));
    }

    /// <summary>
    /// Throws for Skin, which has no flags, so callers must deal with that kind first.
    /// </summary>
    static bool[] Registered(CollectionKind kind) => kind switch
    {
        Monster => Record.MONSTER_COLLECTION,
        Material => Record.MATERIAL_COLLECTION,
        Soldier => Record.SOL_COLLECTION,
        SoldierBreak => Record.Solider_Break_COLLECTION,
        CannonBreak => Record.Cannon_Break_COLLECTION,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
