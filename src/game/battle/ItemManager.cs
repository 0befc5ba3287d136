namespace Zorblets.Game;

/// <summary>The templates that battles and the board make their objects from. Each feature adds its own lists.</summary>
sealed partial class ItemManager : Component
{
    public static ItemManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
