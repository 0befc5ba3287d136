/*
 * Keeps a log of five lines that GetData fills with or without an overlay, and shows it once
 * Debugmode_on has run, which OnStart does in test mode.
 */
namespace Zorblets.Game;

/// <summary>Keeps the last few lines that the services reported, and shows them in test mode.</summary>
sealed class DebugManager : Component
{
    const int Lines = 5;

    Label[] labels = [];

    public static DebugManager instance { get; private set; } = null!;

    public bool TestMode => labels.Length > 0;

    /// <summary>Newest first.</summary>
    public string[] DebugText { get; } = [.. Enumerable.Repeat("", Lines)];

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (!Settings.Current.TestMode)
            return;
        Node.Add(TestOverlay.SaveButtons(DataManager.Instance));
        Debugmode_on();
    }

    public void GetData(string Datastring)
    {
        // Turns a b c d e into a a b c d: the oldest line drops out and the first place can be
        // overwritten.
        Array.Copy(DebugText, 0, DebugText, 1, Lines - 1);
        DebugText[0] = $"({Host.Now}) {Datastring}";
        SetUI();
    }

    public void Debugmode_on()
    {
        if (TestMode)
            return;
        Node.Add(TestOverlay.LogLines(Lines, out labels));
        SetUI();
    }

    void SetUI()
    {
        // Zip stops at the shorter side, so without labels nothing happens.
        foreach (var (label, line) in labels.Zip(DebugText))
            label.Text = line;
    }
}
