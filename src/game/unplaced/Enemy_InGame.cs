/*
 * Runs a small enemy from arrival to death. OnStart takes the starting HP as the maximum and
 * switches the collider off for half a second; GetDamage then lowers HP until Death_This spawns
 * coins and an effect and destroys the object. OnUpdate redraws both bars each frame, the slow one
 * trailing behind HP.
 */
namespace Zorblets.Game;

/// <summary>A simple enemy with a trailing hit-point bar, which bursts into coins.</summary>
sealed class Enemy_InGame : Component
{
    const int HpPerGold = 100, MostCoins = 5;
    const float BarSharePerSecond = 0.2f, ArrivalSeconds = 0.5f, TintSeconds = 0.1f;

    float Bar_Speed;

    public required Collider ThisCollider { get; init; }
    public required Animator AniThis { get; init; }
    public required IReadOnlyList<Sprite> Sprite_This { get; init; }
    public required Node Hp_Bar { get; init; }
    public required Node Hp_Bar_Slow { get; init; }
    public required Template FX_DIE { get; init; }
    public required int HP { get; set; }

    public int MAX_HP { get; private set; }
    public float Hp_Slow { get; private set; }
    public int Gold { get; private set; }
    public bool Alive { get; private set; } = true;

    /// <summary>
    /// HP must be set before this runs, as the rest derives from it: 500 HP gives 5 gold and a slow
    /// bar that moves 100 points a second.
    /// </summary>
    public void Crate_This() => (MAX_HP, Hp_Slow, Gold, Bar_Speed) = (HP, HP, HP / HpPerGold, HP * BarSharePerSecond);

    public void GetDamage(int damage)
    {
        if (!Alive)
            return;
        AniThis.SetTrigger("hit");
        HP -= damage;
        if (HP <= 0)
            Death_This();
        else
            Run(Sprite_Alpha());
    }

    public void Death_This()
    {
        // Cleared first, so GetDamage ignores any later hit.
        Alive = false;
        int coins = Host.Random.Range(1, MostCoins + 1);
        for (int i = 0; i < coins; i++)
            Spawn(ItemManager.instance.Item[0], Node.WorldPosition, Node.WorldRotation).Get<Item_Gold>()!.Set_Gold(Gold / coins);
        Spawn(FX_DIE, Node.WorldPosition, Node.WorldRotation);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        Crate_This();
        Run(Visible());
    }

    protected override void OnUpdate()
    {
        // The sign gives the direction towards HP, and zero stops the bar once they are equal.
        Hp_Slow += Math.Sign(HP - Hp_Slow) * DeltaTime * Bar_Speed;
        Hp_Bar.Scale = new(HP / (float)MAX_HP, 1);
        Hp_Bar_Slow.Scale = new(Hp_Slow / MAX_HP, 1);
    }

    IEnumerator<Wait> Visible()
    {
        // Only the collider is off; a direct call to GetDamage still counts during arrival.
        ThisCollider.Enabled = false;
        yield return ArrivalSeconds;
        ThisCollider.Enabled = true;
    }

    IEnumerator<Wait> Sprite_Alpha()
    {
        Tint(Color.Red);
        yield return TintSeconds;
        Tint(Color.White);
    }

    void Tint(Color color)
    {
        foreach (var sprite in Sprite_This)
            sprite.Color = color;
    }
}
