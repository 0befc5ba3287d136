/*
 * Pins the stored form of the save, so that records already written stay readable. The openssl
 * program serves as a second implementation: it decrypts what the game stored and encrypts the
 * texts the game must load or refuse. The tests cover the exact JSON, the round trip of changing
 * records, records with other fields or types, and damaged cloud texts. Each test starts its own
 * player, which must be running before Record and DataManager are used.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorblets.Tests;

[SuppressMessage("Security", "CA5351", Justification = "Saves are keyed so; the fields' digest tells them apart.")]
public sealed class SaveFormatTests : IDisposable
{
    readonly Player player = new();

    /// <summary>
    /// MD5 gives 16 bytes, the key length of two-key triple DES.
    /// </summary>
    static byte[] Key => MD5.HashData(Encoding.UTF8.GetBytes(Settings.Current.SaveKey));

    public void Dispose() => player.Dispose();

    [Fact]
    public void Openssl_opens_the_stored_text_and_every_field_stands_in_order()
    {
        (Record.UserName, Record.Saved_Time_Offline) = ("é<\"\\\n\u0001~", 638_123_456_789_012_345);
        (Record.Gold, Record.Ruby, Record.Gem, Record.Pos_ZB_Normal_x[1]) = (1e16, double.NaN, -5, 0.5f);
        DataManager.Instance.SaveData();

        string name = PlayerPrefsPro2.EntryName("gameData");
        // The entry's name is part of the format as well: were it made differently, an existing
        // save would no longer be found.
        Assert.Equal((16, 5, true), (name.Length, name.Count('\uFFFD'), name.Contains('\0')));
        string json = Openssl("-d", Prefs.GetString(name));
        string[] fields = [.. JsonDocument.Parse(json).RootElement.EnumerateObject().Select(member => member.Name)];
        Assert.Equal(196, fields.Length);

        // Renaming or moving a field would orphan it in every existing save.
        Assert.Equal("73f4ef9c4ab1debe8849bbb0464d7138",
            Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Join(',', fields)))));
        Assert.StartsWith("""{"Season":1,"UserName":"\u00E9\u003C\"\\\n\u0001~","playerName":"5EED0FC0FFEE",""", json);
        // JSON has no NaN, so Ruby is written as null.
        Assert.Contains("""
            "Gem":-5,"Mileage":0,"Gold":1E+16,"SoulStone":10,"Honor":0,"Coin_Pupple":0,"Coin_Silver":0,"Ruby":null,
            """, json);
        Assert.Contains("\"Saved_7_Day_Time_long\":0,", json);
        // This long is written in quotes, while the zero one above is a bare 0.
        Assert.Contains("\"Saved_Time_Offline\":\"638123456789012345\",", json);
        Assert.Contains("\"Pos_ZB_Normal_x\":[0,0.5,0,", json);
        Assert.Contains("\"Index_ZB_Rare\":[12,0,0,0,0,0],", json);
        Assert.DoesNotContain(' ', json);
    }

    [Fact]
    public void Every_save_of_a_changing_record_reads_back_equal()
    {
        // The serializer skips public fields by default, and a comparison without them would prove
        // little.
        var options = new JsonSerializerOptions { IncludeFields = true };
        var random = new Random(1);
        Saves.LateGame(Record);
        for (int round = 0; round < 20; round++)
        {
            // The name grows from 0 to 19 characters, so the length of the text keeps shifting
            // against the 8-byte cipher block.
            Record.UserName = new('한', round);
            Record.Saved_7_Day_Time_long = random.NextInt64();
            Record.Cristal[random.Next(10)] = random.NextDouble() * 1e20;
            Record.Random_Numb[random.Next(100)] = random.NextSingle();
            Record.Quest_Gift[^(round + 1)] = true;
            DataManager.Instance.SaveData();
            var read = PlayerPrefsPro2.GetClass<DataManager.GameData>("gameData");
            Assert.Equal(JsonSerializer.Serialize(Record, options), JsonSerializer.Serialize(read, options));
        }
    }

    [Fact]
    public void A_record_of_another_version_loads()
    {
        // Gem comes as text, Gold as null, Gone is unknown, Ticket is too short and the other
        // fields are missing.
        string text = Openssl("-e", """{"Gem":"7","Gold":null,"Gone":[1],"Ticket":[2],"Max_Tower":[1,2,3,4]}""");
        Assert.Equal([2], PlayerPrefsPro2.GetClass_String<DataManager.GameData>(text)!.Ticket);

        Assert.True(DataManager.Instance.LoadData_Cloud(text));
        Assert.Equal((7, 0, 1, 1), (Record.Gem, Record.Gold, Record.Selected_Tank, Record.Cloud_Load_Today));
        // Loading as the record fills Ticket up to four entries, whereas the bare read above
        // leaves the single one.
        Assert.Equal([2, 0, 0, 0], Record.Ticket);
        Assert.Equal([1, 2, 3, 4], Record.Max_Tower);
    }

    [Fact]
    public void A_damaged_cloud_text_changes_nothing()
    {
        var before = Record;
        string[] badJson = ["{\"Gem\":", "[]", "{\"Gem\":1e30}", "{\"Ticket\":5}", "{\"Gem\":true}"];
        // After the encrypted bad JSON come texts that fail earlier: empty, not base64, 3 bytes
        // and so no whole block, and one 8-byte block that is no record.
        foreach (string text in badJson.Select(json => Openssl("-e", json)).Concat(["", "not base64!", "AAAA", "AAAAAAAAAAA="]))
            Assert.False(DataManager.Instance.LoadData_Cloud(text));
        // The very same object must still be in place, not an equal copy.
        Assert.Same(before, Record);
    }

    static string Openssl(string direction, string input)
    {
        // Two-key triple DES in ECB mode, which takes no initial vector; -a with -A means base64
        // on a single line.
        string[] arguments = ["enc", direction, "-des-ede", "-a", "-A", "-K", Convert.ToHexString(Key)];
        using var openssl = Process.Start(new ProcessStartInfo("openssl", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // Reading starts before writing, so a full output pipe cannot block both programs; closing
        // the input then tells openssl that the text is complete.
        var output = openssl.StandardOutput.ReadToEndAsync();
        openssl.StandardInput.Write(input);
        openssl.StandardInput.Close();
        return output.Result;
    }
}
