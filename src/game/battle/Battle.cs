namespace Zorblets.Game;

/// <summary>The controller of a fight: the lobby's stage battle, or a battle mode. A scene has one.</summary>
public abstract class Battle : Component
{
    /// <summary>The controller that fighters read their level from and report to.</summary>
    public static Battle Current { get; private set; } = null!;

    public int LV_ZB { get; set; }
    public int LV_BOSS_ZB { get; set; }

    // Each fighter adds its hit points as it is set up and keeps its side's current total true from then on.
    public double Max_Hp_Player { get; set; }
    public double Max_Hp_Enemy { get; set; }
    public double Now_Hp_Player { get; set; }
    public double Now_Hp_Enemy { get; set; }

    public abstract void Death_Player();

    /// <summary>Follows <see cref="Death_Player"/> for a team creature.</summary>
    public abstract void Death_Player_Index(int slot);

    /// <summary>Leaves what a fallen enemy carried. It is the first report of an enemy's death.</summary>
    public abstract void Drop(Loot loot);

    /// <summary>Comes before <see cref="Death_Enemy"/> for a boss.</summary>
    public virtual void Death_Enemy_Boss() { }

    public abstract void Death_Enemy();

    /// <summary>The last report of an enemy's death, with its kind for the kill statistics.</summary>
    public abstract void Death_Enemy_by_Index(int kind);

    protected override void OnCreate() => Current = this;
}

/// <summary>What an enemy carried, and where it fell.</summary>
public readonly record struct Loot(Vector2 Position, int Gold, int Exp, bool IsBoss, bool With_Rune, bool With_Cristal);
