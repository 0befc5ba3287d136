namespace Zorblets.Game;

/// <summary>A team slot in the team panel. A locked one names the stage it waits for, and then its price.</summary>
sealed class LineUpSlot : Widget
{
    const float SlotSize = 106;

    readonly int slot;
    readonly CreatureTile tile;
    readonly PriceButton unlock;
    readonly Widget queued, waiting, upgrades;
    readonly Label Label_Plus = new Text("", 16);

    public LineUpSlot(int slot)
    {
        this.slot = slot;
        Children =
        [
            tile = new CreatureTile(() => Lobby.select_zorblet_team(slot), SlotSize) { Name = $"Slot {slot}" }
                .WithBadge(() => Badges.Bool_RI_Monster_Team[slot]),
            unlock = new PriceButton(Texts.Get(TeamText.Unlock), Icon.Gem, Buy, Theme.Info)
            {
                Name = $"Unlock slot {slot}",
                Size = SlotSize,
                Padding = new Edges(5, 6, 5, 11),
            },
            queued = new Well
            {
                Size = SlotSize,
                Children = [new Column { Gap = 6, Children = [Padlock(), new Amount(Icon.Gem, $"{Price}", 18)] }],
            },
            waiting = new Requirement(Padlock(), $"{Stage}\n{Texts.Get(StageText.Stage).ToUpperInvariant()}") { Size = SlotSize },
        ];
        // The badge takes the upper corner, so the upgrades lie on the picture and need a ground of their own.
        upgrades = tile.Add(new Well
        {
            Anchor = Engine.Anchor.BottomRight,
            Margin = (3, 22),
            Padding = (5, 1),
            Radius = 9,
            IgnoresPointer = true,
            Children = [Label_Plus],
        });
        this.Bind(_ => CheckUI_Team_Zorblet());
    }

    int Stage => Unlocks.Unlock_Stage_Rare_Soldier[slot];

    int Price => Rules.Get_Price_Slot_Gem(slot);

    static Image Padlock() => new("icon_lock", 38);

    /// <summary>A purchase opens the lowest locked slot, so that is the only one on sale.</summary>
    void CheckUI_Team_Zorblet()
    {
        int next = Rules.Now_Max_Rare_Zorblet(), creature = Lobby.Index_ZB_Rare[slot];
        bool isReached = Record.Max_Stage >= Stage;
        (tile.Active, waiting.Active) = (slot < next, slot >= next && !isReached);
        (unlock.Active, queued.Active) = (slot == next && isReached, slot > next && isReached);
        unlock.SetPrice(new(Currency.Gem, Price));

        tile.Show(creature);
        tile.Selected = slot == Lobby.State_Zorblet_T_Team;
        Label_Plus.Text = CreatureSummary.UpgradesOf(creature);
        upgrades.Active = Label_Plus.Text.Length > 0;
    }

    /// <summary>The first slots count in one lab and the rest in another.</summary>
    void Buy()
    {
        int level = Record.Lab_Upgrade_Lv[Lab.TeamSlots];
        if (level < Rules.Get_Data_Lab_Value(Lab.TeamSlots, level).MaxLevel)
            Lobby.tounlock_slot_ab_0(slot);
        else
            Lobby.tounlock_slot_ab_20(slot);
    }
}
