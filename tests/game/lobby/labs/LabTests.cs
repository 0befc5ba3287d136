/*
 * Checks the lab panel: that upgrades stop at their caps and at an empty purse, that they act on
 * the board and the fighters, and that artifacts are drawn until none can rise further. Each test
 * prepares levels and money in the save, opens a tab and page, and clicks rows found by lab
 * number. Clicks come in quick bursts, so a purchase counted twice would show in the money or the
 * level.
 */
namespace Zorblets.Tests;

public sealed class LabTests
{
    [Theory]
    [InlineData(LabPanel.ProductionTab, LabPanel.GoldProductionPage, Currency.Gold, new[] { 1, 2, 3, 5, 6 })]
    [InlineData(LabPanel.ProductionTab, LabPanel.GemProductionPage, Currency.Gem, new[] { 21, 22, 23, 24, 25, 26 })]
    [InlineData(LabPanel.ProductionTab, LabPanel.RubyProductionPage, Currency.Ruby, new[] { 4, 40, 41, 42, 43, 44, 45 })]
    [InlineData(LabPanel.TrainingTab, LabPanel.RubyPage, Currency.Ruby, new[] { 51, 52, 53, 54 })]
    [InlineData(LabPanel.TrainingTab, LabPanel.GemPage, Currency.Gem, new[] { 61, 62, 63, 64 })]
    [InlineData(LabPanel.RushTab, LabPanel.RubyPage, Currency.Ruby, new[] { 7, 8, 9, 10 })]
    [InlineData(LabPanel.RushTab, LabPanel.GemPage, Currency.Gem, new[] { 27, 28, 29, 30 })]
    internal void Fast_clicks_buy_every_lab_up_to_its_cap_and_no_further(int tab, int page, Currency currency, int[] labs)
    {
        using var player = Meadow.With([], save =>
        {
            (save.Gold, save.Gem, save.Ruby) = (1e9, 10_000_000, 1e7);
            // One level short of the cap, so the first click completes the lab and the other two
            // have nothing left to buy.
            foreach (int lab in labs)
                save.Lab_Upgrade_Lv[lab] = Cap(lab) - 1;
        });
        player.OpenPanel(Panel.Lab, tab, page);
        Assert.Equal(labs, player.All<LabRow>().Select(row => row.Numb).Order());

        // Copied to a list first, since buying changes the rows while the loop is running.
        foreach (var row in player.All<LabRow>().OrderBy(row => row.Numb).ToList())
        {
            // The price belongs to the row's current level, so it is read before the click raises
            // that level.
            double left = Lobby.Owned(currency) - Rules.Get_Data_Lab_Value(row.Numb, row.This_Lv).Price;
            player.Hammer(row.Btn_Upgrade, 3);
            Assert.Equal(left, Lobby.Owned(currency));
            Assert.True(row.Btn_Max.IsShown);
        }
        player.Restart();
        Assert.All(labs, lab => Assert.Equal(Cap(lab), Record.Lab_Upgrade_Lv[lab]));
    }

    [Fact]
    public void A_hatch_lab_waits_for_the_one_before_and_rubies_never_run_below_zero()
    {
        // Levels 5 and 6 cost 49 and 76.
        using var player = Meadow.With([], save => (save.Ruby, save.Lab_Upgrade_Lv[Lab.HatchTier2]) = (124, 4));
        player.OpenPanel(Panel.Lab, LabPanel.ProductionTab, LabPanel.RubyProductionPage);
        var next = Row(player, Lab.HatchTier3);
        Assert.Equal((true, false), (next.Btn_Locked.IsShown, next.Btn_Upgrade.IsShown));
        Assert.Equal("Hatch tier [2] Lv.5", next.Label_LockText.Text);

        // Level 5 costs 49 and leaves 75 of the 124 rubies, one short of the 76 for level 6, so
        // four of the five clicks must do nothing.
        player.Hammer(Row(player, Lab.HatchTier2).Btn_Upgrade, 5);

        Assert.Equal((5, 75), (Record.Lab_Upgrade_Lv[Lab.HatchTier2], Lobby.RUBY));
        Assert.Equal((false, true), (next.Btn_Locked.IsShown, next.Btn_Upgrade.IsShown));
    }

    [Fact]
    public void Production_labs_take_effect_at_once()
    {
        using var player = Meadow.With([], save => (save.Gold, save.Lab_Upgrade_Lv[Lab.EggSpeed]) = (1e6, 2));
        player.OpenPanel(Panel.Lab);

        // Checked without a restart, so each purchase has to update the running lobby as well as
        // the saved level.
        foreach (int lab in new[] { Lab.BoardSize, Lab.EggSpeed, Lab.AutoMerge })
            player.Click(Row(player, lab).Btn_Upgrade);

        Assert.Equal(16, Lobby.MAX_ZORBLET_NORMAL);
        Assert.Equal(59.5f, Game_Option.instance.Max_Auto_Merge);
        // Egg speed went from level 2 to 3. The label gives the present value and the next one, at
        // 0.05 seconds a level.
        Assert.Equal("-0.15 s -> [99ff00]-0.2 s", Row(player, Lab.EggSpeed).Label_Value.Text);
    }

    [Fact]
    public void Training_and_artifacts_reach_the_fighters()
    {
        using var player = Player.InLobby(progress: save =>
        {
            Saves.LateGame(save);

            // Only the slot that raises everyone's health can still be drawn.
            Array.Fill(save.Artipact_Lv_2, Rules.MAX_LV_ARTIFACT_2, 0, Rules.MAX_ARTIFACT_2_INVEN_MAX);
            // Must come after the fill, which brings the slots to their maximum; this leaves one
            // slot for the draw to land on and makes the result predictable.
            save.Artipact_Lv_2[ArtifactSlot.Health] = 0;
        });
        var before = Leader();

        player.OpenPanel(Panel.Lab, LabPanel.TrainingTab, LabPanel.RubyPage);
        player.Hammer(Row(player, Lab.Damage).Btn_Upgrade, 10);
        player.OpenPanel(Panel.Lab, LabPanel.TrainingTab, LabPanel.ArtifactPage);
        player.Hammer(player.All<Btn_Artifact2_buy>().Single().Btn_Buy_10x, 3);
        // The fighters are measured in a new session, so the gains have to come from the save.
        player.Restart();

        Assert.Equal((10, 10), (Record.Lab_Upgrade_Lv[Lab.Damage], Record.Artipact_Lv_2[ArtifactSlot.Health]));
        var after = Leader();
        Assert.True(after.Damage > before.Damage && after.Hp > before.Hp, $"{before} became {after}");

        (int Damage, double Hp) Leader()
        {
            // A fighter may be there before its health is set, so reading waits for a positive
            // maximum.
            player.WaitUntil(() => GameScript_Lobby_Battle.instance.TeamFighter(0) is { Hp_Max: > 0 });
            var fighter = GameScript_Lobby_Battle.instance.TeamFighter(0)!;
            return (fighter.Damage_my, fighter.Hp_Max);
        }
    }

    /// <summary>
    /// The ten-draw is sold with 11 levels left but not with exactly 10. The single draw goes on
    /// until the family is complete.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(10, false)]
    public void Artifacts_are_drawn_one_card_at_a_time_until_the_family_is_complete(int levelsLeft, bool sellsTen)
    {
        using var player = Meadow.With([], save =>
        {
            save.Gold = 1e9;
            Array.Fill(save.Artipact_Lv_1, 100, 0, 15);
            // Overwrites the first slots with 99. The fifteen levels then add up to 1500 less the
            // levels that remain to be drawn.
            Array.Fill(save.Artipact_Lv_1, 99, 0, levelsLeft);
        });
        player.OpenPanel(Panel.Lab, LabPanel.TrainingTab, LabPanel.ArtifactPage);
        var row = player.All<Btn_Artifact1_buy>().Single();
        Assert.Equal(sellsTen, player.CanClick(row.Btn_Buy_10x));

        for (int draw = 1; draw <= levelsLeft; draw++)
        {
            // Two fast clicks may bring only one draw. The card that opens has to be closed before
            // the next round can click the row.
            player.Hammer(row.Btn_Buy, 2);
            Assert.Equal(1500 - levelsLeft + draw, Record.Artipact_Lv_1.Sum());
            Assert.Equal(100, Record.Artipact_Lv_1[player.All<UI_Artifact_Develope>().Single().Numb]);
            player.CloseCards();
        }

        Assert.Equal((true, false), (row.Btn_Max.IsShown, row.Btn_Buy.IsShown));
        // Each draw costs ten million gold, so eleven leave 890 million; the tolerance allows for
        // rounding in large numbers.
        Assert.Equal(1e9 - levelsLeft * 1e7, Lobby.GOLD, 1000.0);
    }

    /// <summary>
    /// Takes the cap from the level 0 data, so it can be called before a save or a panel exists.
    /// </summary>
    static int Cap(int lab) => Rules.Get_Data_Lab_Value(lab, 0).MaxLevel;

    /// <summary>
    /// Finds rows only on the page that is open, and throws if the lab is not there exactly once.
    /// </summary>
    static LabRow Row(Player player, int lab) => player.All<LabRow>().Single(row => row.Numb == lab);
}
