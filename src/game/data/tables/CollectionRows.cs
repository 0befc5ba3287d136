namespace Zorblets.Game;

/// <summary>A set of skins that gives a bonus once all are owned.</summary>
sealed class RefSkinCollect(CsvRow row)
{
    public readonly string S_SCO_NAME_STRING = row.Text(1);
    public readonly int S_SCO_NAME_INT = row.Int(2);
    public readonly int S_SCO_S1 = row.Int(3);
    public readonly int S_SCO_S2 = row.Int(4);
    public readonly int S_SCO_S3 = row.Int(5);
    public readonly int S_SCO_S4 = row.Int(6);
    public readonly int S_SCO_S5 = row.Int(7);
    public readonly int S_SCO_S6 = row.Int(8);
    public readonly int S_SCO_SP_INDEX = row.Int(9);
    public readonly int S_SCO_SP_VALUE = row.Int(10);
    public readonly string S_SCO_ETC = row.Text(11);

    /// <summary>The six skin cells in order; 0 is none.</summary>
    public IReadOnlyList<int> Skins { get; } = row.Ints(3, 6);
}

/// <summary>A collection row that asks for many of one thing, and for materials to level up.</summary>
abstract class SingleCollectRow(CsvRow row)
{
    public readonly string S_SCO_NAME_STRING = row.Text(1);
    public readonly int S_SCO_NAME_INT = row.Int(2);
    public readonly int S_SCO_RARE = row.Int(3);
    public readonly int S_SCO_MON_INDEX = row.Int(4);
    public readonly int S_SCO_MON_NUM = row.Int(5);
    public readonly int S_SCO_MAT_INDEX = row.Int(6);
    public readonly int S_SCO_MAT_NUM = row.Int(7);
    public readonly int S_SCO_SP_INDEX = row.Int(8);
    public readonly int S_SCO_SP_VALUE = row.Int(9);
    public readonly string S_SCO_ETC = row.Text(10);
}

/// <summary>Asks for kills of an enemy.</summary>
sealed class RefMonCollect(CsvRow row) : SingleCollectRow(row);

/// <summary>Asks for copies of a creature.</summary>
sealed class RefSolbkCollect(CsvRow row) : SingleCollectRow(row);

/// <summary>Asks for copies of a skin.</summary>
sealed class RefCannonbkCollect(CsvRow row) : SingleCollectRow(row);

/// <summary>A collection row that asks for five different things.</summary>
abstract class SetCollectRow(CsvRow row)
{
    public readonly string S_SCO_NAME_STRING = row.Text(1);
    public readonly int S_SCO_NAME_INT = row.Int(2);
    public readonly int S_SCO_RARE = row.Int(3);
    public readonly int S_SCO_M1_INDEX = row.Int(4);
    public readonly int S_SCO_M2_INDEX = row.Int(5);
    public readonly int S_SCO_M3_INDEX = row.Int(6);
    public readonly int S_SCO_M4_INDEX = row.Int(7);
    public readonly int S_SCO_M5_INDEX = row.Int(8);
    public readonly int S_SCO_M1_NUM = row.Int(9);
    public readonly int S_SCO_M2_NUM = row.Int(10);
    public readonly int S_SCO_M3_NUM = row.Int(11);
    public readonly int S_SCO_M4_NUM = row.Int(12);
    public readonly int S_SCO_M5_NUM = row.Int(13);
    public readonly int S_SCO_SP_INDEX = row.Int(14);
    public readonly int S_SCO_SP_VALUE = row.Int(15);
    public readonly string S_SCO_ETC = row.Text(16);

    /// <summary>The five index cells in order.</summary>
    public IReadOnlyList<int> Items { get; } = row.Ints(4, 5);

    /// <summary>How many of each of <see cref="Items"/>.</summary>
    public IReadOnlyList<int> Counts { get; } = row.Ints(9, 5);
}

/// <summary>Asks for materials.</summary>
sealed class RefMatCollect(CsvRow row) : SetCollectRow(row);

/// <summary>Asks for creatures.</summary>
sealed class RefSolCollect(CsvRow row) : SetCollectRow(row);
