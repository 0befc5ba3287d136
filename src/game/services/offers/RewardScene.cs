/*
 * Lists the offer log in numbered rows and returns to the game. Build hands the same labels to the
 * rows and to the component, and SetUI fills them once at the start from RewardManager's
 * DebugText, so that instance must exist by then.
 */
namespace Zorblets.Game;

/// <summary>The offer log on a screen of its own.</summary>
sealed class RewardScene : Component
{
    public required string BackScene { get; init; }
    public required IReadOnlyList<Label> Label_Reard { get; init; }

    public static Node Build()
    {
        // Made into an array at once, since a lazy query would create new labels on each pass and
        // SetUI would fill ones that no row shows.
        Label[] labels = [.. Enumerable.Range(0, RewardManager.Entries).Select(_ => Text.Quiet())];
        var log = new RewardScene { BackScene = SceneName.GamePlay, Label_Reard = labels };
        var rows = labels.Select((label, i) => new ListRow(new Text($"{i + 1}") { Width = 40, Height = 52 }, new Details(label)));
        return new PanelFrame(Texts.Get(ShopText.OfferLog), log.Leave, new ListTray(rows)).With(log);
    }

    public void SetUI()
    {
        for (int entry = 0; entry < Label_Reard.Count; entry++)
            Label_Reard[entry].Text = RewardManager.instance.DebugText[entry];
    }

    public void Toback() => RewardManager.instance.ShowText = false;

    protected override void OnStart() => SetUI();

    protected override void OnUpdate()
    {
        if (Host.Input.TakeBack())
            Host.Director.LoadScene(BackScene);
    }

    void Leave()
    {
        Toback();
        Host.Director.LoadScene(BackScene);
    }
}
