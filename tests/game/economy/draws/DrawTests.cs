/*
 * Checks skin and equipment draws in the shop, from the click on an offer to what is paid, granted
 * and saved. InShop prepares a save and opens a shop page, Offer finds a button by its row and
 * count, and Draw clicks it twice in one frame so that a double payment or grant would show. Video
 * offers grant only after WatchVideo, which has to follow the click. Totals are read from Record,
 * mostly after a restart, while cooldowns are read from Timers.TimeBuff.
 */
namespace Zorblets.Tests;

public sealed class DrawTests
{
    /// <summary>
    /// Marks a theory row whose offer starts no cooldown; it must not be used as an index into the
    /// timers.
    /// </summary>
    const int NoSlot = -1;

    /// <summary>
    /// Counts owned skins plus spare copies, so a draw raises the sum by one whether or not the
    /// skin was owned before.
    /// </summary>
    static int Skins => Record.Trainer_Bool.Count(true) + Record.Trainer_Have.Sum();

    static int Pieces => Record.Eq_13_Tb_Bool.Count(true) + Record.Eq_13_Tb_Have.Sum();

    static (int Gems, double Rubies, int Gifts) Purse => (Record.Gem, Record.Ruby, Record.Gift[0]);

    /// <summary>
    /// The progress callback edits the save before the game starts. The returned player belongs to
    /// the caller, who must dispose it.
    /// </summary>
    static Player InShop(int page, Action<DataManager.GameData> progress, IRandom? random = null)
    {
        var player = Meadow.With([], progress, random);
        var shop = player.OpenPanel(Panel.Shop);
        player.Click(ShopText.Items, shop);
        player.Click(page, shop);
        return player;
    }

    /// <summary>
    /// Single throws unless exactly one list row carries the text, whereas a missing button gives
    /// null. Tests use that null to tell that an offer is cooling down.
    /// </summary>
    static Button? Offer(Player player, int row, int draws) => player.FindButton(
        Texts.Format(DrawText.Times, draws),
        player.Widgets.OfType<ListRow>().Single(offer => Player.TextsIn(offer).Contains(Texts.Get(row))));

    /// <summary>Clicks twice within one frame.</summary>
    static void Draw(Player player, int row, int draws)
    {
        var button = Offer(player, row, draws)!;
        player.CanClick(button);
        player.Director.Input.QueuePress(button.ScreenBounds.Center);
        player.Director.Input.QueueRelease(button.ScreenBounds.Center);
        player.ClickAt(button.ScreenBounds.Center);
    }

    /// <summary>
    /// The columns after the draw count are gems paid, gifts paid, the timer slot and its wait in
    /// seconds. Eleven draws for gems cost 1000, as much as ten single ones.
    /// </summary>
    [Theory]
    [InlineData(DrawText.ForGifts, 1, 0, 1, NoSlot, 0)]
    [InlineData(DrawText.ForGifts, 11, 0, 11, NoSlot, 0)]
    [InlineData(DrawText.ForGems, 1, 100, 0, NoSlot, 0)]
    [InlineData(DrawText.ForGems, 11, 1000, 0, NoSlot, 0)]
    [InlineData(DrawText.ForFree, 1, 0, 0, TimerSlot.SkinDrawGold, 600)]
    [InlineData(DrawText.ForFree, 11, 0, 0, TimerSlot.SkinDrawEleven, 7200)]
    [InlineData(DrawText.ForVideo, 1, 0, 0, TimerSlot.SkinDrawVideo, 600)]
    [InlineData(DrawText.ForVideo, 11, 0, 0, TimerSlot.SkinDrawEleven, 7200)]
    public void A_skin_draw_pays_and_grants_once_and_is_kept(int row, int draws, int gems, int gifts, int slot, int wait)
    {
        using var player = InShop(ShopText.Skins, save => (save.Gem, save.Ruby, save.Gift[0]) = (5000, 5000, 50));
        int before = Skins;
        Draw(player, row, draws);
        if (row == DrawText.ForVideo)
            player.WatchVideo();
        Assert.Equal(draws, player.All<Skin_Draw_Item>().Count());
        Assert.Equal(slot != NoSlot, Offer(player, row, draws) is null);

        player.Restart();
        Assert.Equal(before + draws, Skins);
        Assert.Equal((5000 - gems, 5000, 50 - gifts), Purse);
        // Mileage is a twentieth of the gems spent, so 1000 gems give 50. The daily quest counts
        // one per gem purchase, not one per card, and ignores the other ways of paying.
        Assert.Equal((gems / 20, gems > 0 ? 1 : 0), (Record.Mileage, Record.Quest_Daily_Value[DailyQuest.SkinDraw]));
        // The quick quest counts cards instead, but not those drawn for a video.
        Assert.Equal(row == DrawText.ForVideo ? 0 : draws, Record.Fast_Quest_Now_Value[QuickQuestType.SkinDraw]);
        Assert.Equal(slot == NoSlot, Record.First_Draw_Cannon);
        // Up to two seconds may have run off the cooldown by now.
        if (slot != NoSlot)
            Assert.InRange(Timers.TimeBuff[slot], wait - 2, wait);
    }

    [Fact]
    public void A_fraction_in_a_text_is_written_as_everywhere_else_whatever_the_computers_language()
    {
        // German writes a decimal comma, so formatting with the computer's culture would give
        // 0,3%. Being declared first, the culture is restored only after the player is disposed.
        using var german = new ComputerCulture("de-DE");
        using var player = InShop(ShopText.Skins, save => save.VIP_IAP = 5);
        player.Click(ShopText.Rates, Lobby.UI_INVEN[Panel.Shop]);
        Assert.True(player.Sees("add 0.3% to the chance"));
    }

    [Fact]
    public void The_two_eleven_skin_draws_wait_on_one_timer()
    {
        using var player = InShop(ShopText.Skins, _ => { });
        Draw(player, DrawText.ForVideo, 11);
        player.WatchVideo();
        player.CloseCards();
        // The video draw must also hide the free offer of eleven, since both use SkinDrawEleven;
        // the free single draw has a slot of its own and stays.
        Assert.Null(Offer(player, DrawText.ForFree, 11));
        Assert.NotNull(Offer(player, DrawText.ForFree, 1));

        player.Restart(away: TimeSpan.FromSeconds(7200));
        player.Wait(1);
        player.Click(ShopText.Items, player.OpenPanel(Panel.Shop));
        player.Click(ShopText.Skins);
        Assert.NotNull(Offer(player, DrawText.ForFree, 11));
        Assert.NotNull(Offer(player, DrawText.ForVideo, 11));
    }

    [Theory]
    [InlineData(DrawText.ForGems, 1, 50, 0, NoSlot, 0)]
    [InlineData(DrawText.ForGems, 11, 500, 0, NoSlot, 0)]
    [InlineData(DrawText.ForRubies, 1, 0, 100, NoSlot, 0)]
    [InlineData(DrawText.ForRubies, 11, 0, 1100, NoSlot, 0)]
    [InlineData(DrawText.ForVideo, 1, 0, 0, TimerSlot.EquipmentVideo1, 900)]
    [InlineData(DrawText.ForVideo, 11, 0, 0, TimerSlot.EquipmentVideo2, 5400)]
    public void An_equipment_draw_pays_and_grants_once_and_is_kept(int row, int draws, int gems, int rubies, int slot, int wait)
    {
        using var player = InShop(ShopText.Equipment, save => (save.Gem, save.Ruby) = (5000, 5000));
        Draw(player, row, draws);
        if (row == DrawText.ForVideo)
            player.WatchVideo();
        Assert.Equal(draws, player.All<Tb_Draw_Item>().Count());
        Assert.Equal(slot != NoSlot, Offer(player, row, draws) is null);

        player.Restart();
        // The save starts with no pieces and no draw experience, so both figures equal the number
        // of draws.
        Assert.Equal((draws, draws), (Pieces, Record.TB_DRAW_EXP));
        Assert.Equal((5000 - gems, 5000 - rubies, 0), Purse);
        if (slot != NoSlot)
            Assert.InRange(Timers.TimeBuff[slot], wait - 2, wait);
    }

    [Theory]
    [InlineData(ShopText.Skins, DrawText.ForGifts)]
    [InlineData(ShopText.Skins, DrawText.ForGems)]
    [InlineData(ShopText.Skins, DrawText.ForVideo)]
    [InlineData(ShopText.Equipment, DrawText.ForGems)]
    [InlineData(ShopText.Equipment, DrawText.ForRubies)]
    [InlineData(ShopText.Equipment, DrawText.ForVideo)]
    public void A_short_purse_or_a_skipped_video_draws_nothing(int page, int row)
    {
        // Each amount is one short of a price for eleven: 500 gems for equipment, 1100 rubies and
        // 11 gifts. The 499 gems are also below the 1000 that skins cost.
        using var player = InShop(page, save => (save.Gem, save.Ruby, save.Gift[0]) = (499, 1099, 10));
        var before = (Skins, Pieces, Purse);
        Draw(player, row, 11);
        if (row == DrawText.ForVideo)
            player.SkipAd();
        // Purse reads Record, so the lobby's running values are saved first; otherwise a wrong
        // payment could go unseen.
        Lobby.PlayerData_Save();
        Assert.Equal(before, (Skins, Pieces, Purse));
        Assert.NotNull(Offer(player, row, 11));
    }

    /// <summary>
    /// From level 0, 45 + 11 = 56 passes the 50 needed and leaves 6. From level 7, 3199 + 11 = 3210
    /// passes 3200 and leaves 10. At level 8 the experience no longer grows.
    /// </summary>
    [Theory]
    [InlineData(0, 49, 1, 1, 0)]
    [InlineData(0, 45, 11, 1, 6)]
    [InlineData(7, 3199, 11, 8, 10)]
    [InlineData(8, 10, 11, 8, 10)]
    public void The_draw_level_rises_after_the_batch_up_to_its_top(int level, int experience, int draws, int reached, int left)
    {
        var random = new ScriptedRandom();
        using var player = InShop(
            ShopText.Equipment, save => (save.Gem, save.TB_DRAW_LV, save.TB_DRAW_EXP) = (500, level, experience), random);
        // One scripted roll of 99 for each draw makes the batch predictable.
        random.NextReals([.. Enumerable.Repeat(99f, draws)]);
        Draw_Tb_Manager.instance.tobuy_tb_gem(draws == 1 ? Draw_Tb_Manager.One : Draw_Tb_Manager.Eleven);
        player.CloseCards();
        // The whole batch yields piece level + 1 of the starting level, even if the level rises.
        // The first copy becomes the owned piece, so eleven draws leave ten spares.
        Assert.Equal((reached, left, draws - 1), (Record.TB_DRAW_LV, Record.TB_DRAW_EXP, Record.Eq_13_Tb_Have[level + 1]));
        Assert.True(player.Sees(reached == 8 ? "Level MAX" : "Level 1") && player.Sees($"no.{reached + 6}"));
    }

    [Fact]
    public void A_paid_equipment_draw_asks_for_the_sign_in_first()
    {
        using var player = InShop(ShopText.Equipment, save => save.Gem = 500);
        GPC_SaveLoad.instance.SignOut();
        player.Click(Offer(player, DrawText.ForGems, 1)!);
        Assert.Equal((500, 0), (Lobby.Now_Gem(), Pieces));
        Assert.True(player.Sees(Texts.Get(ShellText.SignInNeeded)));
    }

    [Fact]
    public void Only_a_skin_that_was_not_owned_is_marked_as_new()
    {
        // Array.Fill takes a start and a count, so this owns skins 1 to MAX_SKIN_INDEX and nothing
        // drawn can be new.
        using var player = InShop(ShopText.Skins, save => Array.Fill(save.Trainer_Bool, true, 1, Rules.MAX_SKIN_INDEX));
        Draw(player, DrawText.ForFree, 11);
        Assert.Equal(0, Prefs.GetInt(PrefKey.NewSkin));

        player.CloseCards();
        // Clears from index 2 upwards and leaves skin 1 owned, so a newly drawn skin is the
        // highest index set. The single free draw is still on offer because it does not share the
        // timer of the eleven.
        Array.Fill(Record.Trainer_Bool, false, 2, Rules.MAX_SKIN_INDEX);
        Draw(player, DrawText.ForFree, 1);
        Assert.Equal(Array.LastIndexOf(Record.Trainer_Bool, true), Prefs.GetInt(PrefKey.NewSkin));
    }
}
