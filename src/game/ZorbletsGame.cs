namespace Zorblets.Game;

/// <summary>The game as a whole: its scenes and how it starts.</summary>
public static class ZorbletsGame
{
    public const string Title = "Zorblets";

    public static Vector2 Screen => new(720, 1280);

    static readonly Dictionary<string, Template> Scenes = new()
    {
        [SceneName.Logo] = LogoScene.Build,
        [SceneName.Consent] = ConsentScene.Build,
        [SceneName.Title] = TitleScene.Build,
        [SceneName.BackendPromotion] = TitleScene.FromBackend,
        [SceneName.OfferLog] = RewardScene.Build,
        [SceneName.Comic] = ComicScene.Build,
        [SceneName.FirstLoader] = LoaderScene.First,
        [SceneName.GamePlay] = LobbyScene.Build,
        [SceneName.ToBattle] = LoaderScene.ToBattle,
        [SceneName.Battle] = ModeScene.Build,
        [SceneName.ToLobby] = LoaderScene.ToLobby,
        [SceneName.ToLobbyAfterMove] = LoaderScene.ToLobby,
        [SceneName.ToAreaSelection] = LoaderScene.ToAreaSelection,
        [SceneName.AreaSelection] = AreaSelectionScene.Build,
    };

    /// <summary>Makes the main loop; its first frame opens the logo.</summary>
    public static Director Start(Platform platform, Providers providers) => Start(platform, providers, Scenes);

    /// <summary>The same over other scenes, whose first is still named the logo: for trying one part of the game.</summary>
    public static Director Start(Platform platform, Providers providers, Dictionary<string, Template> scenes)
    {
        Providers.Current = providers;
        var director = new Director(platform, Screen, scenes);
        director.LoadScene(SceneName.Logo);
        return director;
    }
}
