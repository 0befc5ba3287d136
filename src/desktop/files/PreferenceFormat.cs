using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorblets.Desktop;

/// <summary>The preferences as JSON, with a checksum so that damage which still parses is noticed too.</summary>
static class PreferenceFormat
{
    const string EntriesName = "entries";
    const string ChecksumName = "sha256";

    // The default would escape every plus sign of the Base64 save.
    static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Of two entries under one name, neither is the one to trust.
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static byte[] Write(Dictionary<string, object> entries)
    {
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(entries, Options);
        using var file = new MemoryStream();
        using (var json = new Utf8JsonWriter(file))
        {
            json.WriteStartObject();
            json.WriteString(ChecksumName, Checksum(body));
            json.WritePropertyName(EntriesName);
            json.WriteRawValue(body, skipInputValidation: true);
            json.WriteEndObject();
        }
        return file.ToArray();
    }

    /// <returns>Null when the file is missing, unreadable or damaged.</returns>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), Strict);
            var entries = document.RootElement.GetProperty(EntriesName);
            if (!document.RootElement.GetProperty(ChecksumName).ValueEquals(Checksum(JsonMarshal.GetRawUtf8Value(entries))))
                return null;
            return entries.EnumerateObject().ToDictionary(entry => entry.Name, object (entry) =>
                entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetInt32() : entry.Value.GetString()!);
        }
        // A number that is no 32-bit integer fails as a FormatException.
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException || AtomicFile.IsDiskError(error))
        {
            return null;
        }
    }

    static string Checksum(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
