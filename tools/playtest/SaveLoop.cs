using Zorblets.Desktop;

namespace Zorblets.Playtest;

/// <summary>Saves to a real folder as fast as the disk allows, until it is killed. The crash test does the killing.</summary>
static class SaveLoop
{
    public const string Verb = "save-forever";

    /// <summary>Prints a line once its first save is on the disk. Each save is numbered at both ends.</summary>
    public static int Run(string folder)
    {
        using var prefs = new PreferenceFile(folder) { GatherTime = Timeout.InfiniteTimeSpan };
        using var player = Player.Sandbox(new Machine { Prefs = prefs });
        PlayerPrefsPro2.Init(Settings.Read(AssetFolder.Shipped).SaveKey);
        var record = new DataManager.GameData();
        for (int number = 1; ; number++)
        {
            record.Gem = record.Cannon_Break_COLLECTION_LV[^1] = number;
            PlayerPrefsPro2.SetClass(DataManager.RecordKey, record);
            if (!prefs.Flush())
                throw new PlaytestException(prefs.WriteError!);
            if (number == 1)
                Console.WriteLine("saving");
        }
    }
}
