namespace Zorblets.Game;

/// <summary>The publisher's settings, the anonymous user id and a few questions about the device.</summary>
sealed class Global_GameData : Component
{
    const int OfferCounterAtStart = 13;
    const int LargestUserNumber = 99999;
    const float NotchedAspect = 0.5f;
    const int ModelPrefixLength = 4;

    public static Global_GameData instance { get; private set; } = null!;

    public Settings Settings { get; } = Settings.Read(Host.Assets);

    public string Version => Settings.Version;
    public string APPID => Settings.AppId;
    public string URL_FACEBOOK => Settings.Links.Social;
    public string URL_YOUTUBE => Settings.Links.Videos;
    public string URL_NAVER => Settings.Links.Forum;
    public string URL_REVIEW => Settings.Links.Review;
    public string URL_MOREGAMES => Settings.Links.MoreGames;
    public string UserID { get; private set; } = "";

    protected override void OnCreate()
    {
        instance = this;
        Prefs.SetString(PrefKey.Version, Version);
        Prefs.SetInt(PrefKey.OffersOff, 0);
        Prefs.SetInt(PrefKey.OfferCounter, OfferCounterAtStart);
        Web.WarnOfPlainAddresses(Settings);
        CheckID();
    }

    /// <summary>Reads the user id, making one if there is none.</summary>
    public void CheckID()
    {
        if (Prefs.GetString(PrefKey.UserId) == "")
            Prefs.SetString(PrefKey.UserId, $"{Host.Random.Range(1, LargestUserNumber + 1)}Player");
        UserID = Prefs.GetString(PrefKey.UserId);
    }

    /// <summary>Whether the screen is as tall and narrow as one with a notch.</summary>
    public bool Check_Norch() => Host.Device.ScreenSize.X / Host.Device.ScreenSize.Y < NotchedAspect;

    public string Get_String_Model() =>
        Host.Device.Model is { Length: > ModelPrefixLength } model ? model[..ModelPrefixLength] : "";

    public bool Bool_Check_Lobby_Ads_Request() => true;
}
