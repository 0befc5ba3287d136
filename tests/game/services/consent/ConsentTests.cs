/*
 * Checks which consent questions a first start asks and what it stores in Prefs. Korean as the
 * language brings tick boxes, and the region decides whether an accept screen follows. AtConsent
 * starts a machine with both set, and Tick clicks the boxes by their label. The scene moves on to
 * the title by itself once nothing is left to ask.
 */
namespace Zorblets.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// German with an empty region is asked nothing, so the language alone does not bring the
    /// accept screen. The region may be in lower case, as "no" shows.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "us", false, false)]
    [InlineData(Language.German, "", false, false)]
    [InlineData(Language.English, "Gr", false, false)]
    [InlineData(Language.English, "DE", false, true)]
    [InlineData(Language.Japanese, "no", false, true)]
    [InlineData(Language.Korean, "KR", true, false)]
    [InlineData(Language.Korean, "FR", true, true)]
    public void Language_and_region_decide_what_is_asked(int language, string region, bool boxes, bool accept)
    {
        using var player = AtConsent(language, region);
        if (boxes)
        {
            // The accept screen must not show while the boxes are still open.
            Assert.Null(player.FindButton(ConsentText.Accept));
            Tick(player, 0, 1);
        }
        if (accept)
        {
            // Waiting is not consent: after a second the need is recorded, but nothing is given
            // yet.
            player.Wait(1);
            Assert.Equal((0, 1), (Prefs.GetInt(PrefKey.ConsentGiven), Prefs.GetInt(PrefKey.ConsentNeeded)));
            player.Click(ConsentText.Accept);
        }
        // The short limit shows that no further click is needed.
        player.WaitForScene(SceneName.Title, timeout: 0.3f);
        // Consent is stored as given even when nothing was asked, but the Korean key only when the
        // boxes were ticked.
        Assert.Equal((1, boxes ? 1 : 0), (Prefs.GetInt(PrefKey.ConsentGiven), Prefs.GetInt(PrefKey.ConsentKorea)));
    }

    [Fact]
    public void An_unticked_box_stores_nothing_and_quitting_resumes_at_the_open_screen()
    {
        using var player = AtConsent(Language.Korean, "FR");
        // Box 0 is ticked and unticked again, so with only box 1 ticked nothing may be stored.
        Tick(player, 0, 0, 1);
        Assert.Equal(0, Prefs.GetInt(PrefKey.ConsentKorea));
        Tick(player, 0);

        player.Press(Key.Back);
        player.Click(CommonText.Yes);
        Assert.True(player.Director.QuitRequested);
        // Stored answers outlive the relaunch, so the finished boxes do not come back and the
        // accept screen opens directly.
        player.Relaunch();
        player.WaitForScene(SceneName.Consent);
        player.Frames();
        Assert.NotNull(player.FindButton(ConsentText.Accept));
        Assert.Null(player.FindButton(ConsentText.Privacy));
    }

    static Player AtConsent(int language, string region)
    {
        var machine = new Machine().Speaking(language);
        // The region is set before the player is created, because the scene may read it as soon as
        // the game starts.
        machine.Device.Region = region;
        var player = new Player(machine);
        player.WaitForScene(SceneName.Consent);
        player.Frames();
        return player;
    }

    static void Tick(Player player, params int[] boxes)
    {
        // A click flips a box, so naming the same box twice leaves it unticked.
        foreach (int box in boxes)
            player.Click(Texts.Get(ConsentText.FirstBox + box));
    }
}
