/*
 * Simulates two whole games from a fixed seed, one played sensibly and one without any input, and
 * judges how far each has come in its time.
 */
namespace Zorblets.Tests;

public sealed class PlayTests
{
    [Fact]
    public void A_sensible_player_is_exploring_within_a_quarter_of_an_hour()
    {
        var run = PlayRun.Sensible(seed: 1, TimeSpan.FromMinutes(15));

        // Holds can be null, and only a definite false counts as a failure.
        Assert.DoesNotContain(Measures.OfSensible(run), measure => measure.Holds == false);
        // The first set is the larger one: all five features must have been used, and others may
        // have been too.
        Assert.Subset(run.FirstUses.Keys.ToHashSet(),
            new HashSet<Feature> { Feature.Merge, Feature.GoldLab, Feature.SkinDraw, Feature.Evolution, Feature.Exploration });
    }

    [Fact]
    public void A_player_who_never_presses_anything_wins_the_first_stage_and_soon_stalls()
    {
        var run = PlayRun.HandsOff(seed: 1, TimeSpan.FromMinutes(10));

        Assert.InRange(run.Standings[^1].Stage, 2, 10);
    }
}
