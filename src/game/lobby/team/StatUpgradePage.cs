namespace Zorblets.Game;

/// <summary>The selected creature, the player's element stones and the six stats that they raise.</summary>
static class StatUpgradePage
{
    const float OtherStonesAlpha = 0.4f;

    public static Widget Build() => new Page(
        new ListRow(new CreatureSummary(124)),
        new Row { Width = Length.Fill, Gap = 4, Children = [.. Enumerable.Range(Element.First, Element.Count).Select(Stones)] },
        new ListTray(StatUpgrade.All.Select(Btn_Upgrade_Zorblet.Create)));

    static Widget Stones(int element) => new Counter(Icon.Stone(element), () => Lobby.Now_Ele_Stone(element))
        .Bind(counter => counter.Alpha = element == Lobby.Elemental_Selected_Rare_Zorblet ? 1 : OtherStonesAlpha);
}
