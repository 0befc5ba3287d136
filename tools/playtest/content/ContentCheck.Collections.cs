/*
 * Checks the collection tables: what each entry asks for, how many of it, and which bonus it pays.
 * CheckCollections sends each table to a helper for its shape, single or set, and passes in the
 * check for the kind of thing that is paid. The helpers test the columns that their tables share
 * and leave the rest to that check, and breaches are reported at the entry's own place.
 */
namespace Zorblets.Playtest;

sealed partial class ContentCheck
{
    const int Stats = Ability.ItemGain;

    /// <summary>Later materials all but never drop: they come a few at a time from broken equipment.</summary>
    const int LastCommonMaterial = 10;

    const int MostScarceMaterials = 3;
    const int MostCommonMaterials = 100;
    const int MostKills = 5000;

    void CheckCollections()
    {
        // For this table the row names an enemy and a number of kills, on top of the material
        // price that CheckSingles tests.
        CheckSingles(tables.refMonCollect, rules.MAX_MONCL_INDEX, (at, entry) =>
        {
            at.Within("the enemy", entry.S_SCO_MON_INDEX, 1, EnemyKinds);
            at.Within("the number of kills", entry.S_SCO_MON_NUM, 1, MostKills);
        });
        CheckBreaks(tables.refSolbkCollect, rules.MAX_SOL_BK_CL_INDEX, CheckCreaturePrice);
        CheckBreaks(tables.refCannonbkCollect, rules.MAX_CANNON_BK_CL_INDEX, CheckSkinPrice);
        CheckSets(tables.refMatCollect, rules.MAX_MATCL_INDEX, CheckMaterialPrice);
        CheckSets(tables.refSolCollect, rules.MAX_SOLCL_INDEX, CheckCreaturePrice);
        CheckRows(tables.refSkinCollect, rules.MAX_SKINCL, (at, entry) =>
        {
            // These rows hold only skins, with no counts or rarity, so they go past CheckSets.
            at.PointsTo(tables.refDataText, entry.S_SCO_NAME_INT);
            CheckSlots(at, entry.Skins);
            foreach (int skin in Named(entry.Skins))
                at.PointsTo(tables.refSkin, skin);
            CheckBonus(at, entry.S_SCO_SP_INDEX, entry.S_SCO_SP_VALUE);
        });
    }

    void CheckSingles<TRow>(Table<TRow> table, int rows, Action<Place, TRow> check) where TRow : SingleCollectRow =>
        CheckRows(table, rows, (at, entry) =>
        {
            at.Within("the rarity", entry.S_SCO_RARE, 1, Stars);
            CheckMaterialPrice(at, entry.S_SCO_MAT_INDEX, entry.S_SCO_MAT_NUM);
            CheckBonus(at, entry.S_SCO_SP_INDEX, entry.S_SCO_SP_VALUE);
            check(at, entry);
        });

    /// <summary>
    /// The same columns that hold an enemy and its kills above hold a creature or a skin and its
    /// copies here, so the caller says how to read them.
    /// </summary>
    void CheckBreaks<TRow>(Table<TRow> table, int rows, Action<Place, int, int> checkPrice) where TRow : SingleCollectRow =>
        CheckSingles(table, rows, (at, entry) =>
        {
            at.Require(entry.S_SCO_SP_INDEX == Ability.Damage,
                $"raises stat {entry.S_SCO_SP_INDEX}, but only {Ability.Damage} counts");
            checkPrice(at, entry.S_SCO_MON_INDEX, entry.S_SCO_MON_NUM);
        });

    void CheckSets<TRow>(Table<TRow> table, int rows, Action<Place, int, int> checkPrice) where TRow : SetCollectRow =>
        CheckRows(table, rows, (at, entry) =>
        {
            at.Within("the rarity", entry.S_SCO_RARE, 1, Stars);
            CheckSlots(at, entry.Items);
            CheckBonus(at, entry.S_SCO_SP_INDEX, entry.S_SCO_SP_VALUE);
            foreach (var (item, count) in entry.Items.Zip(entry.Counts))
            {
                // Item 0 marks an empty slot. A count left beside it is a breach, and no price is
                // looked up for it.
                if (item == 0)
                    at.Exactly("the count of an empty slot", count, 0);
                else
                    checkPrice(at, item, count);
            }
        });

    static void CheckSlots(Place at, IReadOnlyList<int> items)
    {
        at.Require(Named(items).Any(), "asks for nothing");
        // Slots of 4, 4 and 0 name two things but only one distinct, which is a breach.
        at.Require(Named(items).Distinct().Count() == Named(items).Count(), "names the same thing in two slots");
    }

    static void CheckBonus(Place at, int stat, int value)
    {
        at.Within("the stat", stat, 1, Stats);
        // Bars plain defense and the whole run from the first element's defense to LastElemental.
        at.Require(stat != Ability.Defense && (stat < Ability.DefenseOf(Element.First) || stat > Ability.LastElemental),
            "raises defense, which takes nothing off a hit");
        at.Positive("the bonus", value);
    }

    void CheckMaterialPrice(Place at, int material, int count)
    {
        at.Within("a material", material, 1, rules.MAX_INDEX_MATERIAL);
        // Material 10 may be asked for up to 100 times, material 11 only 3 times.
        int most = material <= LastCommonMaterial ? MostCommonMaterials : MostScarceMaterials;
        at.Within($"the count of material {material}", count, 1, most);
    }

    // Board tiers are never held as spare copies.
    void CheckCreaturePrice(Place at, int creature, int count)
    {
        at.Within("a creature", creature, CreatureIndex.FirstTeam, rules.MAX_ZORBLET_INDEX);
        // A creature with no row has no rarity to take a limit from, so its count is left
        // unchecked.
        if (tables.refZorblet.TryGetValue(creature, out var row))
            at.Within($"the count of creature {creature}", count, 1, MostCopies(row.ZB_RARE));
    }

    void CheckSkinPrice(Place at, int skin, int count)
    {
        // Skins below FirstDrawnItem cannot be asked for.
        at.Within("the skin", skin, FirstDrawnItem, rules.MAX_SKIN_INDEX);
        if (tables.refSkin.TryGetValue(skin, out var row))
            at.Within($"the count of skin {skin}", count, 1, MostCopies(row.B_STAR));
    }

    /// <summary>
    /// The rarer the thing, the fewer copies may be asked for: 4 stars allow 3, and whatever is not
    /// 1 to 4 allows 1.
    /// </summary>
    static int MostCopies(int star) => star switch { 1 => 25, 2 => 12, 3 => 6, 4 => 3, _ => 1 };
}
