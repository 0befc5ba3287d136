namespace Zorblets.Playtest;

/// <summary>A battle mode that has stages. Of the tower only the normal difficulty counts.</summary>
/// <param name="Number">A <see cref="BattleMode"/>.</param>
sealed record Mode(int Number, Feature Feature, int OpensAt)
{
    public static readonly IReadOnlyList<Mode> All =
    [
        new(BattleMode.Exploration, Feature.Exploration, Unlocks.LV_8_BATTLE_BTN),
        new(BattleMode.Golem, Feature.Golem, Unlocks.LV_BATTLE_2_TAP),
        new(BattleMode.Ancient, Feature.Ancient, Unlocks.LV_BATTLE_3_TAP),
        new(BattleMode.Tower, Feature.Tower, Unlocks.LV_BATTLE_5_TOWER),
    ];

    public bool IsOpen => Record.playerLevel >= OpensAt;
    public int Best => Number == BattleMode.Tower ? Record.Max_Tower[Difficulty.Normal] : Record.Max_Mode_Clear[Number];
    public int Last => Rules.Get_Max_Stage_with_mode(Number);
    public int Tickets => Rules.Now_Ticket_Have(Number).Held;
}
