/*
 * Runs each tour as its own test case and expects no faults; Single needs the tour names to be
 * unique.
 */
namespace Zorblets.Tests;

public class TourTests
{
    public static Xunit.TheoryData<string> Tours => [.. Tour.All().Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryScreenCanBeReachedAndRead(string name)
    {
        var tour = Tour.All().Single(tour => tour.Name == name);
        tour.Run();
        Assert.Empty(tour.Faults);
    }
}
