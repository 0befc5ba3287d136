/*
 * Checks that the pictures which the tables and the rules name exist among the art files. ReadArt
 * must run first, as it gathers the names that CheckArt looks up; a missing one is reported at the
 * table row that asks for it.
 */
namespace Zorblets.Playtest;

sealed partial class ContentCheck
{
    /// <summary>Sprites that the rules number by themselves, with no table row behind them.</summary>
    static readonly (string Prefix, int First, int Last)[] RuleSprites =
    [
        ("zb_", 0, 0), ("star_full_", 1, Stars + 1), ("Egg_", 0, Elements), ("E_Stone_", 1, Elements), ("IMG_CRI_", 3, Stars),
        ("art1_", 0, ArtifactSlot.Count - 1), ("art2_", 0, ArtifactSlot.Count - 1),
        ("honor_", 1, 15), ("tk_", 0, BattleMode.Tower),
    ];

    readonly HashSet<string> sprites = [];

    /// <summary>
    /// Has no key, for breaches that belong to no single row.
    /// </summary>
    Place Art => new(breaches, "art", null);

    void ReadArt()
    {
        // Pictures are known by name without folder or extension, so two files of one name in
        // different folders clash.
        foreach (string file in assets.List("art").Where(file => file.EndsWith(".svg", StringComparison.Ordinal)))
            Art.Require(sprites.Add(Path.GetFileNameWithoutExtension(file)), $"{file} has the name of another picture");
    }

    // The stage tables' pictures are the stage check's.
    void CheckArt()
    {
        RequirePictures(Art, RuleSprites.SelectMany(run => Span(run.First, run.Last).Select(number => run.Prefix + number)));
        RequirePictures(tables.refZorblet, (key, _) => [rules.Get_String_Zorblet_Sprite_Name(key)]);
        // Only team creatures need a skill picture; the others ask for none.
        RequirePictures(tables.refZorblet, (key, _) => CreatureIndex.IsTeam(key) ? [$"skill_{key}"] : []);
        RequirePictures(tables.refSkin, (key, _) => [Icon.Skin(key)]);
        RequirePictures(tables.refTank, (key, _) => [Icon.Tank(key), $"t{key}_top", $"t{key}_bottom"]);
        RequirePictures(tables.refTB, (key, _) => [rules.Get_Sprite_Name_Equipment(EquipmentType.TB, key)]);
        RequirePictures(tables.refMaterial, (key, _) => [Icon.Material(key)]);
        RequirePictures(tables.refMagicshop, (_, offer) => [$"msi_{offer.MGS_IMG_TYPE}"]);
        RequirePictures(tables.refRune, (_, rune) =>
            [rules.Get_String_Rune_Sprite_Name(rune.R_TYPE, rune.R_AB_INDEX, rune.R_STAR)]);
    }

    void RequirePictures<TRow>(Table<TRow> table, Func<int, TRow, IEnumerable<string>> names)
    {
        foreach (var (key, row) in table)
            RequirePictures(At(table, key), names(key, row));
    }

    void RequirePictures(Place at, IEnumerable<string> names)
    {
        // A name that is asked for twice in one place is reported once.
        foreach (string name in names.Distinct())
            at.Require(sprites.Contains(name), $"there is no picture {name}");
    }
}
