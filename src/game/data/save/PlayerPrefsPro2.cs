using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorblets.Game;

/// <summary>Keeps records in the preferences, as enciphered JSON under a hashed name. For the main loop only.</summary>
static class PlayerPrefsPro2
{
    static readonly RecordWriter Json = new();

    static SaveCipher secret = null!;

    public static void Init(string secretKey) => secret = Cipher(secretKey);

    /// <summary>Stops the game where the system cannot encipher the save, so that it is done before the save is read.</summary>
    /// <exception cref="FatalException">The system's cryptography lacks what the save needs.</exception>
    public static void CheckCipher() => Cipher(nameof(CheckCipher));

    public static string EntryName(string key) => Encoding.UTF8.GetString(Digest(key));

    public static bool HasKey(string key) => Prefs.HasKey(EntryName(key));

    public static void SetClass(string key, object value) => Prefs.SetString(EntryName(key), GetStringData(value));

    /// <summary>The text that <see cref="SetClass"/> would store.</summary>
    public static string GetStringData(object value) => secret.Encipher(Json.Write(value));

    /// <returns>Null when the entry is missing or damaged.</returns>
    public static T? GetClass<T>(string key) where T : class, new() => GetClass_String<T>(Prefs.GetString(EntryName(key)));

    /// <returns>Null when the text is not a record enciphered with our key.</returns>
    public static T? GetClass_String<T>(string text) where T : class, new()
    {
        try
        {
            return RecordReader.Read<T>(secret.Decipher(text));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException
            or InvalidOperationException or OverflowException)
        {
            Host.Log.Info($"A record cannot be decoded: {error.Message}");
            return null;
        }
    }

    public static void DeleteKey(string key) => Prefs.DeleteKey(EntryName(key));

    /// <summary>Removes every preference, the player's settings too.</summary>
    public static void DeleteAll() => Prefs.DeleteAll();

    [SuppressMessage("Security", "CA5351", Justification = "Saves are named and keyed so; older ones must open.")]
    static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));

    // Some systems lack Triple DES, or take it and fail only when it is used; without it a save could be neither read nor kept.
    static SaveCipher Cipher(string key)
    {
        try
        {
            var cipher = new SaveCipher(Digest(key));
            cipher.Decipher(cipher.Encipher("{}"u8));
            return cipher;
        }
        catch (Exception error) when (error is CryptographicException or PlatformNotSupportedException)
        {
            throw new FatalException(
                $"This system cannot encipher the save: its cryptography lacks Triple DES in ECB mode ({error.Message}).", error);
        }
    }
}
