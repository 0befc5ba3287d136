/*
 * Shoots the team panel with two separate saves. Beginner covers the locked, empty and
 * undiscovered states, while Veteran prepares a save with high levels, worn runes and a full rune
 * bag. Creatures, Runes and Eggs then share that second player, so what one of them upgrades or
 * opens stays in place for the next. Slot numbers, rune types and selections in those steps depend
 * on the values set in Veteran and its preset.
 */
namespace Zorblets.Playtest;

/// <summary>Every page and card of the team panel, for a beginner and late in the game.</summary>
sealed class TeamTour : Tour
{
    public override void Run()
    {
        Beginner();
        using var player = Player.InLobby(NewMachine(), Veteran);
        ShootTabs(player, player.OpenPanel(Panel.Team), "late");
        Creatures(player);
        Runes(player);
        Eggs(player);
    }

    static void Veteran(DataManager.GameData save)
    {
        Saves.LateGame(save);
        // Sets three entries starting at index 2, that is 2, 3 and 4, to 25. Like the lines after
        // it, this has to follow the preset to stay in force.
        Array.Fill(save.ZorbLet_Lv, 25, 2, 3);
        (save.ZorbLet_Grade[4], save.ZorbLet_Lock[5]) = (5, true);
        (save.ZorbLet_Plus_1[62], save.ZorbLet_Plus_3[62], save.ZorbLet_Have[62]) = (12, 10, 9);
        (save.ZorbLet_Grade[47], save.ZorbLet_Lv[47], save.ZorbLet_Plus_1[47], save.ZorbLet_Plus_2[47]) = (5, 125, 200, 199);
        RuneStore.Worn(1)[62] = new(30, Level: 6);
        RuneStore.Worn(4)[62] = new(145, Level: 15, Locked: true);
        // Gives 60 places varied runes: numbers run from 145 down to 91, levels from 0 to 15, and
        // each seventh place is locked. Place 5 gets number 140 at level 5, unlocked; place 14
        // gets 131 at level 14, locked.
        for (int place = 1; place <= 60; place++)
            RuneStore.Bag(4)[place] = new(145 - place % 55, place % 16, place % 7 == 0);
    }

    void Beginner()
    {
        using var player = Player.InLobby(
            NewMachine(), save => (save.playerLevel, save.Max_Stage, save.Gem, save.Gold) = (12, 31, 30, 25));
        ShootTabs(player, player.OpenPanel(Panel.Team), "new");
        player.OpenPanel(Panel.Team, TeamPage.Roster);
        // The slot has to be unlocked before it can be shot as an empty one.
        player.Click("Unlock slot 1");
        player.Click("Slot 1");
        Shoot(player, "empty-slot", settle: 1);
        player.Click(player.Widgets.OfType<BTN_Zorblet_Inven>().First());
        Shoot(player, "undiscovered");
        player.OpenPanel(Panel.Team, TeamPage.Evolve);
        Shoot(player, "undiscovered-evolve");
    }

    void Creatures(Player player)
    {
        player.OpenPanel(Panel.Team, TeamPage.Roster);
        player.Click(Rules.Get_Name_Elemental(Element.All));
        player.Click(CommonText.LevelUp);
        Shoot(player, "level-up", settle: 1.5f);
        // The choice made here is kept while the Upgrade and Evolve pages are shot, until slot 0
        // is picked for the evolution.
        player.Click("Slot 1");
        Shoot(player, "max-level", settle: 1.5f);
        player.OpenPanel(Panel.Team, TeamPage.Upgrade);
        Shoot(player, "max-upgrade");
        player.OpenPanel(Panel.Team, TeamPage.Evolve);
        Shoot(player, "max-grade");
        player.Click("Slot 0");
        player.Click(TeamText.Evolve);
        Shoot(player, "evolved", settle: 3);
        // The evolution's cards have to go before the strip is shot.
        player.CloseCards();
        Shoot(player, "strip");
    }

    void Runes(Player player)
    {
        player.OpenPanel(Panel.Team, TeamPage.Runes);
        ShootCard(TeamText.Unequip, "rune-unequip");
        player.SelectRune(5);
        Shoot(player, "rune-selected");
        ShootCard(CommonText.Equip, "rune-replace");
        ShootCard(RuneText.Sell, "rune-sell");
        player.Click(CommonText.Upgrade);
        player.Click(CommonText.Upgrade);
        Shoot(player, "rune-upgrade", settle: 1.5f);
        player.Click(CommonText.Close);
        player.Click("Rune type 4");
        Shoot(player, "rune-max");
        player.SelectRune(14);
        Shoot(player, "rune-locked");

        // Opens a card by its caption, shoots it and closes it again, so that the next caption is
        // clicked on the page and not under a card.
        void ShootCard(int caption, string name)
        {
            player.Click(caption);
            Shoot(player, name);
            player.Click(CommonText.Close);
        }
    }

    void Eggs(Player player)
    {
        player.OpenPanel(Panel.Team, TeamPage.Bag);
        player.Click(BagText.RareEggs);
        player.Click(player.All<Btn_Warehouse_ZB_Rare>().First().Btn_Get_11x);
        Shoot(player, "eggs-opened", settle: 4);
    }
}
