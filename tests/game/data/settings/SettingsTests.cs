/*
 * Starts the game on damaged copies of the shipped settings.json and checks that the start stops
 * with a message naming the exact place. Faults maps each expected complaint to the change that
 * causes it, and so supplies both the test cases and the messages. Members given twice are put in
 * as text instead, because a JsonObject cannot hold the same name twice. The last test covers a
 * file that does not parse at all.
 */
using System.Text.Json.Nodes;

namespace Zorblets.Tests;

public sealed class SettingsTests
{
    // By what the start must say of each.
    static readonly Dictionary<string, Action<JsonObject>> Faults = new()
    {
        ["version is null; expected a text"] = file => file["version"] = null,
        ["links.privacy is missing; expected a text"] = file => file["links"]!.AsObject().Remove("privacy"),
        ["timeServer.port is \"123\"; expected a whole number"] = file => file["timeServer"]!["port"] = "123",
        ["languages.RU is 1; expected true or false"] = file => file["languages"]!["RU"] = 1,
        ["gameServices.leaderboards[2] is null; expected a text"] = file => file["gameServices"]!["leaderboards"]![2] = null,
        ["colour is not a setting"] = file => file["colour"] = "red",
        ["stageDownload.sheets: expected a sheet for the table Stage"] =
            file => file["stageDownload"]!["sheets"]!.AsObject().Remove("Stage"),
        ["saveKey: expected ten capital letters"] = file => file["saveKey"] = "QWZORB",
        ["gameServices.achievements: expected 5 names"] = file => file["gameServices"]!["achievements"] = new JsonArray("one"),
    };

    /// <summary>
    /// The cases are the keys themselves, so a new entry in Faults becomes a test without further
    /// work.
    /// </summary>
    public static Xunit.TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_bad_setting_stops_the_start_naming_the_file_the_member_and_what_it_needs(string complaint)
    {
        // Each case parses the shipped file afresh, so its own fault is the only one in it.
        var file = JsonNode.Parse(AssetFolder.Shipped.ReadText(Settings.Path))!.AsObject();
        Faults[complaint](file);
        var machine = new Machine();
        machine.Assets.Files[Settings.Path] = file.ToJsonString();

        var stop = Assert.ThrowsAny<FatalException>(() => new Player(machine));
        // The whole message is compared, so the start must report this one complaint and nothing
        // more.
        Assert.Equal($"settings.json: {complaint}", stop.Message);
    }

    /// <summary>
    /// Each case puts a second copy of a member right after the opening brace of its object, ahead
    /// of the shipped one. Port against port shows that names differing only in case count as the
    /// same.
    /// </summary>
    [Theory]
    [InlineData("{", "\"saveKey\":\"ABCDEFGHIJ\",", "saveKey is given twice")]
    [InlineData("\"timeServer\":{", "\"Port\":9,", "timeServer.Port is given twice")]
    [InlineData("\"sheets\":{", "\"Stage\":{\"id\":\"x\",\"tab\":9},", "stageDownload.sheets.Stage is given twice")]
    public void A_member_given_twice_stops_the_start_naming_the_file_and_the_member(
        string within, string first, string complaint)
    {
        // Parsing and writing again drops the white space, without which a text such as
        // "timeServer":{ could not be relied on to match.
        string file = JsonNode.Parse(AssetFolder.Shipped.ReadText(Settings.Path))!.ToJsonString();
        // The place just behind the match: for "{" at index 0 the copy goes in at 1.
        int at = file.IndexOf(within, StringComparison.Ordinal) + within.Length;
        var machine = new Machine();
        machine.Assets.Files[Settings.Path] = file.Insert(at, first);

        var stop = Assert.ThrowsAny<FatalException>(() => new Player(machine));
        Assert.Equal($"settings.json: {complaint}", stop.Message);
    }

    [Fact]
    public void A_file_that_is_not_json_is_named_with_the_line()
    {
        var machine = new Machine();
        machine.Assets.Files[Settings.Path] = "{\n  \"version\": \"1.0\",\n  oops\n}";

        var stop = Assert.ThrowsAny<FatalException>(() => new Player(machine));
        // The message counts lines from 1, whereas System.Text.Json counts them from 0, so the
        // third line must not come out as 2.
        Assert.Equal("settings.json, line 3: 'o' is an invalid start of a property name. Expected a '\"'.", stop.Message);
    }
}
