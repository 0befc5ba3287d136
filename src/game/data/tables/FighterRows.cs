/*
 * Maps the lines of the creature, skin and tank tables to read-only fields. Field initializers
 * read the cells by position, so a row is complete once constructed, or its constructor throws a
 * TableException. Cell 0 is the key, which CsvRow.Key reads and these classes leave out. Moving a
 * column in a file means renumbering the cells here, while extra cells at the end of a line are
 * ignored.
 */
namespace Zorblets.Game;

/// <summary>A creature, by creature index. As in every table, the first text is a label for designers only.</summary>
sealed class RefZorblet(CsvRow row)
{
    public readonly string ZB_NAME = row.Text(1);
    public readonly int ZB_NAME_INT = row.Int(2);
    public readonly int ZB_STAR = row.Int(3);
    public readonly int ZB_RARE = row.Int(4);
    public readonly int ZB_TYPE = row.Int(5);
    public readonly int ZB_ELEMENTAL = row.Int(6);
    public readonly int ZB_DAMAGE = row.Int(7);
    public readonly int ZB_HP = row.Int(8);
    public readonly int ZB_DEFENSE = row.Int(9);
    /// <summary>
    /// Read as a float, so 1.5 is accepted here; in the cells read with Int it would stop the load.
    /// </summary>
    public readonly float ZB_AT_SPEED = row.Float(10);
    public readonly float ZB_MOVE_SPEED = row.Float(11);
    public readonly int ZB_SP1_INDEX = row.Int(12);
    public readonly int ZB_SP1_PERSENT = row.Int(13);
    public readonly int ZB_SP1_VALUE = row.Int(14);
    public readonly int ZB_Passive_Effect_Index = row.Int(15);
    public readonly int ZB_Passive_Effect_Value = row.Int(16);
}

/// <summary>A trainer skin and the cannon that comes with it.</summary>
sealed class RefSkin(CsvRow row)
{
    public readonly string B_NAME_STRING = row.Text(1);
    public readonly int B_NAME = row.Int(2);
    public readonly int B_STAR = row.Int(3);
    public readonly int B_TYPE = row.Int(4);
    public readonly int B_DAMAGE = row.Int(5);
    public readonly float B_RELOAD_TIME = row.Float(6);
    public readonly float B_CRI_PER = row.Float(7);
    public readonly float B_CRI_DAM = row.Float(8);
    public readonly float B_DOUBLE_PER = row.Float(9);
    public readonly int B_SP_INDEX = row.Int(10);
    public readonly int B_SP_VALUE = row.Int(11);
    /// <summary>
    /// Must hold a whole number: unlike the ETC texts of the collection rows, a blank cell here
    /// throws.
    /// </summary>
    public readonly int B_ETC = row.Int(12);
}

/// <summary>A tank and its price.</summary>
sealed class RefTank(CsvRow row)
{
    public readonly string T_NAME = row.Text(1);
    public readonly int T_NAME_INT = row.Int(2);
    public readonly int T_RARE = row.Int(3);
    public readonly int T_DAMAGE = row.Int(4);
    public readonly int T_RELOAD = row.Int(5);
    public readonly int T_SP_INDEX = row.Int(6);
    public readonly int T_SP_VAL = row.Int(7);
    public readonly int T_BUY_TYPE = row.Int(8);
    public readonly int T_BUY_PRICE = row.Int(9);
    /// <summary>
    /// As the last cell it keeps the carriage return of a Windows line end, which integer parsing
    /// skips as white space.
    /// </summary>
    public readonly int T_LOCK_INT = row.Int(10);
}
