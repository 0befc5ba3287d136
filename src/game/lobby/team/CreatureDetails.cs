/*
 * Shows the selected creature with its stats and the buttons that act on it, or a note when none
 * is selected. The constructor builds both faces once and keeps the widgets that change; the bound
 * CheckUI_Zorblet_Rare then only switches them on or off and rewrites their texts from the record
 * and the lobby's selection. OfferTeamButtons decides the team buttons. The buttons call lobby
 * handlers, which change the record or the selection that the next refresh reads.
 */
namespace Zorblets.Game;

/// <summary>The selected creature over the roster, with the buttons that level it and move it in and out of the team.</summary>
sealed class CreatureDetails : Box
{
    /// <summary>
    /// Shared by the button row and the undiscovered note, so the page keeps its layout when one
    /// takes the place of the other.
    /// </summary>
    const float ButtonHeight = 84;

    readonly Widget details, emptySlot, actions, undiscovered, equipped, max;
    readonly StatLine damage, health, defense;
    readonly Label levelCap;
    readonly Button equip, unequip, toLock, toUnlock;
    readonly PriceButton levelUp;

    public CreatureDetails()
    {
        (Width, Height, Padding) = (Length.Fill, 306, 12);
        (Color, Radius) = (Theme.Card, Theme.Radius);
        // The empty widget that fills the height pushes the level cap to the bottom of the corner,
        // away from the lock buttons.
        var corner = new Column
        {
            Height = Length.Fill,
            Align = Engine.Anchor.Right,
            Children =
            [
                toLock = new IconButton("icon_unlock", Lobby.tolock_zorblet) { Size = 60 },
                toUnlock = new IconButton("icon_lock", Lobby.tounlock_zorblet, Theme.Selected) { Size = 60 },
                new Widget { Height = Length.Fill },
                levelCap = new Text("", 17) { Color = Theme.QuietText },
            ],
        };
        // Widgets in one inner list are alternatives: a refresh shows one of equip, unequip and
        // equipped, and one of levelUp and max.
        actions = new ButtonRow(
            ButtonHeight,
            [
                equip = new TextButton(Texts.Get(CommonText.Equip), Lobby.toequip_zbr, Theme.Selected),
                unequip = new TextButton(Texts.Get(TeamText.Unequip), Lobby.toeunquip_zbr),
                equipped = new Stamp(Texts.Get(CommonText.Equipped)),
            ],
            [
                new TextButton(Texts.Get(CommonText.Upgrade), Lobby.toupgrade_zbr, Theme.Info)
                    .WithBadge(() => Badges.Bool_RI_Monster_Btn[Lobby_UI_Script.UpgradeButton]),
            ],
            [
                levelUp = new PriceButton(Texts.Get(CommonText.LevelUp), Icon.Gold, Lobby.tolvup_zb)
                    .WithBadge(() => Badges.Bool_RI_Monster_Btn[Lobby_UI_Script.LevelButton]),
                max = new Stamp(Texts.Get(CommonText.Max)),
            ]);
        Children =
        [
            emptySlot = new EmptyNote("icon_team", Texts.Get(TeamText.PickFromRoster)) { Padding = (40, 0) },
            details = new Page(
                new Row { Width = Length.Fill, Height = 140, Children = [new CreatureSummary(140), corner] },
                new Row
                {
                    Width = Length.Fill,
                    Children =
                    [
                        damage = new StatLine("stat_damage", Texts.Get(RuleText.Damage)),
                        health = new StatLine("stat_hp", Texts.Get(RuleText.Health)),
                        defense = new StatLine("stat_defense", Texts.Get(RuleText.Defense)),
                    ],
                },
                actions,
                undiscovered = new Text(Texts.Get(TeamText.Undiscovered), 20)
                {
                    Height = ButtonHeight,
                    Wrap = true,
                    Color = Theme.QuietText,
                }),
        ];
        // Bound last, because the refresh writes to fields that the initialisers above assign.
        this.Bind(_ => CheckUI_Zorblet_Rare());
    }

    void CheckUI_Zorblet_Rare()
    {
        int creature = Lobby.State_Zorblet_T_Select_Numb;
        (details.Active, emptySlot.Active) = (creature != CreatureIndex.None, creature == CreatureIndex.None);
        // Unequipping clears the selection, so this case comes up in normal play. The old texts
        // stay in the hidden page, and no table is read for a creature that isn't there.
        if (creature == CreatureIndex.None)
            return;

        // The cap is asked for the grade, so an evolution can bring the level button back in place
        // of the stamp.
        int level = Record.ZorbLet_Lv[creature], grade = Lobby.Star_Selected_Rare_Zorblet, cap = Rules.MAX_Lv_Zorblet_Rare(grade);
        var stats = CreatureStats.Of(creature, grade);
        damage.Value.Text = $"[66FA33]{stats.Damage}";
        health.Value.Text = $"[66FA33]{stats.Health}";
        defense.Value.Text = $"[66FA33]{stats.Defense}";
        levelCap.Text = $"MAX LV : {cap}";

        bool owned = Lobby.OwnsSelectedCreature, locked = Record.ZorbLet_Lock[creature];
        (actions.Active, undiscovered.Active) = (owned, !owned);
        (toLock.Active, toUnlock.Active) = (owned && !locked, owned && locked);
        (levelUp.Active, max.Active) = (level < cap, level >= cap);
        // tolvup_zb tests the price and not the cap, so hiding levelUp at the cap is what stops
        // further levels.
        levelUp.SetPrice(new(Currency.Gold, Rules.Get_Price_Lvup_Zorblet_Rare(level)));
        OfferTeamButtons(creature, Lobby.State_Zorblet_T_Team, Lobby.Index_ZB_Rare);
    }

    /// <summary>Nothing is offered that would leave the first slot empty.</summary>
    void OfferTeamButtons(int creature, int slot, int[] team)
    {
        // A creature in the first slot can't move to an empty one, because toequip_zbr swaps the
        // two and would put None in slot 0. With a team of A, None, B and slot 1 chosen, selecting
        // A sets mustStayFirst, while B may still move there.
        bool isInSlot = team[slot] == creature, mustStayFirst = team[0] == creature && team[slot] == CreatureIndex.None;
        equip.Active = !isInSlot && !mustStayFirst;
        unequip.Active = isInSlot && slot != 0;
        // Covers what is left: the creature in slot 0 viewed from that slot, and the one that must
        // stay first.
        equipped.Active = !equip.Active && !unequip.Active;
    }
}
