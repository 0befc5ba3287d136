namespace Zorblets.Game;

/// <summary>The six team slots under the team's power. A locked slot names the stage it waits for, and then its price.</summary>
public sealed class TeamLineUp : Column
{
    const float SlotSize = 106;

    readonly Label power, Label_Rare_ZB;

    public TeamLineUp()
    {
        Width = Length.Fill;
        Gap = 6;
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Padding = (6, 0),
                Children =
                [
                    new Amount("icon_power", Texts.Get(TeamText.Power), 20),
                    power = new Text("", 24) { Width = Length.Fill, Align = Engine.Anchor.Left, Color = Theme.Gold },
                    new Image("icon_team", 28),
                    Label_Rare_ZB = new Text("", 20),
                ],
            },
            new Row { Children = [.. Enumerable.Range(0, Board.TeamSlots).Select(Slot)] },
        ];
        this.Bind(_ => SetUI_Power());
    }

    /// <summary>The team's power on the upper edge of the strip under the battle.</summary>
    public static Widget PowerTag() => new Plate(Theme.Panel)
    {
        Anchor = Engine.Anchor.TopRight,
        Margin = new Edges(Top: -40),
        Padding = (12, 5),
        IgnoresPointer = true,
        Children = [new Amount("icon_power", size: 18).Bind(tag => tag.Value.Text = PowerText())],
    };

    /// <summary>With the player's place on the leaderboard, once that is known.</summary>
    static string PowerText()
    {
        var (power, social) = (Rules.Get_String_Number_Gold(Rules.Check_Now_Team_Power()), SocialManager.instance);
        return social.Bool_Get_Score_Rank ? $"{power} [{social.Get_String_Rank_Score()}]" : power;
    }

    void SetUI_Power()
    {
        power.Text = PowerText();
        Label_Rare_ZB.Text = $"{Lobby.NOW_ZORBLET_RARE} / {Lobby.MAX_ZORBLET_RARE}";
    }

    static Widget Slot(int slot)
    {
        int stage = Unlocks.Unlock_Stage_Rare_Soldier[slot];
        var tile = new CreatureTile(() => Lobby.select_zorblet_team(slot), SlotSize) { Name = $"Slot {slot}" }
            .WithBadge(() => Badges.Bool_RI_Monster_Team[slot]);
        var unlock = new PriceButton(Texts.Get(TeamText.Unlock), Icon.Gem, () => Buy(slot), Theme.Info)
        {
            Name = $"Unlock slot {slot}",
            Size = SlotSize,
            Padding = new Edges(5, 6, 5, 11),
        };
        var waiting = new Requirement(new Image("icon_lock", 38), $"{stage}\nSTAGE") { Size = SlotSize };

        // The badge takes the upper corner.
        (tile.Count.Anchor, tile.Count.Margin) = (Engine.Anchor.BottomRight, (6, 20));
        return new Widget { Children = [tile, unlock, waiting] }.Bind(_ =>
        {
            bool isOpen = slot < Rules.Now_Max_Rare_Zorblet(), isReached = Record.Max_Stage >= stage;
            (tile.Active, unlock.Active, waiting.Active) = (isOpen, !isOpen && isReached, !isOpen && !isReached);
            tile.Show(Lobby.Index_ZB_Rare[slot]);
            tile.Count.Text = CreatureSummary.UpgradesOf(Lobby.Index_ZB_Rare[slot]);
            tile.Selected = slot == Lobby.State_Zorblet_T_Team;
            unlock.SetPrice(Rules.Get_Price_Slot_Gem(slot), Lobby.GEM);
        });
    }

    /// <summary>Fills one lab and then the other, so neither passes its cap whichever slot is bought first.</summary>
    static void Buy(int slot)
    {
        int level = Record.Lab_Upgrade_Lv[Lab.TeamSlots];
        if (level < Rules.Get_Data_Lab_Value(Lab.TeamSlots, level).MaxLevel)
            Lobby.tounlock_slot_ab_0(slot);
        else
            Lobby.tounlock_slot_ab_20(slot);
    }
}
