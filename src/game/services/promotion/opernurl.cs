/*
 * Shows an advertisement for one game, picked at random from a downloaded list, and then goes on
 * to NEXTSCENE. OnStart settles the language, starts a countdown and, if both back-end settings
 * are filled in, starts the download beside it. ChooseGame leaves the picked id and link in two
 * fields: the id builds the banner's address, and the link is what intoad opens. Once the banner
 * shows, the countdown or exitbtn ends the scene; if any step before that fails, the download
 * routine leaves at once.
 */
using System.Text.Json;

namespace Zorblets.Game;

/// <summary>Promotes one of six games that a file on the publisher's back-end lists. Whatever goes wrong, it moves on.</summary>
sealed class @opernurl : Component
{
    const int Games = 6;

    // Six ids and six links.
    const int LargestList = 64 << 10;
    const float ShowSeconds = 15;

    string uuid_img = "", url_game = "";

    public required string NEXTSCENE { get; init; }
    public required Photo uitexture { get; init; }

    public void intoad() => WebLink.Open(url_game);

    public void exitbtn() => Host.Director.LoadScene(NEXTSCENE);

    protected override void OnStart()
    {
        if (!Prefs.HasKey(PrefKey.Language))
        {
            int lang = Language.Of(Host.Device.Locale);
            // A language numbered above ChineseSimplified is stored as English.
            Prefs.SetInt(PrefKey.Language, lang <= Language.ChineseSimplified ? lang : Language.English);
        }
        // Started before the download, so a slow server cannot hold the player beyond ShowSeconds.
        Run(AUTO_NEXT());
        if (Settings.Current.PromotionBackend is { FileStore: not "", File: not "" } backend)
            Run(Wait_Promotion(backend));
        else
            exitbtn();
    }

    /// <summary>Whether a downloaded id names one file of the store, and no other place.</summary>
    static bool IsPlainId(string id) =>
        id.Any(char.IsAsciiLetterOrDigit) && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.');

    IEnumerator<Wait> AUTO_NEXT()
    {
        yield return ShowSeconds;
        Host.Log.Info("go next");
        exitbtn();
    }

    IEnumerator<Wait> Wait_Promotion(PromotionBackend backend)
    {
        string severin = $"{backend.FileStore}/{backend.File}";
        var list = Web.Get(severin, LargestList);
        yield return Wait.For(list);
        if (ChooseGame(list.Result.Text))
        {
            var banner = Web.Get($"{backend.FileStore}/{uuid_img}/data", Photo.LargestFile);
            yield return Wait.For(banner);
            var picture = Photo.Read(banner.Result.Body);
            yield return Wait.For(picture);
            if (uitexture.Show(picture.Result))
                yield break;
        }
        exitbtn();
    }

    bool ChooseGame(string json)
    {
        // An empty list or a value of the wrong kind throws InvalidOperationException and a
        // missing field KeyNotFoundException, so both end like broken JSON: no promotion.
        try
        {
            using var answer = JsonDocument.Parse(json);
            var games = answer.RootElement.GetProperty("entities").EnumerateArray().First();
            // The list numbers its fields from 1: a draw of 0 reads UUID_IMG_1 and URL_1.
            int number = Host.Random.Range(0, Games) + 1;
            uuid_img = games.GetProperty($"UUID_IMG_{number}").GetString() ?? "";
            url_game = games.GetProperty($"URL_{number}").GetString() ?? "";
            // The id becomes part of an address, so one like ".." is refused for having no letter
            // or digit.
            return IsPlainId(uuid_img);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Host.Log.Info($"No promotion: {error.Message}");
            return false;
        }
    }
}
