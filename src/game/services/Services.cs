namespace Zorblets.Game;

/// <summary>The ad and account services, which live for the whole run among the <see cref="Managers"/>.</summary>
static class Services
{
    public static Node Build()
    {
        var ads = new FullAD_Ingame();
        return new Node { Name = nameof(Services), Children = [RewardManager.Build()] }.With(
            new GAD_Admob { SendOb = ads },
            new VelmoAds_2018(),
            ads,
            new VelmoAds_ZBS(),
            new GPC_SaveLoad(),
            new SocialManager(),
            new Google_Login_Auto());
    }
}
