/*
 * Names the scenes in one place, so that loaders and faders hand Host.Director.LoadScene a
 * constant instead of repeating its string.
 */
namespace Zorblets.Game;

static class SceneName
{
    public const string Logo = "0_Logo";
    public const string Consent = "GDPR_VANDORRIM";
    public const string Title = "1_AD";
    public const string BackendPromotion = "1_AD_Backend";
    public const string OfferLog = "OfferLog";
    public const string Comic = "2_Comic";
    public const string FirstLoader = "3_Loading_tofirst";
    /// <summary>
    /// Both LoaderScene.First and LoaderScene.ToLobby lead here.
    /// </summary>
    public const string GamePlay = "GamePlay";
    public const string ToBattle = "4_Loading_togame";
    public const string Battle = "GamePlay_Adv";
    public const string ToLobby = "5_Loading_tolobby";
    public const string ToLobbyAfterMove = "5_Loading_tolobby_move";
    public const string ToAreaSelection = "8_Loading_toselectmap";
    public const string AreaSelection = "9_SelectMap";
}
