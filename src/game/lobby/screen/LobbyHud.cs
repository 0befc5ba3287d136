namespace Zorblets.Game;

/// <summary>What lies over the battle and the board, under the panels. Features add their widgets to its places.</summary>
sealed class LobbyHud : Widget
{
    const float SideColumn = 92, ToolsTop = 208, StripTop = 515, StripHeight = 135;

    public LobbyHud(PanelButtons buttons)
    {
        Size = Length.Fill;
        Order = Layer.Screen;
        Children = [Stage, EventNotice, Buffs, PlayOptions, buttons.Left, buttons.Right, TeamStrip, Board];
    }

    /// <summary>The stage label over the two sides' bars.</summary>
    public Column Stage { get; } = new()
    {
        Width = Length.Fill,
        Gap = 6,
        Anchor = Engine.Anchor.Top,
        Margin = new Edges(SideColumn, 100, SideColumn),
    };

    public Row Buffs { get; } = new() { Gap = 6, Anchor = Engine.Anchor.TopLeft, Margin = new Edges(SideColumn, ToolsTop) };

    public Column EventNotice { get; } = new()
    {
        Width = 250,
        Gap = 4,
        Anchor = Engine.Anchor.Top,
        Margin = new Edges(Top: ToolsTop),
    };

    /// <summary>The auto-skill and speed buttons.</summary>
    public Row PlayOptions { get; } = new()
    {
        Gap = 6,
        Anchor = Engine.Anchor.TopRight,
        Margin = new Edges(Top: ToolsTop, Right: SideColumn),
    };

    /// <summary>The band between the battle and the board, for the tank button and the team. Its sides lie off screen.</summary>
    public Box TeamStrip { get; } = new Plate(Theme.Panel)
    {
        Width = Length.Fill,
        Height = StripHeight,
        Anchor = Engine.Anchor.Top,
        Margin = new Edges(-Theme.Radius, StripTop, -Theme.Radius),
        Padding = (Theme.Radius + 10, 10),
    };

    public BoardControls Board { get; } = new();
}
