/*
 * Vets the settings JSON in two passes, both run by Settings.Read. Shape walks the raw JSON beside
 * the .NET type it is to become, recursing through lists, dictionaries and objects, while Members
 * compares an object's names with the type's properties by reflection. Once that yields no fault
 * and the text has been deserialized, Meaning tests the values themselves. Both passes are lazy
 * iterators that report faults instead of throwing, so nothing is checked until the caller
 * enumerates them; Settings.Read gathers the faults of a pass into one SettingsException.
 */
using System.Reflection;
using System.Text.Json;

namespace Zorblets.Game;

/// <summary>Settings that the game cannot start with; the message names the file, the member and what it needs.</summary>
sealed class SettingsException(string message) : FatalException(message);

/// <summary>
/// Checks every member of the settings before they are read, so that a missing or mistyped one stops the start instead of
/// failing later where it is used.
/// </summary>
static class SettingsCheck
{
    /// <summary>Every member of the wrong kind, missing, unknown or given twice, as "member: what is wrong".</summary>
    public static IEnumerable<string> Shape(JsonElement element, Type type, string member = "")
    {
        // The branches below enumerate the element as an array or an object, which throws on any
        // other kind, so a misfit ends here with one fault and nothing beneath it is examined.
        if (!Fits(element, type))
        {
            yield return $"{Name(member)} is {Shown(element)}; expected {Describe(type)}";
            yield break;
        }
        if (ListElement(type) is { } itemType)
        {
            foreach (var (at, item) in element.EnumerateArray().Index())
            {
                // The path grows with each level: a fault in the third leaderboard name is
                // reported at gameServices.leaderboards[2].
                foreach (string fault in Shape(item, itemType, $"{member}[{at}]"))
                    yield return fault;
            }
        }
        else if (DictionaryValue(type) is { } valueType)
        {
            // A dictionary is a JSON object too, so it is told apart before the general case,
            // which would take its keys for setting names. The keys are data and keep their case:
            // "Stage" and "stage" are two entries, not one given twice.
            foreach (string fault in Twice(element, member, StringComparer.Ordinal))
                yield return fault;
            foreach (var entry in element.EnumerateObject())
            {
                foreach (string fault in Shape(entry.Value, valueType, Join(member, entry.Name)))
                    yield return fault;
            }
        }
        else if (element.ValueKind == JsonValueKind.Object)
        {
            // The reader matches a setting's name whatever its case.
            foreach (string fault in Twice(element, member, StringComparer.OrdinalIgnoreCase))
                yield return fault;
            foreach (string fault in Members(element, type, member))
                yield return fault;
        }
    }

    /// <summary>What each value means, beyond its kind.</summary>
    public static IEnumerable<string> Meaning(Settings settings)
    {
        // Shape has already refused null and missing members, so the nested records are read here
        // without null checks.
        if (!(settings.SaveKey is { Length: 10 } key && key.All(char.IsAsciiLetterUpper)))
            yield return "saveKey: expected ten capital letters";
        if (settings.TimeServer.Port is < 1 or > ushort.MaxValue)
            yield return $"timeServer.port: expected a port from 1 to {ushort.MaxValue}";
        if (!(settings.TimeServer.TimeoutSeconds > 0))
            yield return "timeServer.timeoutSeconds: expected a number of seconds above 0";
        var sheets = settings.StageDownload.Sheets;
        // Set_Download_Stage indexes Sheets by table name, which throws on an absent key. The test
        // applies even while downloads are disabled.
        foreach (string table in DataTableManager.StageTableNames.Where(table => !sheets.ContainsKey(table)))
            yield return $"stageDownload.sheets: expected a sheet for the table {table}";
        // Only a shortage is a fault; names beyond the count pass.
        if (settings.GameServices.Leaderboards.Count < Leaderboard.Count)
            yield return $"gameServices.leaderboards: expected {Leaderboard.Count} names";
        if (settings.GameServices.Achievements.Count < GameScript_Lobby_ZBS.AchievementCount)
            yield return $"gameServices.achievements: expected {GameScript_Lobby_ZBS.AchievementCount} names";
        var coupons = settings.Coupons;
        // The secret matters only when there is an address to use it with, so it is not examined
        // otherwise.
        if (coupons.Url != "" && !(coupons.Secret is { Length: 9 } secret && secret.All(char.IsAsciiLetterLower)))
            yield return "coupons.secret: expected nine lower-case letters";
    }

    static IEnumerable<string> Members(JsonElement element, Type type, string member)
    {
        // A member that only shows a value worked out of others may stand in the file too, and is not read.
        var known = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        // CanWrite is true for init accessors as well, so the records' own members are kept and
        // get-only ones drop out.
        var properties = known.Where(property => property.CanWrite).ToList();
        // A positional record such as TimeServer marks nothing as required; its constructor
        // parameters, which bear the same names as its properties, tell what must be given.
        var parameters = type.GetConstructors().SelectMany(constructor => constructor.GetParameters())
            .Select(parameter => parameter.Name);
        foreach (var property in properties)
        {
            // TestMode is neither required nor a constructor parameter, so the file may omit it
            // and it stays false.
            bool needed = property.IsDefined(typeof(System.Runtime.CompilerServices.RequiredMemberAttribute))
                || parameters.Contains(property.Name);
            // JsonProperty is a struct: without the cast to a nullable, FirstOrDefault would
            // return a blank one for an absent member instead of null.
            var found = element.EnumerateObject().Cast<JsonProperty?>()
                .FirstOrDefault(entry => entry!.Value.Name.Equals(property.Name, StringComparison.OrdinalIgnoreCase));
            if (found is { } entry)
            {
                foreach (string fault in Shape(entry.Value, property.PropertyType, Join(member, entry.Name)))
                    yield return fault;
            }
            else if (needed)
            {
                // There is no spelling in the file to quote, so the name is made from the
                // property: SaveKey gives "saveKey is missing; expected a text".
                yield return $"{Join(member, JsonNamingPolicy.CamelCase.ConvertName(property.Name))} is missing; " +
                    $"expected {Describe(property.PropertyType)}";
            }
        }
        foreach (var entry in element.EnumerateObject())
        {
            if (!known.Any(property => entry.Name.Equals(property.Name, StringComparison.OrdinalIgnoreCase)))
                yield return $"{Join(member, entry.Name)} is not a setting";
        }
    }

    // The reader would take the last and drop the first unseen, and only the first would have been checked here.
    static IEnumerable<string> Twice(JsonElement element, string member, StringComparer names) => element.EnumerateObject()
        .GroupBy(entry => entry.Name, names)
        .Where(same => same.Skip(1).Any())
        .Select(same => $"{Join(member, same.Key)} is given twice");

    /// <summary>
    /// A number that fails its guard falls through to the float arm, which refuses it: 1.5 for an
    /// int fails TryGetInt32, then fails the type test. Null reaches the last arm, so no member may
    /// be null.
    /// </summary>
    static bool Fits(JsonElement element, Type type) => element.ValueKind switch
    {
        JsonValueKind.String => type == typeof(string),
        JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
        JsonValueKind.Number when type == typeof(int) => element.TryGetInt32(out _),
        JsonValueKind.Number when type == typeof(long) => element.TryGetInt64(out _),
        JsonValueKind.Number => type == typeof(float) && float.IsFinite(element.GetSingle()),
        JsonValueKind.Array => ListElement(type) is not null,
        JsonValueKind.Object => !IsValue(type) && ListElement(type) is null,
        _ => false,
    };

    static string Describe(Type type) =>
        type == typeof(string) ? "a text"
        : type == typeof(bool) ? "true or false"
        : type == typeof(int) || type == typeof(long) ? "a whole number"
        : type == typeof(float) ? "a number"
        : ListElement(type) is { } item ? $"a list, each {Describe(item)}"
        : DictionaryValue(type) is { } value ? $"an object, each member {Describe(value)}"
        : "an object";

    static bool IsValue(Type type) => type == typeof(string) || type.IsPrimitive;

    /// <summary>
    /// Null means "not a list", so callers use this as a test as well as to get the element type.
    /// </summary>
    static Type? ListElement(Type type) => Generic(type, typeof(IReadOnlyList<>));

    /// <summary>
    /// Generic returns the first type argument, here the key, so it serves only as the test and the
    /// value type is taken from position 1.
    /// </summary>
    static Type? DictionaryValue(Type type) =>
        Generic(type, typeof(IReadOnlyDictionary<,>)) is null ? null : type.GetGenericArguments()[1];

    /// <summary>
    /// Matches the exact interface only: a setting declared as List or as an array would not be
    /// recognised as a list.
    /// </summary>
    static Type? Generic(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type.GetGenericArguments()[0] : null;

    static string Shown(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => element.GetRawText(),
    };

    /// <summary>
    /// At the top level there is no path yet, so the name stands alone; below it, "timeServer" and
    /// "port" give "timeServer.port".
    /// </summary>
    static string Join(string member, string name) => member == "" ? name : $"{member}.{name}";

    static string Name(string member) => member == "" ? "the whole file" : member;
}
