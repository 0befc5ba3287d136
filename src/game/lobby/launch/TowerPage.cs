/*
 * Shows one floor of the tower for the difficulty picked in the tabs: its guards, its prizes, and
 * either the way in or the advice on how to unlock it. Build lays the widgets out and attaches
 * this view, and SetUI fills them from the Lobby's state. The page makes no selection itself: tabs
 * and arrows call Lobby methods, and the next SetUI reads difficulty and floor back. That pair is
 * kept in shown, so a redraw that finds it unchanged stops early.
 */
namespace Zorblets.Game;

/// <summary>One floor of the tower at a time: who waits there, what it pays and the way in.</summary>
sealed class TowerPage : View
{
    const int MostGuardsShown = 4;

    readonly Label title = Text.Heading();
    readonly Label difficultyName = new Text("", 24) { Color = Theme.Gold };
    readonly Label best = Text.Quiet();
    readonly Label lockAdvice = new Text("", 22) { Color = Theme.QuietText };
    readonly Image[] guards = [.. Enumerable.Range(0, MostGuardsShown).Select(Guard)];
    readonly Prize gold = new(LaunchText.EveryWin), crystals = new(LaunchText.FirstWin), eggs = new(LaunchText.FirstWin);

    (int Difficulty, int Floor)? shown;

    public TowerPage()
    {
        string climb = Texts.Get(LaunchText.Climb);
        Go = new TextButton(climb, Lobby.togo_tower, Theme.Confirm, Icon.Ticket(BattleMode.Tower)) { Size = Length.Fill };
        Lock = new Well
        {
            Size = Length.Fill,
            Padding = 10,
            Children = [new Row { Children = [new Image("icon_lock", 40), lockAdvice] }],
        };
    }

    public Button Left { get; } = new IconButton("icon_back", Lobby.toleft_tower, Theme.Info) { Anchor = Anchor.Left };
    public Button Right { get; } = new IconButton("icon_arrow", Lobby.toright_tower, Theme.Info) { Anchor = Anchor.Right };
    public Button Go { get; }
    /// <summary>
    /// Shares one slot with Go; SetUI activates exactly one of the two.
    /// </summary>
    public Widget Lock { get; }

    public Widget Build()
    {
        // The index in NowStage_Tower is the difficulty, so the tab number can later index the
        // same array in SetUI.
        Tab[] tabs = [.. Lobby.NowStage_Tower.Select((_, level) => new Tab(level, Rules.Get_String_Difficult(level)))];
        var selector = new Widget
        {
            Width = Length.Fill,
            Padding = (14, 0),
            Children = [Left, new Column { Gap = 0, Margin = (80, 0), Children = [title, difficultyName] }, Right],
        };
        return new Page(
            new TabGroup(
                "UI_INVEN_BATTLE_5_MIDDLE", () => Lobby.State_UI_BATTLE_5_MIDDLE, Lobby.select_battle_top_5, tabs, minor: true),
            new Box
            {
                Size = Length.Fill,
                Color = Theme.Tray,
                Radius = Theme.Radius,
                Padding = 12,
                Children =
                [
                    new Page(
                        selector,
                        new Diorama(Tables.refAdv_4[1].STAGE_BG_MAP, new Row { Gap = 0, Children = guards }),
                        new Row { Gap = 12, Children = [gold, crystals, eggs] },
                        new Widget { Width = 400, Height = 88, Children = [Go, Lock] },
                        best),
                ],
            }).With(this);
    }

    public override void SetUI() => SetUI_Battle_Tower();

    public void SetUI_Battle_Tower()
    {
        int difficulty = Lobby.State_UI_BATTLE_5_MIDDLE;
        int floor = Lobby.NowStage_Tower[difficulty], cleared = Lobby.NowCleared_Tower[difficulty];
        // Set before the early return because tickets are not part of shown: their number can
        // change while difficulty and floor stay the same. Without a ticket the button is dimmed
        // but stays active.
        Go.Alpha = Lobby.Ticket_Tower > 0 ? 1 : Theme.Dimmed;
        // shown starts as null, which equals no pair, so the first call gets past this.
        if (shown == (difficulty, floor))
            return;
        shown = (difficulty, floor);

        title.Text = $"{Rules.Get_String_Mode(BattleMode.Tower)} {floor}";
        difficultyName.Text = Rules.Get_String_Difficult(difficulty);
        best.Text = Texts.Format(LaunchText.BestFloor, cleared, Rules.MAX_TOWER_FLOOR);
        // With 6 floors cleared, floor 7 can be entered, while floor 8 shows the lock and this
        // text naming floor 7.
        lockAdvice.Text = Texts.Format(LaunchText.ClearFloorFirst, floor - 1);
        (Left.Active, Right.Active) = (floor > 1, floor < Rules.MAX_TOWER_FLOOR);
        (Go.Active, Lock.Active) = (floor <= cleared + 1, floor > cleared + 1);

        // A floor of 0 reads the row of floor 1.
        var row = Tables.refAdv_4[Math.Max(floor, 1)];
        // Has to follow the assignment of Lock.Active, which ShowGuards reads to choose the tint.
        ShowGuards(row);
        // Gold is paid for every win, so it is not marked as taken; the two first-win prizes are,
        // once the floor is cleared.
        gold.Show(Icon.Gold, row.STAGE_GETGOLD, Theme.Gold, taken: false);
        var (crystal, egg) = (row.STAGE_CRI_INDEX, row.STAGE_EGG_INDEX);
        crystals.Show(Icon.Crystal(crystal), row.STAGE_CRI_NUMB, Rules.Get_Color_By_Star(crystal), taken: floor <= cleared);
        eggs.Show(Icon.Egg(egg), row.STAGE_EGG_NUMB, Rules.Get_Color_Egg_By_Numb(egg), taken: floor <= cleared);
    }

    /// <summary>
    /// The phases 0, 0.3, 0.6 and 0.9 keep the guards from breathing in step.
    /// </summary>
    static Image Guard(int place) => new("", 150) { Pivot = new(0.5f, 0.94f), Loop = Motions.Breathe, LoopPhase = place * 0.3f };

    void ShowGuards(StageRow row)
    {
        // Zeros are empty places and a repeated kind is shown once: 5, 0, 5, 9 gives two guards, 5
        // and 9. Kinds beyond MostGuardsShown get no picture.
        int[] kinds = [.. row.Enemies.Where(kind => kind != 0).Distinct()];
        foreach (var (place, guard) in guards.Index())
        {
            // Decided first, because the next line indexes kinds only for an active guard.
            guard.Active = place < kinds.Length;
            guard.Picture = guard.Active ? $"z{kinds[place]}" : "";
            guard.Color = Lock.Active ? Theme.Ink : Color.White;
        }
    }

    sealed class Prize : Box
    {
        readonly IconFrame frame = new("", 96);
        readonly Label amount = new Text("", 24);
        readonly Image clearedMark = new("icon_check", 64);

        public Prize(int when)
        {
            (Width, Color, Radius, Padding) = (200, Theme.Card, Theme.Radius, 10);
            frame.Add(clearedMark);
            Add(new Column { Gap = 4, Children = [Text.Quiet(Texts.Get(when)), frame, amount] });
        }

        public void Show(string picture, int count, Color color, bool taken)
        {
            // A floor that pays none of this prize hides the whole box.
            Active = count > 0;
            (frame.Icon.Picture, amount.Text, amount.Color) = (picture, Notices.Gained(count), Theme.Legible(color));
            frame.SetColor(color);
            clearedMark.Active = taken;
            frame.Icon.Alpha = taken ? Theme.Dimmed : 1;
        }
    }
}
