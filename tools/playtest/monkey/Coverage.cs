/*
 * Gathers what a run has had on screen, for a summary at its end. Note takes the scene, the panel
 * and the cards after a frame, while NotePress takes tabs from the buttons pressed. The sets only
 * grow and drop repeats, so noting the same place again costs nothing but time. Place uses the
 * same lookups to describe the current spot.
 */
namespace Zorblets.Playtest;

/// <summary>The scenes, panels, tabs and cards that have been on screen.</summary>
sealed class Coverage
{
    static readonly Dictionary<int, string> PanelNames = NamesIn(typeof(Panel)), LayerNames = NamesIn(typeof(LobbyLayer));

    public SortedSet<string> Scenes { get; } = [];

    /// <summary>The main scene's panels, and its other layers.</summary>
    public SortedSet<string> Panels { get; } = [];

    /// <summary>The numbers of the tabs seen, by the name of their group.</summary>
    public SortedDictionary<string, SortedSet<int>> Tabs { get; } = [];

    public SortedSet<string> Cards { get; } = [];

    /// <summary>Where the player is, in a few words.</summary>
    public static string Place(Player player) =>
        string.Join(", ", [player.Director.SceneName, PanelOf(player) ?? "-", .. CardsOf(player)]);

    public void Note(Player player)
    {
        Scenes.Add(player.Director.SceneName);
        if (PanelOf(player) is { } panel)
            Panels.Add(panel);
        Cards.UnionWith(CardsOf(player));
    }

    public void NotePress(Button button)
    {
        // Only a button two levels below a TabGroup counts as a tab.
        if (button.Parent?.Parent is not TabGroup group)
            return;
        Tabs.TryAdd(group.Name, []);
        // Tabs are numbered from 0 by their order in the group.
        Tabs[group.Name].Add(group.Buttons.ToList().IndexOf(button));
    }

    public override string ToString() => $"""
        scenes: {string.Join(", ", Scenes)}
        panels: {string.Join(", ", Panels)}
        tabs: {string.Join(", ", Tabs.Select(group => $"{group.Key} {string.Join('/', group.Value)}"))}
        cards: {string.Join(", ", Cards)}
        """;

    /// <summary>
    /// The panel layer is named by the panel open in it, any other by itself. A number without a
    /// constant throws.
    /// </summary>
    static string? PanelOf(Player player) =>
        player.Director.SceneName != SceneName.GamePlay ? null
        : Lobby.State_All == LobbyLayer.Panel ? PanelNames[Lobby.State_UI]
        : LayerNames[Lobby.State_All];

    /// <summary>
    /// The first name found wins: the gate's type, then the card's heading, then its own text form.
    /// </summary>
    static IEnumerable<string> CardsOf(Player player) => player.Director.Ui.Roots
        .Where(root => root.Order is >= Layer.Card and < Layer.Fade && root.BlocksPointer)
        .Select(card => card.Get<GateCard>()?.GetType().Name ?? (card as Card)?.Heading.Text ?? card.ToString());

    /// <summary>
    /// Needs public int constants with distinct values, since two names for one number make
    /// ToDictionary throw.
    /// </summary>
    static Dictionary<int, string> NamesIn(Type constants) =>
        constants.GetFields().ToDictionary(field => (int)field.GetRawConstantValue()!, field => field.Name);
}
