/*
 * Runs the tours one after another, all of them or just those whose name matches without regard to
 * case, and turns their combined faults into the exit code: 0 for none, otherwise 1.
 */
namespace Zorblets.Playtest;

static class Shots
{
    public static int Run(string folder, int language, string? only, int width)
    {
        Directory.CreateDirectory(folder);
        var tours = Tour.All().Where(tour => only is null || tour.Name.Equals(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (tours.Count == 0)
            throw new PlaytestException($"The tours are: {string.Join(", ", Tour.All().Select(tour => tour.Name))}.");

        foreach (var tour in tours)
        {
            (tour.Folder, tour.Language, tour.Width) = (folder, language, width);
            // A PlaytestException ends only its own tour and counts as one more fault, so the next
            // tour still runs.
            try
            {
                tour.Run();
            }
            catch (PlaytestException error)
            {
                tour.Faults.Add($"{tour.Name}: {error.Message}");
            }
            tour.Faults.ForEach(Console.Error.WriteLine);
        }

        int faults = tours.Sum(tour => tour.Faults.Count);
        Console.WriteLine($"{tours.Sum(tour => tour.Count)} pictures in {folder}, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
