namespace Zorblets.Game;

/// <summary>A standing area that heals or strengthens the player's creatures, or hinders enemies, as they enter it.</summary>
sealed class Trainer_Skill : Component, IContactListener
{
    const float HealSeconds = 8;

    /// <summary>Works on the player's side; otherwise on the enemies.</summary>
    public bool Buff { get; init; }

    /// <summary>On the player's side, heals and cleanses in place of giving a condition.</summary>
    public bool Heal { get; init; }

    public bool Wait_Collider_On { get; init; }
    public float Wait_Collider { get; init; }
    public Template? FX_HIT { get; init; }
    public Condition SP_INDEX { get; init; }
    public float SP_TIME { get; private set; } = 3;

    /// <summary>The chance of the condition, or the size of the heal.</summary>
    public int SP_PERSENT { get; set; } = 100;

    public Collider Collider_This => Node.Get<Collider>()!;

    /// <param name="value">The heal percent of a healing area; the seconds of any other.</param>
    public void Set_Skill_Data(float value)
    {
        if (Heal)
            SP_PERSENT = (int)value;
        SP_TIME = Heal ? HealSeconds : value;
        Node.Destroy(SP_TIME);
    }

    public void OnContact(Node other)
    {
        if (other.Tag != (Buff ? BattleTag.Player : BattleTag.Enemy))
            return;
        if (other.Get<IEnemy>() is { } creature)
            Treat(creature);
        else if (!Buff)
            return;
        if (FX_HIT is not null && Prefs.GetInt(PrefKey.HitEffectsOff) == 0)
            Spawn(FX_HIT, other.WorldPosition, Node.WorldRotation);
    }

    protected override void OnStart()
    {
        if (Wait_Collider_On)
            Run(Wait_Collider_Active());
    }

    void Treat(IEnemy creature)
    {
        if (Buff && Heal)
        {
            creature.GetHeal(SP_PERSENT);
            creature.Condition_Hit(new(Condition.ClearHarmful, 1));
        }
        else if (SP_INDEX != Condition.None && Host.Random.Range(1, 101) <= SP_PERSENT)
        {
            creature.Condition_Hit(new(SP_INDEX, SP_TIME));
        }
    }

    IEnumerator<Wait> Wait_Collider_Active()
    {
        Collider_This.Enabled = false;
        yield return Wait_Collider;
        Collider_This.Enabled = true;
    }
}

/// <summary>A thrown ball that bursts into a <see cref="Trainer_Skill"/>.</summary>
sealed class Trainer_Skill_Ball : Component
{
    public required Template FX_HIT { get; init; }
    public required float Bomb_Time { get; init; }
    public float Speed { get; init; }
    public float Speed_Up { get; init; }
    public float Send_Data { get; private set; }

    public void Set_Skill_Data(float value) => Send_Data = value;

    protected override void OnStart()
    {
        Node.Get<Body>()!.Push(Node.Right * Speed + Node.Up * Speed_Up);
        Run(WaitBomb());
    }

    IEnumerator<Wait> WaitBomb()
    {
        yield return Bomb_Time;
        var area = FX_HIT();
        area.Position = Node.WorldPosition;
        Host.Director.Spawn(area).Get<Trainer_Skill>()?.Set_Skill_Data(Send_Data);
        Node.Destroy();
    }
}
