namespace Zorblets.Game;

/// <summary>Counts what the quick quests ask for, whichever of them is current. The counts are stored by the next save.</summary>
sealed class TrackingManager : Component
{
    public static TrackingManager instance { get; private set; } = null!;

    /// <summary>A kill in the stage battle, a boss's too.</summary>
    public void TRK_KILL_ENEMY(int n)
    {
        Record.Infor_Kill_Monster++;
        Record.Total_Kill_Monster++;
        Record.Fast_Quest_Now_Value[QuickQuestType.Kill] += n;
    }

    public void TRK_KILL_ENEMY_BOSS(int n) => Record.Fast_Quest_Now_Value[QuickQuestType.BossKill] += n;

    /// <summary>Skins drawn, other than for a video.</summary>
    public void TRK_DRAW_EQUIPMENT(int n) => Record.Fast_Quest_Now_Value[QuickQuestType.SkinDraw] += n;

    public void TRK_ADS_VIEW()
    {
        Record.Infor_ViewVideo++;
        Record.TOTAL_ADS_VIEW++;
        Record.Fast_Quest_Now_Value[QuickQuestType.Video]++;
    }

    protected override void OnCreate() => instance = this;
}
