namespace Zorblets.Game;

/// <summary>A desktop has no offer wall; in test mode a button reports offers in its place.</summary>
static class OfferWall
{
    public static Widget TestRow() => new ListRow(
        new Details(Text.Title(Texts.Get(ShopText.OfferWall)), Text.Quiet(Texts.Get(ShopText.OfferWallPitch))),
        new TextButton(Texts.Get(ShopText.ReportOffer), Report, Theme.Info) { Width = 150 },
        new TextButton(Texts.Get(ShopText.OfferLog), OpenLog) { Width = 150 });

    static void Report()
    {
        var log = RewardManager.instance;
        log.GetData($"Test offer completed by {log.Node.Get<RewardOffer_Main_Vandorrim>()!.UserID}");
        log.ShowText = true;
        PlayClick();
    }

    static void OpenLog()
    {
        Lobby.PlayerData_Save();
        Host.Director.LoadScene(SceneName.OfferLog);
    }
}
