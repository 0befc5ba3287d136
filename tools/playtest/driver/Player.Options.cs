/*
 * Works the options panel through its own buttons. Each errand opens its tab with OpenOptions and
 * presses buttons by their text, then runs frames until the lobby has left its loading layer.
 */
namespace Zorblets.Playtest;

public sealed partial class Player
{
    /// <param name="tab">One of the tabs of <see cref="OptionsPanel"/>.</param>
    public Node OpenOptions(int tab)
    {
        var panel = OpenPanel(Panel.Options);
        Click(ShownIn(panel).OfType<TabGroup>().Single().ButtonOf(tab));
        return panel;
    }

    public void RedeemCoupon(string code)
    {
        var panel = OpenOptions(OptionsPanel.More);
        ClickAt(ShownIn(panel).OfType<TextInput>().Single().ScreenBounds.Center);
        Type(code);
        Click(Texts.Get(OptionText.Redeem));
        WaitUntil(() => Lobby.State_All != LobbyLayer.Loading);
    }

    public void SaveToCloud() => UseCloud(OptionText.Save);

    public void LoadFromCloud() => UseCloud(OptionText.Load);

    void UseCloud(int button)
    {
        Click(Texts.Get(button), OpenOptions(OptionsPanel.Account));
        Click(Texts.Get(CommonText.Yes));
        // Leaving the loading layer is not enough here: while the director is still held, the wait
        // goes on, up to its timeout.
        WaitUntil(() => Lobby.State_All != LobbyLayer.Loading && !Director.IsHeld);
    }
}
