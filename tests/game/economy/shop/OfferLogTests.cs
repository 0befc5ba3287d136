/*
 * Checks the log of reported offers: how many entries it keeps, in what order, and who may see it.
 * Entries go in through the reward manager, are stored in the preferences and come back as its
 * debug text.
 */
namespace Zorblets.Tests;

public sealed class OfferLogTests : ShopTest
{
    [Fact]
    public void The_log_keeps_the_last_ten_offers_newest_first()
    {
        Start();
        // Eleven reports overflow the ten places by one: offer 11 takes the first place, offer 1
        // drops out and offer 2 becomes the last.
        for (int offer = 1; offer <= 11; offer++)
            RewardManager.instance.GetData($"offer {offer}");
        Player.Restart();

        Assert.Matches(@"^\(.+\) offer 11$", Prefs.GetString("RM_01"));
        Assert.EndsWith("offer 2", RewardManager.instance.DebugText[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_test_mode_can_report_an_offer_and_read_the_log(bool testMode)
    {
        Start(machine: new Machine().WithSettings(settings => settings with { TestMode = testMode }));
        var report = Player.FindButton("Report", Player.OpenShop(ShopTab.Gems, ShopPage.Free));
        Assert.Equal(testMode, report is not null);
        if (report is null)
            return;

        Player.Click(report);
        Player.Click("Offer log");
        Player.Click("icon_close");
        Assert.Equal(SceneName.GamePlay, Player.Director.SceneName);
        Assert.Contains(Global_GameData.instance.UserID, RewardManager.instance.DebugText[0]);
        Assert.False(RewardManager.instance.ShowText);
    }
}
