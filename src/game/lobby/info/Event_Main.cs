namespace Zorblets.Game;

/// <summary>The switches of the running event. The lobby sets them as it starts, and battles read them.</summary>
sealed class Event_Main : Component
{
    public static Event_Main instance { get; private set; } = null!;

    public bool ON_Event_Drop2x { get; set; }
    public bool ON_Event_Gold2x { get; set; }

    protected override void OnCreate() => instance = this;
}
