/*
 * Checks the options panel, and the speed, automatic skill and camera buttons of the battle, by
 * clicking them as a player would. Results are read where they take effect, such as Prefs, the
 * camera, the music, the clock or the stored save, and some are read again after a restart.
 * Several tests change the shipped settings first, because those decide which language and link
 * buttons exist.
 */
namespace Zorblets.Tests;

public sealed class OptionTests
{
    [Fact]
    public void Every_switch_flips_its_own_key_and_shows_it()
    {
        using var player = Player.InLobby();
        (int Tab, string[] Keys)[] pages =
        [
            (OptionsPanel.General, ["bgmoff", "effectoff"]),
            (OptionsPanel.Battle,
                ["normalattack", "texton1", "effect2d_on", "goldef", "option_weather", "Trainer_Text", "option_fast"]),
        ];
        foreach (var (tab, keys) in pages)
        {
            player.OpenPanel(Panel.Options, tab);
            foreach (string key in keys)
            {
                player.Click(key);
                // Only the clicked key may be set. This relies on each key being 0 at the start
                // and on the second click below putting it back.
                Assert.Equal([key], keys.Where(other => Prefs.GetInt(other) != 0));
                var knob = Player.ShownIn(player.FindButton(key)!).OfType<Image>().Single();
                // The stored 1 means switched off for every key but option_fast, where it means
                // on.
                Assert.Equal(key == "option_fast" ? "BTN_ON" : "BTN_OFF", knob.Picture);
                player.Click(key);
            }
        }
    }

    [Fact]
    public void Camera_frame_rate_and_music_take_effect_at_once_and_after_a_restart()
    {
        using var player = Player.InLobby();
        player.OpenPanel(Panel.Options, OptionsPanel.General);
        player.Click("Far");
        player.Click("30");
        player.Click("Tune 3");
        // The values behind "Far", "30" and "Tune 3" are kept once, so both checks compare with
        // the same expectation.
        var chosen = (26f, 30, BGM_MANAGER.instance.Audio_Bgm[MusicTrack.Lobby3]);
        Assert.Equal(chosen, InEffect());
        player.Restart();
        Assert.Equal(chosen, InEffect());

        // Music that is switched off stays silent even though a tune is chosen.
        player.Click(PrefKey.MusicOff, player.OpenPanel(Panel.Options, OptionsPanel.General));
        Assert.Empty(player.Machine.Audio.Music);

        (float, int, string) InEffect() =>
            (player.Director.Camera!.Size, player.Director.TargetFrameRate, player.Machine.Audio.Music.Single());
    }

    [Theory]
    [InlineData("Deutsch")]
    [InlineData("Watch")]
    [InlineData("Quit", "Yes")]
    public void Leaving_saves_the_lobby_and_quitting_starts_the_mine(params string[] buttons)
    {
        // Every language is switched on so that the "Deutsch" button is there to click.
        var everyLanguage = new LanguageSwitches(true, true, true, true, true, true, true, true, true, true);
        var machine = new Machine().WithSettings(shipped => shipped with { Languages = everyLanguage });
        using var player = Player.InLobby(machine);
        // The lobby is held on to because leaving replaces it, and the check below asks whether
        // this one is gone.
        var lobby = Lobby;
        lobby.Plus_Gem(123);
        player.OpenPanel(Panel.Options, OptionsPanel.More);
        foreach (string button in buttons)
            player.Click(button);

        // Changing the language or watching ends the lobby, while quitting only requests the end
        // of the game. Either counts as leaving.
        Assert.True(!lobby.IsAlive || player.Director.QuitRequested);
        var stored = PlayerPrefsPro2.GetClass<DataManager.GameData>(DataManager.RecordKey)!;
        // The gems were never saved by the test itself, so finding 123 proves that leaving did it.
        // The mine is marked as working only after a quit.
        Assert.Equal((123, player.Director.QuitRequested), (stored.Gem, stored.Offline_Working));
    }

    [Fact]
    public void Only_a_link_with_an_address_has_a_button()
    {
        const string Page = "https://example.test/fans";
        var machine = new Machine().WithSettings(shipped => shipped with { Links = shipped.Links with { Social = Page } });
        using var player = Player.InLobby(machine);
        player.Click("Community", player.OpenPanel(Panel.Options, OptionsPanel.More));

        Assert.Equal([Page], player.Machine.Device.OpenedLinks);
        // Only the social link was given an address, so the other buttons must be missing rather
        // than lead nowhere.
        Assert.All(["Rate the game", "Videos", "More games", "Wipe and quit"], text => Assert.Null(player.FindButton(text)));
    }

    [Theory]
    [InlineData(false, 0, 1f)]
    [InlineData(true, 1, 1.3f)]
    public void Auto_skill_and_speed_work_once_they_are_owned(bool owned, int autoSkill, float speed)
    {
        // The part and the pass are owned or missing together, so one case covers both buttons.
        using var player = Player.InLobby(progress: save =>
            (save.Item_Parts_Bool[0], save.INAPP[Product.Premium]) = (owned, owned ? 1 : 0));
        player.CloseCards();
        player.Click(PrefKey.AutoSkill);
        player.Click(PrefKey.FastTime);
        // One click sets the team's key along with the player's own. Without the pass both stay at
        // 0.
        Assert.Equal((autoSkill, autoSkill), (Prefs.GetInt(PrefKey.AutoSkill), Prefs.GetInt(PrefKey.AutoSkillTeam)));
        Assert.Equal(speed, Host.Time.Scale);
    }

    [Fact]
    public void The_battle_camera_button_goes_round_its_three_sizes()
    {
        using var player = Player.InLobby();
        // A bare camera and its holder are enough for the button, so no battle has to be started.
        var camera = new Camera();
        var holder = new Node { Children = [camera] };
        var button = player.Director.Spawn(Option_InGame.Build(camera, holder));
        var seen = new List<(float, float)>();
        for (int click = 0; click < 3; click++)
        {
            player.Click(button);
            seen.Add((camera.Size, holder.Y));
        }
        // The holder moves with the size: 20 goes with 0, 23 with -0.5 and 26 with -1. From 26 the
        // next click goes round to 20.
        Assert.Equal([(26, -1), (20, 0), (23, -0.5f)], seen);
    }
}
