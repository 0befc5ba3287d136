namespace Zorblets.Game;

/// <summary>The enemies and scenery of a stage of any mode. The cells that end in B describe its boss.</summary>
abstract class StageRow(CsvRow row)
{
    public readonly string STAGE_NAME = row.Text(1);
    public readonly int STAGE_LV_B = row.Int(2);
    public readonly int STAGE_INDEX_B = row.Int(3);
    public readonly int STAGE_LV = row.Int(4);
    public readonly int STAGE_M1 = row.Int(5);
    public readonly int STAGE_M2 = row.Int(6);
    public readonly int STAGE_M3 = row.Int(7);
    public readonly int STAGE_M4 = row.Int(8);
    public readonly int STAGE_M5 = row.Int(9);
    public readonly int STAGE_M6 = row.Int(10);
    public readonly int STAGE_M7 = row.Int(11);
    public readonly int STAGE_M8 = row.Int(12);
    public readonly int STAGE_M9 = row.Int(13);
    public readonly int STAGE_M10 = row.Int(14);
    public readonly int STAGE_BG_MAP = row.Int(15);
    public readonly int STAGE_BG_WEATHER = row.Int(16);
    public readonly int STAGE_OBSTACLE = row.Int(17);
    public readonly int STAGE_BGM = row.Int(18);

    /// <summary>The ten enemy cells in order; 0 is none.</summary>
    public IReadOnlyList<int> Enemies { get; } = row.Ints(5, 10);
}

/// <summary>A stage that pays items and gold.</summary>
abstract class ItemStageRow(CsvRow row) : StageRow(row)
{
    public readonly int STAGE_GETITEM = row.Int(19);
    public readonly int STAGE_GETGOLD = row.Int(20);
}

/// <summary>A stage of the lobby battle.</summary>
sealed class RefStage(CsvRow row) : ItemStageRow(row)
{
    public readonly int STAGE_GETBONE = row.Int(21);
}

/// <summary>An exploration stage.</summary>
sealed class RefAdv_0(CsvRow row) : ItemStageRow(row)
{
    public readonly int STAGE_TAMING_INDEX = row.Int(21);
    public readonly int STAGE_TAMING_PER = row.Int(22);
    public readonly int STAGE_BOSS_IMG_INDEX = row.Int(23);
    public readonly int STAGE_BOSS_IMG_STAR = row.Int(24);
}

/// <summary>A stage of a boss mode, with the stars and the chance of its rune.</summary>
abstract class BossStageRow(CsvRow row) : ItemStageRow(row)
{
    public readonly int STAGE_RUNE_MIN = row.Int(21);
    public readonly int STAGE_RUNE_MAX = row.Int(22);
    public readonly int STAGE_RUNE_PERSENT = row.Int(23);
}

/// <summary>A stage of the first boss mode.</summary>
sealed class RefAdv_1(CsvRow row) : BossStageRow(row);

/// <summary>A stage of the second boss mode.</summary>
sealed class RefAdv_2(CsvRow row) : BossStageRow(row);

/// <summary>A tower floor.</summary>
sealed class RefAdv_4(CsvRow row) : StageRow(row)
{
    public readonly int STAGE_GETGOLD = row.Int(19);
    public readonly int STAGE_CRI_INDEX = row.Int(20);
    public readonly int STAGE_CRI_NUMB = row.Int(21);
    public readonly int STAGE_EGG_INDEX = row.Int(22);
    public readonly int STAGE_EGG_NUMB = row.Int(23);
}
