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
    public void SwitchingEffectsOffSilencesEveryEffectButNotTheMusic(int off)
    {
        Prefs.SetInt(PrefKey.SoundOff, off);

        PlayClick();
        Effects.AudioPlay(EffectSound.RareCreature);
        Effects.AudioPlay_Upgrade(UpgradeSound.RuneFailure);
        player.Director.Spawn(new Node().WithSound(Sounds.Hatch));
        player.Director.Spawn(new Node().With(new INGAME_SFX_ATTACK { ATTACK_SOUND_NUM = AttackSound.Shot(element: 2) }));
        player.Frames(3);

        string[] clips = ["ui/click", "ui/rare", "ui/rune_failure", "board/hatch", "attack/shot_water"];
        Assert.Equal(off == 0 ? clips : [], Audio.Played);
        Assert.Equal(["music/title"], Audio.Music);
    }

    [Theory]
    [InlineData(0, "music/lobby_1")]
    [InlineData(MusicTrack.Lobby3, "music/lobby_3")]
    public void TheChosenTrackReplacesTheDefault(int chosen, string heard)
    {
        Prefs.SetInt(PrefKey.CustomMusic, chosen);
        Music.Check_Bgm_Go();

        Assert.Equal([heard], Audio.Music);
    }

    [Fact]
    public void UnmutingBringsBackOnlyATrackThatWasStarted()
    {
        Music.Bgm_Off();
        Assert.Empty(Audio.Music);
        Music.Bgm_On();
        Assert.Equal(["music/title"], Audio.Music);

        Prefs.SetInt(PrefKey.MusicOff, 1);
        Music.SetBgm(MusicTrack.Boss);
        Music.Bgm_On();
        Assert.Empty(Audio.Music);
    }

    [Fact]
    public void AScenesOwnTrackRunsEvenUnheardAndEndsWithItsObject()
    {
        Music.Bgm_Off();
        Prefs.SetInt(PrefKey.MusicOff, 1);
        var source = new AudioSource { Clip = "music/taming", Loop = true };
        var node = player.Director.Spawn(new Node().With(source, new InGameBgm { thisaudio = source }));
        player.Frames();
        Assert.Empty(Audio.Music);

        InGameBgm.instance.ONBGM();
        Assert.Equal(["music/taming"], Audio.Music);
        node.Destroy();
        Assert.Empty(Audio.Music);
    }

    [Fact]
    public void MinimisingSilencesTheMusic()
    {
        player.Director.SetPaused(true);
        Assert.Empty(Audio.Music);
        player.Director.SetPaused(false);
        Assert.Single(Audio.Music);
    }

    [Fact]
    public void AMissingClipIsAnError()
    {
        player.Director.Spawn(new Node().WithSound("ui/kazoo"));

        Assert.Contains("ui/kazoo", Assert.Throws<PlaytestException>(() => player.Frames()).Message);
    }
}
