/*
 * Checks the item tables in two passes. CheckItems first sends each row through CheckRows, whose
 * callbacks compare it with fixed ranges or with what its key demands, and then asks RequireSome
 * whether the draws have a row to land on for each star. Breaches gather in the list that the
 * Place objects share, so the tables must be loaded before this runs.
 */
namespace Zorblets.Playtest;

sealed partial class ContentCheck
{
    const int RuneTypes = 4;
    const int RunesOfAType = 30;
    const int LastHarmfulCondition = 16;
    const int MaterialsInADropBand = 5;
    const int LastDroppedMaterial = 24;

    /// <summary>Draws of skins and of offers never land on row 1.</summary>
    const int FirstDrawnItem = 2;

    void CheckItems()
    {
        CheckRows(tables.refSkin, rules.MAX_SKIN_INDEX, (at, skin) =>
        {
            at.PointsTo(tables.refDataText, skin.B_NAME);
            at.Within("the star", skin.B_STAR, 1, Stars);
            at.Positive("the reload time", skin.B_RELOAD_TIME);
            at.Within("the shot's condition", skin.B_SP_INDEX, 0, LastHarmfulCondition);
        });
        CheckRows(tables.refTank, rules.MAX_TANK, (at, tank) =>
        {
            at.PointsTo(tables.refDataText, tank.T_NAME_INT);
            at.Within("the currency", tank.T_BUY_TYPE, 0, 2);
        });
        CheckRows(tables.refTB, rules.MAX_INDEX_TB, (at, piece) => at.Within("the rarity", piece.ITEM_RARE, 1, Stars + 1));
        CheckRows(tables.refMaterial, rules.MAX_INDEX_MATERIAL, (at, material) =>
        {
            // Rarity rises with each band of five keys: key 5 gives 4 / 5 + 1 = 1, key 6 gives 2
            // and key 24 gives 23 / 5 + 1 = 5.
            if (at.Key <= LastDroppedMaterial)
                at.Exactly("the rarity", material.ITEM_RARE, (at.Key - 1) / MaterialsInADropBand + 1);
            else
                at.Within("the rarity", material.ITEM_RARE, 1, Stars);
        });
        CheckRows(tables.refMagicshop, rules.MAX_MAGICSHOP_INDEX, (at, offer) =>
        {
            at.Within("the star", offer.MGS_RARE, 1, Stars);
            at.Positive("the amount", offer.MGS_NUMB);
            at.Positive("the price in gold", offer.PRICE_GOLD);
            at.Positive("the price in gems", offer.PRICE_GEM);
        });
        CheckRows(tables.refRune, rules.MAX_RUNE_INDEX, CheckRune);

        // The ranges above would pass a table that lacks a whole star, so each star is looked for
        // by itself.
        foreach (int star in Span(1, Stars))
        {
            RequireSome(tables.refSkin, FirstDrawnItem, skin => skin.B_STAR == star, $"star {star}");
            RequireSome(tables.refMagicshop, FirstDrawnItem, offer => offer.MGS_RARE == star, $"star {star}");
            // A rune needs a row for each mix of type, star and grade, looked for from row 1 on.
            foreach (var (type, grade) in Span(1, RuneTypes).SelectMany(_ => Span(1, Stars), (type, grade) => (type, grade)))
            {
                RequireSome(tables.refRune, 1, rune => (rune.R_TYPE, rune.R_STAR, rune.R_GRADE) == (type, star, grade),
                    $"type {type}, star {star} and grade {grade}");
            }
        }
    }

    static void CheckRune(Place at, RefRune rune)
    {
        // Keys 1 to 30 must be type 1 and 31 to 60 type 2. Math.Min keeps the last type
        // open-ended: key 121 would come to 5 but stays at 4.
        at.Exactly("the type", rune.R_TYPE, Math.Min((at.Key - 1) / RunesOfAType + 1, RuneTypes));
        at.Within("the star", rune.R_STAR, 1, Stars);
        at.Within("the grade", rune.R_GRADE, 1, Stars);
        // Abilities 9 to 11 pass for the last type alone; 3 and 4 pass for none.
        at.Require(rune.R_AB_INDEX is 1 or 2 or (>= 5 and <= 8) || rune is { R_TYPE: RuneTypes, R_AB_INDEX: >= 9 and <= 11 },
            $"ability {rune.R_AB_INDEX} has no name for type {rune.R_TYPE}");
        at.Positive("the value", rune.R_AB_DEFAULT);
    }
}
