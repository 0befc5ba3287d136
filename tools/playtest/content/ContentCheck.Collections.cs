namespace Zorblets.Playtest;

public sealed partial class ContentCheck
{
    const int SingleCollections = 100;
    const int SetCollections = 32;
    const int SkinCollections = 27;
    const int Stats = 23;
    const int DamageOfAll = 16;

    /// <summary>Later materials all but never drop: they come a few at a time from broken equipment.</summary>
    const int LastCommonMaterial = 10;

    const int MostScarceMaterials = 3;
    const int MostCommonMaterials = 100;
    const int MostKills = 5000;

    void CheckCollections()
    {
        CheckSingles(tables.refMonCollect, (at, entry) =>
        {
            at.Within("the enemy", entry.S_SCO_MON_INDEX, 1, EnemyKinds);
            at.Within("the number of kills", entry.S_SCO_MON_NUM, 1, MostKills);
        });
        CheckBreaks(tables.refSolbkCollect, CheckCreaturePrice);
        CheckBreaks(tables.refCannonbkCollect, CheckSkinPrice);
        CheckSets(tables.refMatCollect, CheckMaterialPrice);
        CheckSets(tables.refSolCollect, CheckCreaturePrice);
        CheckRows(tables.refSkinCollect, SkinCollections, (at, entry) =>
        {
            at.PointsTo(tables.refDataText, entry.S_SCO_NAME_INT);
            CheckSlots(at, entry.Skins);
            foreach (int skin in Named(entry.Skins))
                at.PointsTo(tables.refSkin, skin);
            CheckBonus(at, entry.S_SCO_SP_INDEX, entry.S_SCO_SP_VALUE);
        });
    }

    void CheckSingles<TRow>(Table<TRow> table, Action<Place, TRow> check) where TRow : SingleCollectRow =>
        CheckRows(table, SingleCollections, (at, entry) =>
        {
            at.Within("the rarity", entry.S_SCO_RARE, 1, Stars);
            CheckMaterialPrice(at, entry.S_SCO_MAT_INDEX, entry.S_SCO_MAT_NUM);
            CheckBonus(at, entry.S_SCO_SP_INDEX, entry.S_SCO_SP_VALUE);
            check(at, entry);
        });

    void CheckBreaks<TRow>(Table<TRow> table, Action<Place, int, int> checkPrice) where TRow : SingleCollectRow =>
        CheckSingles(table, (at, entry) =>
        {
            at.Require(entry.S_SCO_SP_INDEX == DamageOfAll, $"raises stat {entry.S_SCO_SP_INDEX}, but only {DamageOfAll} counts");
            checkPrice(at, entry.S_SCO_MON_INDEX, entry.S_SCO_MON_NUM);
        });

    void CheckSets<TRow>(Table<TRow> table, Action<Place, int, int> checkPrice) where TRow : SetCollectRow =>
        CheckRows(table, SetCollections, (at, entry) =>
        {
            at.Within("the rarity", entry.S_SCO_RARE, 1, Stars);
            CheckSlots(at, entry.Items);
            CheckBonus(at, entry.S_SCO_SP_INDEX, entry.S_SCO_SP_VALUE);
            foreach (var (item, count) in entry.Items.Zip(entry.Counts))
            {
                if (item == 0)
                    at.Exactly("the count of an empty slot", count, 0);
                else
                    checkPrice(at, item, count);
            }
        });

    static void CheckSlots(Place at, IReadOnlyList<int> items)
    {
        at.Require(Named(items).Any(), "asks for nothing");
        at.Require(Named(items).Distinct().Count() == Named(items).Count(), "names the same thing in two slots");
    }

    static void CheckBonus(Place at, int stat, int value)
    {
        at.Within("the stat", stat, 1, Stats);
        at.Require(stat != Ability.Defense && (stat < Ability.DefenseOf(Element.First) || stat > Ability.LastElemental),
            "raises defense, which takes nothing off a hit");
        at.Positive("the bonus", value);
    }

    static void CheckMaterialPrice(Place at, int material, int count)
    {
        at.Within("a material", material, 1, Materials);
        int most = material <= LastCommonMaterial ? MostCommonMaterials : MostScarceMaterials;
        at.Within($"the count of material {material}", count, 1, most);
    }

    // Board tiers are never held as spare copies.
    void CheckCreaturePrice(Place at, int creature, int count)
    {
        at.Within("a creature", creature, BoardTiers + 1, Creatures);
        if (tables.refZorblet.TryGetValue(creature, out var row))
            at.Within($"the count of creature {creature}", count, 1, MostCopies(row.ZB_RARE));
    }

    void CheckSkinPrice(Place at, int skin, int count)
    {
        at.Within("the skin", skin, FirstDrawnItem, Skins);
        if (tables.refSkin.TryGetValue(skin, out var row))
            at.Within($"the count of skin {skin}", count, 1, MostCopies(row.B_STAR));
    }

    static int MostCopies(int star) => star switch { 1 => 25, 2 => 12, 3 => 6, 4 => 3, _ => 1 };
}
