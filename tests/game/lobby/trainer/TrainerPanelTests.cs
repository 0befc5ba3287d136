/*
 * Drives the trainer panel's pages for skins, skills, tanks and mixing, and checks what they cost,
 * what they grant and what survives a restart. Cases seed a save, note the figures they will
 * compare with, click, and then assert on the record and on the live tank.
 * AssertNowAndAfterRestart runs the same check on both sides of a restart. The mixing cases share
 * three helpers: GiveSpares stocks one star rank, Fill sets up a mix, and Copies counts the
 * result.
 */
namespace Zorblets.Tests;

public sealed class TrainerPanelTests
{
    /// <summary>
    /// Looked up at each use and not kept, so a check repeated after a restart reads the tank that
    /// is current then.
    /// </summary>
    static Tank_Script Tank => Tank_Script.instance;

    [Fact]
    public void A_late_game_player_grows_on_every_page_and_keeps_it()
    {
        using var player = Player.InLobby(progress: Saves.LateGame);
        // Both star ranks are added up because a sure mix moves between them: it takes 20 of star
        // 1 and gives 1 of star 2, hence the net loss of 19 below.
        var (bonus, skins) = (Rules.Get_Total_Damup_Per_All_type(), Copies(1) + Copies(2));

        player.Click(CommonText.LevelUp, player.OpenPanel(Panel.Trainer));
        player.Click(CommonText.Upgrade, player.OpenPanel(Panel.Trainer, TrainerPanel.SkillsTab));
        player.Click(CommonText.Buy, player.OpenPanel(Panel.Trainer, TrainerPanel.TanksTab));
        // The skin's first level adds 1 and owning tank 3 adds 25.
        Assert.Equal(bonus + 1 + 25, Rules.Get_Total_Damup_Per_All_type());
        player.Click(Fill(player, TrainerText.SureMix, 1).Btn_Mix);
        player.Restart();

        Assert.Equal((1, true), (Record.Skin_Lv[Record.Selected_Trainer], Record.Tank_Bool[3]));
        Assert.Equal((235, skins - 19), (Tank.Damage_Plus_Dot, Copies(1) + Copies(2)));
    }

    [Fact]
    public void A_skill_opens_the_next_and_stops_at_its_cap()
    {
        using var player = Meadow.With([], save => (save.Ruby, save.Skill_Lv[2]) = (1000, 24));
        player.OpenPanel(Panel.Trainer, TrainerPanel.SkillsTab);
        var (shells, reload) = (Skill(1), Skill(2));

        // The first click learns it, and the upgrade button takes the rest.
        player.Hammer(shells.Btn_Learn, 3);
        // Three clicks on the first skill are not yet enough to open the second; the next upgrade
        // is.
        Assert.True(reload.Btn_Locked.IsShown);
        player.Click(shells.Btn_Upgrade);
        // Skill 2 was seeded at level 24, close to its cap, so six clicks are meant to run into it
        // and end at the +30% shown.
        player.Hammer(reload.Btn_Learn, 6);

        // 18 rubies go to the first skill and 206 to the second, which leaves 776. A click charged
        // beyond the cap would lower this.
        Assert.Equal(1000 - (2 + 6 + 10) - (10 + 196), Lobby.RUBY);
        Assert.Equal("[99ff00]+30%", reload.Label_Value.Text);
        // The charge speed is a float, so it is compared as a rounded percentage: +30% gives 130.
        AssertNowAndAfterRestart(player, () =>
            Assert.Equal((215, 130), (Tank.Damage_Plus_Dot, MathF.Round(100 * Tank.Speed_Charge))));

        Btn_Skill_Lab Skill(int skill) => player.All<Btn_Skill_Lab>().Single(row => row.Numb == skill);
    }

    [Theory]
    [InlineData(2, Currency.Gold, 500_000, 0.95f, 10)]
    [InlineData(3, Currency.Gem, 3000, 1.4f, 25)]
    internal void A_tank_is_paid_once_and_then_selected(int tank, Currency currency, int price, float share, int passive)
    {
        using var player = Meadow.With([], save => (save.Gold, save.Gem) = (5e6, 50_000));
        player.OpenPanel(Panel.Trainer, TrainerPanel.TanksTab);
        var row = player.All<Btn_BattleCar>().Single(row => row.Numb == tank);
        // Taken before the purchase; read afterwards, they would already contain the price and the
        // passive bonus.
        var (left, bonus) = (Lobby.Owned(currency) - price, Rules.Get_Total_Damup_Per_All_type() + passive);

        // Four clicks on the same spot: one may charge, and the others must leave the balance
        // alone.
        player.Hammer(row.Btn_Buy, 4);

        Assert.Equal(left, Lobby.Owned(currency));
        AssertNowAndAfterRestart(player, () =>
        {
            Assert.Equal((tank, bonus), (Tank.Tank_Index, Rules.Get_Total_Damup_Per_All_type()));
            Assert.Equal(share, Tank.Damage_Plus, 0.001);
        });
    }

    /// <summary>
    /// Four levels cost 18 copies and five cost 35. With 20 copies the fifth, at 17, is out of
    /// reach and 2 remain; with 100 the cap of 5 stops it and 65 remain.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 2)]
    [InlineData(100, 5, 65)]
    public void A_skin_is_equipped_and_levelled_as_far_as_its_copies_and_its_cap_allow(int copies, int level, int left)
    {
        using var player = Meadow.With([], save => (save.Trainer_Bool[2], save.Trainer_Have[2]) = (true, copies));
        player.OpenPanel(Panel.Trainer);
        // Each skin level is worth 1 point of the overall bonus, so the level reached is added
        // directly.
        float bonus = Rules.Get_Total_Damup_Per_All_type() + level;

        player.Click(Slots(player).Single(slot => slot.Skin_Index == 2).Tile);
        player.Hammer(player.All<SkinDetails>().Single().BTN_SKIN_UPGRADE, 8);
        player.Click(CommonText.Equip);

        AssertNowAndAfterRestart(player, () =>
        {
            Assert.Equal((level, left), (Record.Skin_Lv[2], Record.Trainer_Have[2]));
            // The reload time equals the table entry of skin 2, which shows that the skin was
            // equipped and not just levelled.
            Assert.Equal((bonus, Tables.refSkin[2].B_RELOAD_TIME), (Rules.Get_Total_Damup_Per_All_type(), Tank.Max_Time_Skill));
        });
    }

    [Fact]
    public void The_grid_sorts_owned_skins_and_an_unowned_one_offers_nothing()
    {
        using var player = Meadow.With([], save => save.Trainer_Bool[7] = save.Trainer_Bool[30] = true);
        var panel = player.OpenPanel(Panel.Trainer);
        // Skin 1 was not seeded here; the starting save already owns it.
        Assert.Equal([30, 7, 1], Slots(player).Select(slot => slot.Skin_Index));

        player.Click(TrainerText.CommonFirst);
        Assert.Equal([1, 7, 30], Slots(player).Select(slot => slot.Skin_Index));

        // Moves to a star rank where the first tile is a skin the save does not own, so its
        // details must show no plate button.
        player.Click("5", panel);
        player.Click(Slots(player).First().Tile);
        Assert.DoesNotContain(Player.ShownIn(player.All<SkinDetails>().Single().Node), widget => widget is PlateButton);
    }

    /// <summary>
    /// A lucky mix takes 4 copies: roll 1 lifts star 1 to 2, while roll 99 leaves star 2 at 2. A
    /// sure mix takes 20 and ignores the same bad roll: star 4 gives 5, and star 5, being the top,
    /// gives another 5.
    /// </summary>
    [Theory]
    [InlineData(TrainerText.LuckyMix, 1, 1f, 4, 2)]
    [InlineData(TrainerText.LuckyMix, 2, 99f, 4, 2)]
    [InlineData(TrainerText.SureMix, 4, 99f, 20, 5)]
    [InlineData(TrainerText.SureMix, 5, 99f, 20, 5)]
    public void A_mix_spends_its_copies_once_for_one_skin(int kind, int star, float roll, int spent, int resultStar)
    {
        var random = new ScriptedRandom();
        using var player = Meadow.With([], save => GiveSpares(save, star, 45), random);
        var mixer = Fill(player, kind, star);
        Assert.Equal(star == Rarity.Legend, player.Sees(Texts.Get(TrainerText.SureMixTopStar)));
        var (before, resultsBefore) = (Copies(star), Copies(resultStar));
        // Queued after the mix is filled and just before the click that draws.
        random.NextReals(roll);

        player.Hammer(mixer.Btn_Mix, 3);

        // Three clicks, one card: the first empties the mix, so the rest have nothing to spend.
        Assert.Single(player.All<Skin_Draw_Item>());
        player.CloseCards();
        Assert.False(mixer.Btn_Mix.Enabled);
        player.Restart();
        // When the result has the star that was spent, both lines count the same pile, so each
        // needs the loss and the gain. From star 4 to 5 they differ: 20 fewer here, 1 more below.
        Assert.Equal(before - spent + (resultStar == star ? 1 : 0), Copies(star));
        Assert.Equal(resultsBefore + 1 - (resultStar == star ? spent : 0), Copies(resultStar));
    }

    [Fact]
    public void A_mix_needs_all_its_copies_when_it_is_made()
    {
        // The 19 spares are one short of a sure mix. The owned skins themselves do not make up the
        // difference.
        using var player = Meadow.With([], save => GiveSpares(save, 1, 19));
        Assert.False(Fill(player, TrainerText.SureMix, 1).Btn_Mix.Enabled);
        Assert.True(player.Sees(Texts.Get(TrainerText.TooFewSkins)));

        var mixer = Fill(player, TrainerText.LuckyMix, 1);
        Assert.True(mixer.Btn_Mix.Enabled);
        player.ShowBoard();
        // Removes copies already placed in the mix while the panel is away. Reopening it has to
        // check the stock again and disable the button.
        Record.Trainer_Have[Lobby.Index_Skin_Mix_4x_Array[0]] = 0;
        player.OpenPanel(Panel.Trainer);
        Assert.False(mixer.Btn_Mix.Enabled);
    }

    [Fact]
    public void High_mixes_need_a_sign_in_and_the_highest_is_never_a_gamble()
    {
        using var player = Meadow.With([], save => GiveSpares(save, 3, 4));
        var mixer = Fill(player, TrainerText.LuckyMix, 3);
        GPC_SaveLoad.instance.SignOut();
        // Both sign-in flags are cleared, so neither one can let the mix through.
        SocialManager.instance.Bool_Login_Activity = false;

        player.Click(mixer.Btn_Mix);
        Assert.True(player.Sees(Texts.Get(ShellText.SignInNeeded)));
        // Sums the whole array, so a copy spent from any skin would show.
        Assert.Equal(4, Record.Trainer_Have.Sum());

        player.Click("4", Lobby.UI_INVEN[Panel.Trainer]);
        Assert.Null(player.FindButton(TrainerText.LuckyMix));
        Assert.IsType<SureMix>(player.All<SkinMixer>().Single());
        // Changing the star rank has also emptied the earlier selection.
        Assert.Equal(0, Lobby.Index_Skin_Mix_4x_Array.Sum());
    }

    /// <summary>
    /// The check runs twice, so it must read live values inside the delegate and compare them with
    /// figures captured beforehand.
    /// </summary>
    static void AssertNowAndAfterRestart(Player player, Action check)
    {
        check();
        player.Restart();
        check();
    }

    static IEnumerable<BTN_Skin_Inven> Slots(Player player) =>
        player.Widgets.Select(widget => widget.Get<BTN_Skin_Inven>()).OfType<BTN_Skin_Inven>();

    static IEnumerable<int> SkinsOf(int star) => Tables.refSkin.Keys.Where(skin => Rules.Get_Rare_Cannon(skin) == star);

    /// <summary>
    /// An owned skin counts as one copy on top of its spares, so a mix result adds 1 whether it is
    /// new or a duplicate.
    /// </summary>
    static int Copies(int star) => SkinsOf(star).Sum(skin => Record.Trainer_Have[skin] + (Record.Trainer_Bool[skin] ? 1 : 0));

    /// <summary>Three of one skin and the rest of another, so that a mix has to draw on both.</summary>
    static void GiveSpares(DataManager.GameData save, int star, int copies)
    {
        // Zip stops at the shorter list, so just the first two skins of the rank are stocked: 45
        // becomes 3 and 42, and 4 becomes 3 and 1.
        foreach (var (skin, count) in SkinsOf(star).Zip([3, copies - 3]))
            (save.Trainer_Bool[skin], save.Trainer_Have[skin]) = (true, count);
    }

    /// <summary>
    /// Leaves the mix filled but not made. The star and the kind must be chosen before filling,
    /// because they decide which copies are drawn and how many.
    /// </summary>
    static SkinMixer Fill(Player player, int kind, int star)
    {
        player.Click($"{star}", player.OpenPanel(Panel.Trainer, TrainerPanel.MixTab));
        player.Click(kind);
        player.Click(TrainerText.Fill);
        return player.All<SkinMixer>().Single();
    }
}
