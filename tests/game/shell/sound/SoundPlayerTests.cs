/*
 * Plays effects and music through the game's sound components and compares what reached the fake
 * audio device. The constructor spawns the sound players and runs the game once, so the title
 * track is already playing when a test begins. Tests then change a setting through Prefs or call a
 * manager, and read the device's lists of played effects and current music. xUnit builds a new
 * instance per case, so each has its own player.
 */
namespace Zorblets.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    readonly Player player = Player.Sandbox();

    public SoundPlayerTests()
    {
        player.Director.Spawn(SoundPlayers.Build());
        player.Frames();
    }

    FakeAudio Audio => player.Machine.Audio;

    static BGM_MANAGER Music => BGM_MANAGER.instance;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Switching_effects_off_silences_every_effect_but_not_the_music(int off)
    {
        // Zero is the one case here in which effects are heard; 1 and 2 must both silence them.
        Prefs.SetInt(PrefKey.SoundOff, off);

        PlayClick();
        Effects.AudioPlay(EffectSound.RareCreature);
        Effects.AudioPlay_Upgrade(UpgradeSound.RuneFailure);
        player.Director.Spawn(new Node().WithSound(Sounds.Hatch));
        player.Director.Spawn(new Node().With(new INGAME_SFX_ATTACK { ATTACK_SOUND_NUM = AttackSound.Shot(element: 2) }));
        // The last two effects come from components on spawned nodes, which need frames to run
        // before they sound.
        player.Frames(3);

        string[] clips = ["ui/click", "ui/rare", "ui/rune_failure", "board/hatch", "attack/shot_water"];
        Assert.Equal(off == 0 ? clips : [], Audio.Played);
        Assert.Equal(["music/title"], Audio.Music);
    }

    [Theory]
    [InlineData(0, "music/lobby_1")]
    [InlineData(MusicTrack.Lobby3, "music/lobby_3")]
    public void The_chosen_track_replaces_the_default(int chosen, string heard)
    {
        Prefs.SetInt(PrefKey.CustomMusic, chosen);
        Music.Check_Bgm_Go();

        Assert.Equal([heard], Audio.Music);
    }

    [Fact]
    public void Unmuting_brings_back_only_a_track_that_was_started()
    {
        Music.Bgm_Off();
        Assert.Empty(Audio.Music);
        Music.Bgm_On();
        Assert.Equal(["music/title"], Audio.Music);

        // With the music setting off, SetBgm must not start the boss track, so the following
        // Bgm_On has nothing to bring back.
        Prefs.SetInt(PrefKey.MusicOff, 1);
        Music.SetBgm(MusicTrack.Boss);
        Music.Bgm_On();
        Assert.Empty(Audio.Music);
    }

    [Fact]
    public void Minimising_silences_the_music()
    {
        player.Director.SetPaused(true);
        Assert.Empty(Audio.Music);
        player.Director.SetPaused(false);
        Assert.Single(Audio.Music);
    }

    [Fact]
    public void A_missing_clip_is_an_error()
    {
        player.Director.Spawn(new Node().WithSound("ui/kazoo"));

        // Spawning the node does not fail; the missing clip surfaces while the frames run.
        Assert.Contains("ui/kazoo", Assert.Throws<PlaytestException>(() => player.Frames()).Message);
    }
}
