/*
 * Keeps the offer log in memory, in the preferences and in an overlay on the screen. Build puts
 * RewardManager and the player's id on one node, where OfferWall's test button looks the id up.
 * OnStart loads the stored lines; after that GetData adds a line, saves the log and redraws it.
 * RewardScene reads the same DebugText through the instance.
 */
namespace Zorblets.Game;

/// <summary>Keeps the last ten callbacks of the offer service, newest first.</summary>
sealed class RewardManager : Component
{
    public const int Entries = 10;

    public static RewardManager instance { get; private set; } = null!;

    public required Widget Overlay { get; init; }
    public required IReadOnlyList<Label> Lines { get; init; }

    /// <summary>
    /// Index 0 is the newest. The entries are null until OnStart has loaded them.
    /// </summary>
    public string[] DebugText { get; } = new string[Entries];

    /// <summary>Whether the log is drawn over the game.</summary>
    public bool ShowText { get => Overlay.Active; set => Overlay.Active = value; }

    public static Node Build()
    {
        var overlay = TestOverlay.LogLines(Entries, out var lines);
        (overlay.Active, overlay.Padding) = (false, new Edges(Left: 50, Top: 100));
        return new Node { Children = [overlay] }
            .With(new RewardManager { Overlay = overlay, Lines = lines }, new RewardOffer_Main_Vandorrim());
    }

    /// <summary>The offer service reports each completed offer here.</summary>
    public void GetData(string text)
    {
        // Entries 0 to 8 move to 1 to 9, which drops the oldest and frees index 0. Array.Copy
        // handles the overlap correctly; a plain loop would have to run from the end.
        Array.Copy(DebugText, 0, DebugText, 1, Entries - 1);
        DebugText[0] = $"({Host.Now}) {text}";
        SaveDataIn_PP();
        Draw();
    }

    public void LoadDataIn_PP()
    {
        for (int entry = 0; entry < Entries; entry++)
            DebugText[entry] = Prefs.GetString(PrefKey.OfferLog(entry));
        Draw();
    }

    public void SaveDataIn_PP()
    {
        for (int entry = 0; entry < Entries; entry++)
            Prefs.SetString(PrefKey.OfferLog(entry), DebugText[entry]);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => LoadDataIn_PP();

    void Draw()
    {
        for (int entry = 0; entry < Entries; entry++)
            Lines[entry].Text = DebugText[entry];
    }
}

/// <summary>The player as the offer service knows them.</summary>
sealed class RewardOffer_Main_Vandorrim : Component
{
    public string UserID { get; private set; } = "";

    public void CheckID()
    {
        // The id is settled there first and then copied, so UserID stays empty until OnStart has
        // run.
        Global_GameData.instance.CheckID();
        UserID = Global_GameData.instance.UserID;
    }

    protected override void OnStart() => CheckID();
}
