/*
 * Tests a lobby menu assembled by hand and the text overlay. InMenu registers two scenes, loads
 * them in turn and returns a player standing in the menu; Menu supplies one panel per state and
 * two switches. The tests then press keys, click or hand over a saved record, and look at the
 * active panel, the record or the log.
 */
using State = Zorblets.Game.Lobby_Script.State;

namespace Zorblets.Tests;

public sealed class OlderScreenTests
{
    [Theory]
    [InlineData(State.UI_NORMAL, State.UI_EXIT)]
    [InlineData(State.UI_OPTION, State.UI_NORMAL)]
    [InlineData(State.UI_EXIT, State.UI_NORMAL)]
    [InlineData(State.UI_Loading, State.UI_Loading)]
    [InlineData(State.UI_R_LOAD, State.UI_R_LOAD)]
    [InlineData(State.UI_INFOR, State.UI_NORMAL)]
    internal void The_back_key_leaves_every_panel_but_those_of_the_cloud(State before, State after)
    {
        using var player = InMenu();
        var menu = player.All<Lobby_Script>().Single();
        menu.Lobby_State = before;
        player.Press(Key.Back);
        // Assert.Single returns the one active panel, so this also fails if the old panel stays
        // open beside the new one.
        Assert.Equal(menu.Panels[(int)after], Assert.Single(menu.Panels, panel => panel.Active));
    }

    [Fact]
    public void A_cloud_load_replaces_the_record_and_reopens_the_menu_with_its_settings()
    {
        using var player = InMenu();
        var menu = player.All<Lobby_Script>().Single();
        // The music is switched off before the load, and the new menu is built with BTN_ON, so
        // BTN_OFF at the end proves that the setting was read again.
        menu.FlipMusic();
        menu.OnCloudLoaded(PlayerPrefsPro2.GetStringData(new DataManager.GameData { Gem = 77 }));
        // The reload must take about 1.5 seconds and destroy the old menu, which is why the
        // component is looked up again afterwards.
        Assert.InRange(player.WaitUntil(() => !menu.IsAlive), 1.4f, 1.6f);
        player.Frames();

        menu = player.All<Lobby_Script>().Single();
        Assert.Equal((77, "BTN_OFF", "BTN_ON"), (Record.Gem, menu.MusicSwitch.Picture, menu.EffectSwitch.Picture));
    }

    [Fact]
    public void The_text_overlay_logs_a_text_in_four_languages()
    {
        using var player = Player.WithManagers(new Machine().WithSettings(shipped => shipped with { TestMode = true }));
        player.Director.Spawn(new Node().With(new Test { idid = CommonText.Close }));
        player.Frames(2);
        player.Click("Language");

        var text = Tables.refLanguage[CommonText.Close];
        Assert.Equal([text.EN, text.KO, text.RU, text.JP], player.Machine.Log.Lines.TakeLast(4));
    }

    static Player InMenu()
    {
        var player = Player.Sandbox(scenes: new() { [SceneName.Logo] = Managers.Build, [Lobby_Script.Scene] = Menu });
        // The logo scene goes first because it builds the managers; the menu is loaded once they
        // have had their frames.
        foreach (string scene in new[] { SceneName.Logo, Lobby_Script.Scene })
        {
            player.Director.LoadScene(scene);
            player.Frames(2);
        }
        return player;
    }

    static Node Menu()
    {
        // Panels are indexed by the numeric value of the state, so this relies on the states
        // counting up from zero without gaps.
        Node[] panels = [.. Enum.GetValues<State>().Select(_ => new Node())];
        return new Node { Children = panels }
            .With(new Lobby_Script { Panels = panels, MusicSwitch = new("BTN_ON"), EffectSwitch = new("BTN_ON") });
    }
}
