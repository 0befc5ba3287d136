/*
 * Makes the buttons that open panels and files each under its panel's number in byPanel. Bottom
 * makes those of the bottom bar, which stay in sight while locked, and Side makes the columns
 * beside the battle. A click on any of them passes the panel's number to Lobby.Select_Bot_Btn.
 * Bindings then follow the player's level and the open panel.
 */
namespace Zorblets.Game;

/// <summary>The buttons that open the panels: six in the bottom bar and three on each side of the battle.</summary>
sealed class PanelButtons
{
    /// <summary>
    /// A slot stays null until Bottom or Side fills it, so a new panel needs a button here before
    /// anyone reads its slot.
    /// </summary>
    readonly Button[] byPanel = new Button[Panel.Count];

    public PanelButtons()
    {
        BottomBar = new Box
        {
            Width = Length.Fill,
            Height = Theme.BottomBar,
            Anchor = Anchor.Bottom,
            Order = Layer.Bars,
            Color = Theme.Panel,
            Padding = new Edges(8, 8, 8, 6),
            Children =
            [
                new Row
                {
                    Size = Length.Fill,
                    Gap = 6,
                    Children =
                    [
                        Bottom(Panel.Team, "icon_team", LobbyText.Team, Unlocks.LV_SOLDIER_BTN),
                        Bottom(Panel.Lab, "icon_lab", LobbyText.Lab, Unlocks.LV_1_LAB_BTN),
                        Bottom(Panel.Trainer, "icon_trainer", LobbyText.Trainer, Unlocks.LV_CANNON_BTN),
                        Bottom(Panel.Shop, "icon_shop", LobbyText.Shop, Unlocks.LV_3_SHOP_BTN),
                        Bottom(Panel.Battle, "icon_battle", LobbyText.Battle, Unlocks.LV_8_BATTLE_BTN),
                        Bottom(Panel.Return, "icon_return", LobbyText.Return, Unlocks.LV_RETURN),
                    ],
                },
            ],
        };
        // Has to follow the bar's construction, which is what fills this slot; before that it is
        // null.
        byPanel[Panel.Return].Add(ReturnArrow.Build());
        Left = Side(Anchor.TopLeft,
            (Panel.Quests, "icon_quest"), (Panel.Book, "icon_book"), (Panel.Collection, "icon_collection"));
        // Below its level the check-in button is hidden, not shown locked like those in the bar.
        // The binding looks it up when it runs, after Side has stored it.
        Right = Side(Anchor.TopRight,
            (Panel.Options, "icon_options"), (Panel.Info, "icon_info"), (Panel.CheckIn, "icon_checkin"))
            .Bind(_ => byPanel[Panel.CheckIn].Active = Record.playerLevel >= Unlocks.LV_EVENT_DAY7);
    }

    public Widget BottomBar { get; }
    public Widget Left { get; }
    public Widget Right { get; }

    public IReadOnlyList<Button> ByPanel => byPanel;

    /// <summary>Locked, it shows its picture in shadow and its level in place of the caption.</summary>
    Button Bottom(int panel, string icon, int caption, int unlockLevel)
    {
        var picture = new Image(icon, 60);
        var name = new Text(Texts.Get(caption), 20);
        var padlock = new Amount("icon_lock", $"LV.{unlockLevel}", 17) { Value = { Color = Theme.QuietText } };
        // What is stored is the end of the chain, the button with its binding and badge already
        // attached.
        return byPanel[panel] = new PlateButton(() => Lobby.Select_Bot_Btn(panel))
        {
            Name = icon,
            Size = Length.Fill,
            Padding = new Edges(6, 6, 6, 10),
            Children = [new Column { Gap = 0, Children = [picture, name, padlock] }],
        }.Bind(button =>
        {
            // Caption and padlock swap on this one test. With an unlock level of 8, a player at 7
            // sees a disabled button with LV.8, and at 8 the caption.
            button.Enabled = name.Active = Record.playerLevel >= unlockLevel;
            padlock.Active = !button.Enabled;
            picture.Color = button.Enabled ? Color.White : Theme.Button;
            // An open panel wins over the other two colours; after that the colour tells unlocked
            // from locked.
            button.Color = Lobby.IsOpen(panel) ? Theme.Selected : button.Enabled ? Theme.Button : Theme.Card;
        }).WithBadge(() => Badges.HasNews(panel));
    }

    /// <summary>
    /// The top margin adds 10 to the top bar's height, so the column starts below that bar.
    /// </summary>
    Column Side(Anchor corner, params (int Panel, string Icon)[] entries)
    {
        var column = new Column { Anchor = corner, Margin = new Edges(10, Theme.TopBar + 10, 10) };
        foreach (var (panel, icon) in entries)
        {
            // The loop variables are new in each round, so the click and the badge keep the number
            // of their own panel.
            var button = new IconButton(icon, () => Lobby.Select_Bot_Btn(panel)).WithBadge(() => Badges.HasNews(panel));
            byPanel[panel] = column.Add(button);
        }
        return column;
    }
}
