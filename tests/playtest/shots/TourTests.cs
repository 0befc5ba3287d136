/*
 * Runs each tour by name as a separate test case and requires that it end without faults.
 */
namespace Zorblets.Tests;

public sealed class TourTests
{
    public static Xunit.TheoryData<string> Tours => [.. Tour.All().Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_can_be_reached_and_read(string name)
    {
        var tour = Tour.All().Single(tour => tour.Name == name);
        tour.Run();
        Assert.Empty(tour.Faults);
    }
}
