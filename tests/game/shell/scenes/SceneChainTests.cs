/*
 * Walks the scenes from launch to the main scene and checks how long they last, what input they
 * accept and what state they pass on. Preferences or record fields are set first and the scene is
 * then loaded or the game relaunched, because the values are picked up at that point.
 */
namespace Zorblets.Tests;

public sealed class SceneChainTests : IDisposable
{
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_new_player_sees_the_story_and_a_returning_one_does_not()
    {
        var loader = (SceneName.FirstLoader, 1);
        // A first run stops two seconds at the title and plays the comic for sixteen. After the
        // relaunch the title stays seven seconds, and consent is gone from the list.
        Assert.Equal(
            [(SceneName.Logo, 2), (SceneName.Consent, 0), (SceneName.Title, 2), (SceneName.Comic, 16), loader],
            SecondsInEachScene());
        player.Relaunch();
        Assert.Equal([(SceneName.Logo, 2), (SceneName.Title, 7), (SceneName.Comic, 0), loader], SecondsInEachScene());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Only_the_comics_end_answers_a_click_and_its_music_follows_the_option(int musicOff, int tracks)
    {
        Prefs.SetInt(PrefKey.MusicOff, musicOff);
        player.Director.LoadScene(SceneName.Comic);
        player.Frames(2);
        var comic = player.All<UI_Comic_Tuto>().Single();
        // The same click is made twice: here it must leave the comic at state 0, and once OB_END
        // is shown it must end the scene.
        player.ClickAt(ZorbletsGame.Screen / 2);
        Assert.Equal((0, tracks), (comic.State, player.Machine.Audio.Music.Count()));

        player.WaitUntil(() => comic.OB_END.IsShown);
        player.ClickAt(ZorbletsGame.Screen / 2);
        Assert.Equal(SceneName.FirstLoader, player.Director.SceneName);
    }

    [Fact]
    public void The_loader_undoes_what_a_battle_left_and_shows_the_team()
    {
        (Host.Time.Scale, Timers.InLobby, SceneState.UI_ACTIVE) = (0, false, false);
        (Record.Selected_Trainer, Record.Index_ZB_Rare[0]) = (31, 62);
        player.Director.LoadScene(SceneName.ToLobby);
        player.Frames(2);
        Assert.Equal((1, true, true), (Host.Time.Scale, Timers.InLobby, SceneState.UI_ACTIVE));
        Assert.Empty(player.Machine.Audio.Music);
        // The numbers 31 and 62 set above reappear in the picture names, so two matches mean that
        // both the trainer and the creature are shown.
        Assert.Equal(2, player.Widgets.Count(widget => widget is Image { Picture: "c_31" or "zb_62" }));
        player.WaitForScene(SceneName.GamePlay, timeout: 1.1f);
    }

    [Theory]
    [InlineData(1, 45)]
    [InlineData(2, 30)]
    [InlineData(3, 60)]
    public void The_chosen_frame_rate_holds_from_the_start(int choice, int rate)
    {
        // The relaunch is what applies the choice, and the rates do not rise with its number: 1
        // gives 45 and 2 gives 30.
        Prefs.SetInt(PrefKey.FrameRate, choice);
        player.Relaunch();
        Assert.Equal(rate, player.Director.TargetFrameRate);
    }

    /// <summary>
    /// In the middle case the scene itself unlocks the part at level 2, yet the option still goes
    /// to 0. It survives only if the part was unlocked before the scene opened.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 0)]
    [InlineData(2, false, true, 0)]
    [InlineData(2, true, true, 1)]
    public void The_main_scene_keeps_auto_skill_off_until_it_was_unlocked(int level, bool before, bool after, int autoSkill)
    {
        (Record.playerLevel, Record.Item_Parts_Bool[0]) = (level, before);
        Prefs.SetInt(PrefKey.AutoSkill, 1);
        player.Director.LoadScene(SceneName.GamePlay);
        player.Frames();
        Assert.Equal((after, autoSkill), (Record.Item_Parts_Bool[0], Prefs.GetInt(PrefKey.AutoSkill)));
    }

    List<(string Scene, int Seconds)> SecondsInEachScene()
    {
        List<(string, int)> stays = [];
        // The pattern both ends the loop at the main scene and names the current one for the wait.
        // Times are rounded, so a scene listed with 0 was passed in half a second or less.
        while (player.Director.SceneName is not SceneName.GamePlay and var scene)
            stays.Add((scene, (int)MathF.Round(player.WaitUntil(() => player.Director.SceneName != scene))));
        return stays;
    }
}
