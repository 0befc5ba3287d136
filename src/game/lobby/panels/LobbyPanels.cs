namespace Zorblets.Game;

/// <summary>Everything that can open over the board. Each is built when it is first opened.</summary>
public static class LobbyPanels
{
    /// <summary>By <see cref="Panel"/>.</summary>
    public static readonly IReadOnlyDictionary<int, Func<Widget>> Panels = new Dictionary<int, Func<Widget>>
    {
        [Panel.Team] = () => Frame(LobbyText.Team, TeamPanel.Create()),

        [Panel.Lab] = () => Frame(LobbyText.Lab, LabPanel.Build()),

        [Panel.Trainer] = () => Frame(LobbyText.Trainer, TrainerPanel.Build()),

        [Panel.Shop] = () => Frame(LobbyText.Shop, ShopPanel.Create()),

        [Panel.Book] = () => Frame(LobbyText.Book, BookPanel.Create()),

        [Panel.Quests] = () => Frame(LobbyText.Quests, QuestPanel.Build()),

        [Panel.Info] = () => Frame(LobbyText.Info, InfoPanel.Build()),

        [Panel.Options] = () => Frame(LobbyText.Options, OptionsPanel.Build()),

        [Panel.Battle] = () => Frame(LobbyText.Battle, BattlePanel.Build()),

        [Panel.Return] = () => Frame(LobbyText.Return, new Lobby_Return_Data().Build()),

        [Panel.CheckIn] = () => Frame(LobbyText.CheckIn, new CheckInPage().Build()),

        [Panel.Collection] = () => Frame(LobbyText.Collection, CollectionPanel.Create()),
    };

    /// <summary>By <see cref="LobbyLayer"/>. These cover the two bars as well.</summary>
    public static readonly IReadOnlyDictionary<int, Func<Widget>> Overlays = new Dictionary<int, Func<Widget>>
    {
        [LobbyLayer.Exit] = LobbyOverlays.ExitQuestion,

        [LobbyLayer.Loading] = LobbyOverlays.Loading,

        [LobbyLayer.CloudSave] = AccountPage.SaveQuestion,

        [LobbyLayer.CloudLoad] = AccountPage.LoadQuestion,

        [LobbyLayer.Review] = LobbyOverlays.ReviewRequest,

        [LobbyLayer.FastMove] = RushOverlay.Build,
    };

    static PanelFrame Frame(int heading, Widget content) => new(Texts.Get(heading), Lobby.CloseUI, content);
}
