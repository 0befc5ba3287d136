/*
 * Restarts a game on one shared fake device and checks that only the second run's lobby track is
 * left, without the first run's title track.
 */
namespace Zorblets.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void A_game_started_again_on_the_same_sound_device_is_heard_alone()
    {
        var device = new FakeAudio();
        using var player =
            new Player(start: (platform, providers) => ZorbletsGame.Start(platform with { Audio = device }, providers));
        Assert.Equal(["music/title"], device.Music);

        player.Restart();

        Assert.Equal(["music/lobby_1"], device.Music);
    }
}
