/*
 * Numbers the team panel's tabs and builds what each of them shows. Lobby.State_Zorblet_T_Top
 * holds the open tab and Lobby.select_zorblet_top takes a change of it. The upgrade, evolve and
 * rune pages need a selected creature, so they pass through ForSelection, which swaps them for a
 * note when the player doesn't own it.
 */
namespace Zorblets.Game;

/// <summary>The values of <see cref="GameScript_Lobby_ZBS.State_Zorblet_T_Top"/>.</summary>
static class TeamPage
{
    /// <summary>
    /// Roster and Bag are also indexes into Badges.Bool_RI_Monster_Tap, so renumbering them moves
    /// their news marks too.
    /// </summary>
    public const int Board = 0, Roster = 1, Upgrade = 2, Evolve = 3, Runes = 4, Bag = 5;
}

/// <summary>Everything about the player's creatures: the board tiers, the team, its growth, runes and the bag.</summary>
static class TeamPanel
{
    public static Widget Build() => new TabGroup("UI_INVEN_ZORBLET", () => Lobby.State_Zorblet_T_Top, Lobby.select_zorblet_top,
    [
        new(TeamPage.Board, Texts.Get(TeamText.Board), BoardPage),
        new(TeamPage.Roster, Texts.Get(LobbyText.Team), () => new Page(new TeamLineUp(), new CreatureDetails(), new Roster()))
        {
            HasNews = () => Badges.Bool_RI_Monster_Tap[TeamPage.Roster],
        },
        new(TeamPage.Upgrade, Texts.Get(CommonText.Upgrade), () => ForSelection(StatUpgradePage.Build()))
        {
            UnlockLevel = Unlocks.LV_SOLDIER_UPGRADE_BTN,
        },
        new(TeamPage.Evolve, Texts.Get(TeamText.Evolve), () => ForSelection(new EvolutionPage()))
        {
            UnlockLevel = Unlocks.LV_SOLDIER_UPGRADE_BTN,
            HasNews = () => Badges.Bool_RI_Monster_Upgrade_In[Lobby_UI_Script.EvolveTab],
        },
        new(TeamPage.Runes, Texts.Get(TeamText.Runes), () => ForSelection(RunePage.Build()))
        {
            UnlockLevel = Unlocks.LV_RUNE_TAP,
            HasNews = () => Badges.Bool_RI_Monster_Upgrade_In[Lobby_UI_Script.RuneTab],
        },
        new(TeamPage.Bag, Texts.Get(TeamText.Bag), BagPage.Build) { HasNews = () => Badges.Bool_RI_Monster_Tap[TeamPage.Bag] },
    ]);

    /// <summary>
    /// Enumerable.Range takes a count as its second argument, so the rows end at LastTier only
    /// while FirstTier is 1.
    /// </summary>
    static Page BoardPage() => new Page(
        new AdviceRow(
            TeamText.BoardAdvice,
            new TextButton(Texts.Get(LobbyText.Lab), Lobby.tounlock_team_inven, Theme.Info, "icon_lab") { Height = 60 }
                .LockedUntil(Unlocks.LV_1_LAB_BTN)),
        new ListTray(Enumerable.Range(CreatureIndex.FirstTier, CreatureIndex.LastTier).Select(Btn_Lvup_ZB_Normal.Create)));

    /// <summary>A page about the selected creature, under the line-up; or a note, unless the player owns it.</summary>
    static Page ForSelection(Widget page)
    {
        // Hidden until the binding has checked ownership, so the page isn't active for a creature
        // the player lacks.
        page.Active = false;
        var note = new EmptyNote("icon_team", "");
        return new Page(new TeamLineUp(), page, note).Bind(_ =>
        {
            page.Active = Lobby.OwnsSelectedCreature;
            note.Active = !page.Active;
            // Selection 0 stands for no pick and asks for a slot; another number without ownership
            // gets the undiscovered text.
            note.Advice.Text = Texts.Get(Lobby.State_Zorblet_T_Select_Numb == 0 ? TeamText.PickSlot : TeamText.Undiscovered);
        });
    }
}
