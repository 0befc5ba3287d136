namespace Zorblets.Tests;

public sealed class SynthesiserTests
{
    // A tenth of a second is a whole number of frames.
    const string Bar = "bar 0.1\n";
    const int BarFrames = Sound.Rate / 10;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_note_rings_in_the_room_the_same_whenever_it_starts(int restingBars)
    {
        var assets = new EditedAssets();
        assets.Files["sounds/early.sound"] = Bar + "pluck: C5";
        assets.Files["sounds/late.sound"] = Bar + "pluck: " + string.Concat(Enumerable.Repeat(". | ", restingBars)) + "C5";
        var library = new SoundLibrary(assets, "sounds");

        short[] early = library.Render("early").Unpack(), late = library.Render("late").Unpack();

        // The room rings on for more than a second, so the two answers overlap for most of their length.
        int delay = restingBars * BarFrames * Sound.Channels;
        Assert.All(late[..delay], sample => Assert.Equal(0, sample));
        Assert.Equal(early, late[delay..]);
    }
}
