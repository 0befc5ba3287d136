using System.Text.Json;

namespace Zorblets.Playtest;

public static class MachineSettings
{
    /// <summary>Changes the publisher's settings for the games started on a machine from now on.</summary>
    public static Machine WithSettings(this Machine machine, Func<Settings, Settings> change)
    {
        var settings = change(Settings.Read(machine.Assets));
        machine.Assets.Files[Settings.Path] = JsonSerializer.Serialize(settings, JsonSerializerOptions.Web);
        return machine;
    }
}
