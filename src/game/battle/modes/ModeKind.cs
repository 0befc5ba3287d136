/*
 * Gathers per mode where its stages, enemies and bosses come from and what a clear counts towards,
 * for the fight and its controller to read. Of turns a mode number into one of the shared records.
 * A property left unset has a meaning that callers test: no Bosses is a wave without a boss, no
 * DailyQuest or Board is a clear that raises neither.
 */
namespace Zorblets.Game;

using Templates = IReadOnlyDictionary<int, Template>;

/// <summary>What sets one battle mode apart. The event mode has no stages, and so none of this but its colour.</summary>
sealed record ModeKind(Color Accent)
{
    /// <summary>
    /// Shared by the two rune modes. Bosses stand in a fixed row, while the wave's enemies get a
    /// random one.
    /// </summary>
    const int GiantRow = -6;

    static readonly ModeKind Exploration = new(Color.Hex(0x4cc552))
    {
        Row = stage => Tables.refAdv_0[stage],
        Enemies = items => items.OB_ENEMY_ZORBLET,
        Bosses = items => items.OB_BOSS_ENEMY_ZORBLET,
        BossRow = -2,
        DailyQuest = 2,
        Board = Leaderboard.Exploration,
        ClearEvent = Velmo_Analy.Mode_0_Clear_Event,
    };

    static readonly ModeKind Golem = new(Color.Hex(0xf0901e))
    {
        Row = stage => Tables.refAdv_1[stage],
        Enemies = items => items.OB_BOSS_ENEMY_GOLEM_Small,
        Bosses = items => items.OB_BOSS_ENEMY_GOLEM,
        BossRow = GiantRow,
        FirstRuneType = 1,
        DailyQuest = 3,
        Board = Leaderboard.Golem,
        ClearEvent = Velmo_Analy.Mode_1_Clear_Event,
    };

    static readonly ModeKind Ancient = new(Color.Hex(0x2fc6c0))
    {
        Row = stage => Tables.refAdv_2[stage],
        Enemies = items => items.OB_BOSS_ENEMY_ANCIENT_Small,
        Bosses = items => items.OB_BOSS_ENEMY_ANCIENT,
        BossRow = GiantRow,
        FirstRuneType = 3,
        DailyQuest = 4,
        Board = Leaderboard.Ancient,
        ClearEvent = Velmo_Analy.Mode_2_Clear_Event,
    };

    /// <summary>
    /// Bosses stays unset, so the fight clears its boss index, although the ordinary enemies here
    /// use Exploration's boss templates.
    /// </summary>
    static readonly ModeKind Tower = new(Color.Hex(0xb46bff))
    {
        Row = floor => Tables.refAdv_4[floor],
        Enemies = items => items.OB_BOSS_ENEMY_ZORBLET,
        DailyQuest = 5,
        Board = Leaderboard.Tower,
        ClearEvent = Velmo_Analy.Mode_4_Clear_Event,
    };

    static readonly ModeKind Event = new(Theme.Info);

    /// <summary>
    /// The lookups are delegates, so tables and templates are read at each call, not when these
    /// static records are created. The default gives no row, which the fight takes as no wave and
    /// no rewards.
    /// </summary>
    public Func<int, StageRow?> Row { get; private init; } = _ => null;
    public Func<ItemManager, Templates>? Enemies { get; private init; }
    public Func<ItemManager, Templates>? Bosses { get; private init; }
    public int BossRow { get; private init; }

    /// <summary>A boss mode gives runes of this type or the next.</summary>
    public int FirstRuneType { get; private init; }

    /// <summary>
    /// Decided by the runes, not by having a boss: Golem gives types 1 and 2 and Ancient 3 and 4,
    /// while Exploration has bosses but keeps 0 and is no boss mode.
    /// </summary>
    public bool IsBossMode => FirstRuneType != 0;

    /// <summary>The entry of the daily quest counters that a clear raises.</summary>
    public int? DailyQuest { get; private init; }

    /// <summary>One of <see cref="Leaderboard"/>.</summary>
    public int? Board { get; private init; }

    public Action<int>? ClearEvent { get; private init; }

    /// <summary>
    /// An unknown number is treated as the event mode instead of failing.
    /// </summary>
    public static ModeKind Of(int mode) => mode switch
    {
        BattleMode.Exploration => Exploration,
        BattleMode.Golem => Golem,
        BattleMode.Ancient => Ancient,
        BattleMode.Tower => Tower,
        _ => Event,
    };
}
