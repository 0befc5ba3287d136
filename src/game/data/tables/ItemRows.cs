/*
 * Maps the lines of the rune, material, equipment, magic shop and quick quest tables to read-only
 * fields. Each field takes its cell by fixed position when the row is constructed, with cell 0
 * left to CsvRow.Key. A short line or a malformed number throws a TableException there, so no
 * half-read row reaches a table. Only form is checked: the ranges of numbers, and whether an index
 * points to an existing row, are not tested here.
 */
namespace Zorblets.Game;

/// <summary>A rune; its type is the slot it fits.</summary>
sealed class RefRune(CsvRow row)
{
    public readonly string R_NAME_STRING = row.Text(1);
    public readonly int R_NAME = row.Int(2);
    public readonly int R_STAR = row.Int(3);
    public readonly int R_GRADE = row.Int(4);
    public readonly int R_TYPE = row.Int(5);
    public readonly int R_AB_INDEX = row.Int(6);
    public readonly int R_AB_DEFAULT = row.Int(7);
    /// <summary>
    /// The growth and the ceiling may have fractions, written with a point whatever the device's
    /// language, while the default before them must be whole.
    /// </summary>
    public readonly float R_AB_UP = row.Float(8);
    public readonly float R_MAX_VALUE = row.Float(9);
}

/// <summary>A material that enemies drop.</summary>
sealed class RefMaterial(CsvRow row)
{
    public readonly string ITEM_NAME = row.Text(1);
    public readonly int ITEM_NAME_INT = row.Int(2);
    public readonly int ITEM_RARE = row.Int(3);
    public readonly int ITEM_DROP_TYPE = row.Int(4);
    /// <summary>
    /// All four places must be filled in with whole numbers; a blank one is refused rather than
    /// read as 0.
    /// </summary>
    public readonly int ITEM_DROP_PLACE_1 = row.Int(5);
    public readonly int ITEM_DROP_PLACE_2 = row.Int(6);
    public readonly int ITEM_DROP_PLACE_3 = row.Int(7);
    public readonly int ITEM_DROP_PLACE_4 = row.Int(8);
}

/// <summary>A piece of equipment. <c>ITME_DAM_UP</c> is attack speed, in percent.</summary>
sealed class RefTB(CsvRow row)
{
    public readonly string ITEM_NAME = row.Text(1);
    public readonly int ITEM_NAME_INT = row.Int(2);
    public readonly int ITEM_RARE = row.Int(3);
    public readonly int ITME_DAM_UP = row.Int(4);
    public readonly int ITME_ATK = row.Int(5);
    public readonly int ITME_DEF = row.Int(6);
    public readonly int ITME_HP = row.Int(7);
    public readonly int ITME_HP_UP = row.Int(8);
}

/// <summary>An offer of the magic shop.</summary>
sealed class RefMagicshop(CsvRow row)
{
    public readonly string MGS_NAME = row.Text(1);
    public readonly int MGS_NAME_INT = row.Int(2);
    public readonly int MGS_IMG_TYPE = row.Int(3);
    public readonly int MGS_ITEM_TYPE = row.Int(4);
    public readonly int MGS_INDEX = row.Int(5);
    public readonly int MGS_NUMB = row.Int(6);
    public readonly int MGS_RARE = row.Int(7);
    /// <summary>
    /// Both prices are parsed for every offer, so a currency that is not used still needs a number
    /// in its cell.
    /// </summary>
    public readonly int PRICE_GOLD = row.Int(8);
    public readonly int PRICE_GEM = row.Int(9);
}

/// <summary>A step of the quick quests.</summary>
sealed class RefFastquest(CsvRow row)
{
    public readonly string Q_NAME_STRING = row.Text(1);
    public readonly int Q_NAME = row.Int(2);
    public readonly int Q_QUEST_TYPE_1 = row.Int(3);
    public readonly int Q_QUEST_TYPE_2 = row.Int(4);
    public readonly int Q_QUEST_VALUE = row.Int(5);
    public readonly int Q_REWARD_TYPE_1 = row.Int(6);
    public readonly int Q_REWARD_TYPE_2 = row.Int(7);
    public readonly int Q_REWARD_VALUE = row.Int(8);
    /// <summary>
    /// May be blank but not absent: a line that ends after cell 8 throws, so the last comma has to
    /// stay.
    /// </summary>
    public readonly string Q_ETC = row.Text(9);
}
