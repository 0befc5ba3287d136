using System.Globalization;
using System.Text.Json;

namespace Zorblets.Game;

/// <summary>Reads what <see cref="RecordWriter"/> wrote, in this version of the game or another.</summary>
static class RecordReader
{
    // The game writes each member once; a second one is damage, not a newer value.
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>Unknown members are skipped, missing ones keep their constructor value, arrays their stored length.</summary>
    /// <exception cref="JsonException">The text is not JSON, or names a member twice.</exception>
    public static T Read<T>(byte[] json) where T : class, new()
    {
        using var document = JsonDocument.Parse(json, Strict);
        var record = new T();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (typeof(T).GetField(member.Name) is { } field)
                field.SetValue(record, Value(member.Value, field.GetValue(record)));
        }
        return record;
    }

    /// <summary>Pads every array that is shorter than the constructor makes it: the game indexes without checking.</summary>
    public static T WithFullArrays<T>(this T record) where T : class, new()
    {
        var fresh = new T();
        foreach (var field in typeof(T).GetFields())
        {
            if (field.GetValue(record) is Array stored && field.GetValue(fresh) is Array full && stored.Length < full.Length)
            {
                stored.CopyTo(full, 0);
                field.SetValue(record, full);
            }
        }
        return record;
    }

    static object? Value(JsonElement stored, object? current) => current switch
    {
        bool => Flag(stored),
        int => Number<int>(stored),
        long => Number<long>(stored),
        float => Number<float>(stored),
        double => Number<double>(stored),
        Array when stored.ValueKind == JsonValueKind.Null => current,
        bool[] => Elements(stored, Flag),
        int[] => Elements(stored, Number<int>),
        float[] => Elements(stored, Number<float>),
        double[] => Elements(stored, Number<double>),
        _ => stored.GetString(),
    };

    static T[] Elements<T>(JsonElement stored, Func<JsonElement, T> read) => [.. stored.EnumerateArray().Select(read)];

    static bool Flag(JsonElement stored) => stored.GetBoolean();

    static T Number<T>(JsonElement stored) where T : INumber<T> => stored.ValueKind switch
    {
        JsonValueKind.Null => T.Zero,
        JsonValueKind.Number => T.Parse(stored.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => T.Parse(stored.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture),
    };
}
