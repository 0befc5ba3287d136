using System.Text.Json;

namespace Zorblets.Playtest;

public static class MachineSettings
{
    /// <summary>Changes the publisher's settings for the games started on a machine from now on.</summary>
    public static Machine WithSettings(this Machine machine, Func<Settings, Settings> change)
    {
        machine.Assets.Files[Settings.Path] = JsonSerializer.Serialize(change(Settings.Read(machine.Assets)), JsonSerializerOptions.Web);
        return machine;
    }
}
