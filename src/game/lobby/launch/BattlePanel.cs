/*
 * Builds the battle panel, with one tab for each mode. ModeTab puts a row of advice and the ticket
 * stock above the contents of the mode, which are a paged stage list, the tower page or the event
 * note. Stage lists come from StageList, which gets the Lobby state that holds the page and a
 * function that makes one row per stage.
 */
namespace Zorblets.Game;

/// <summary>The battle modes, one to a tab, each under its stock of tickets.</summary>
static class BattlePanel
{
    /// <summary>
    /// Exploration has an unlock level of 0, while the others take theirs from Unlocks.
    /// </summary>
    public static Widget Build() => new TabGroup("UI_INVEN_BATTLE", () => Lobby.State_UI_BATTLE, Lobby.select_battle_top,
    [
        ModeTab(BattleMode.Exploration, LaunchText.ExplorationAdvice, unlockLevel: 0, Exploration),
        ModeTab(BattleMode.Golem, LaunchText.GolemAdvice, Unlocks.LV_BATTLE_2_TAP, Golem),
        ModeTab(BattleMode.Ancient, LaunchText.AncientAdvice, Unlocks.LV_BATTLE_3_TAP, Ancient),
        ModeTab(BattleMode.Tower, LaunchText.TowerAdvice, Unlocks.LV_BATTLE_5_TOWER, () => new TowerPage().Build()),
        ModeTab(BattleMode.Event, LaunchText.EventAdvice, Unlocks.LV_BATTLE_4_TAP, Event),
    ]);

    /// <summary>
    /// The mode number serves as tab number and as index of the badge. Advice, tickets and contents
    /// are all created inside the page function, so nothing is built until the page is asked for.
    /// </summary>
    static Tab ModeTab(int mode, int advice, int unlockLevel, Func<Widget> content) =>
        new(mode, Rules.Get_String_Mode(mode), () => new Page(new AdviceRow(advice, Tickets(mode)), content()))
        {
            UnlockLevel = unlockLevel,
            HasNews = () => Badges.Bool_RI_Advanture_Tap[mode],
        };

    /// <summary>
    /// The tower keeps its tickets apart from the per-mode stock, so it needs its own label.
    /// </summary>
    static Well Tickets(int mode)
    {
        var stock = mode == BattleMode.Tower ? TicketLabel.Tower() : TicketLabel.Mode(mode);
        stock.Width = Length.Fill;
        var shop = IconButton.Plus(Lobby.toticket);
        var row = new Row { Width = Length.Fill, Children = [new Image(Icon.Ticket(mode), 48), stock, shop] };
        if (mode is BattleMode.Golem or BattleMode.Ancient)
        {
            // Once a boss mode's last ticket is spent, the way to the shop calls for a visit. The stock, which is always
            // shown, switches the two.
            var buy = row.Add(IconButton.Plus(Lobby.toticket).WithBadge(() => true));
            // Both buttons lead to the same shop, and one of them is active at a time: with 0
            // tickets the badged one, with 1 or more the plain one.
            stock.With(new Btn_Check_Ticket_Btn { Type_Ticket = mode, UI_BTN_BUY = buy, UI_BTN_FULL = shop });
        }
        return new Well { Width = 290, Height = 56, Padding = (8, 0), Children = [row] };
    }

    static Widget Exploration() => StageList.Build("UI_INVEN_BATTLE_1_MIDDLE", BattleMode.Exploration,
        () => Lobby.State_UI_BATTLE_1_MIDDLE, Lobby.select_battle_top_1, stage => new Btn_Adv_0(stage));

    static Widget Golem() => StageList.Build("UI_INVEN_BATTLE_2_MIDDLE", BattleMode.Golem,
        () => Lobby.State_UI_BATTLE_2_MIDDLE, Lobby.select_battle_top_2, stage => new Btn_Adv_1(stage));

    static Widget Ancient() => StageList.Build("UI_INVEN_BATTLE_3_MIDDLE", BattleMode.Ancient,
        () => Lobby.State_UI_BATTLE_3_MIDDLE, Lobby.select_battle_top_3, stage => new Btn_Adv_2(stage));

    /// <summary>
    /// There is no stage list for events, so the button always asks for stage 1.
    /// </summary>
    static Widget Event() => new Page(
        new EmptyNote("icon_event", Texts.Get(LaunchText.NoEvent)),
        new TextButton(Texts.Get(LaunchText.Enter), () => Lobby.togo_event(1), Theme.Confirm, Icon.Ticket(BattleMode.Event)));
}
