namespace Zorblets.Game;

/// <summary>
/// A creature in a fight, of either side. Its spawner calls <see cref="Set_Depth"/> and then gives it its index, before its
/// start step.
/// </summary>
abstract partial class Fighter : Component, IEnemy
{
    public required Figure Figure { get; init; }

    /// <summary>Resistance to harmful conditions, in percent.</summary>
    public int REGIST { get; init; }

    public int Persent_Dodge { get; init; }

    public int Lv_This { get; protected set; }
    public int Index_Elemental { get; set; }
    public double Hp { get; protected set; }
    public double Hp_Max { get; private set; }
    public int Defense { get; protected set; }
    public int Damage_my { get; protected set; }
    public float Cri_Per { get; protected set; }
    public float Cri_Dam { get; protected set; }
    public float TrueDam_Per { get; protected set; }
    public int Depth_Sprite { get; private set; }

    /// <summary>Dead or removed. It is set once, and nothing acts on the creature afterwards.</summary>
    public bool Dead_This { get; private set; }

    /// <summary>The share of its hit points that the creature has left.</summary>
    public float X_SIZE => (float)Hp / (float)Hp_Max;

    public Body Rigid2d { get; private set; } = null!;

    public AttackPacket send_bim_data { get; protected set; }
    public AttackPacket send_skill_data { get; protected set; }

    /// <summary>The current hit points of the creature's whole side, as its controller shows them.</summary>
    protected abstract double SideHp { get; set; }

    protected abstract double SideHpMax { get; set; }

    public void Set_Depth(int depth) => Depth_Sprite = depth;

    /// <summary>Removes the creature without an effect, a report or a drop.</summary>
    public void Destory_Stage_End()
    {
        if (Dead_This)
            return;
        Dead_This = true;
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        Rigid2d = Node.Get<Body>()!;
        Figure.HPBAR_ACTIVE.Owner = this;
        Battle.Current.Crowd.Add(this);
    }

    /// <summary>Finishes the set-up once the stats stand.</summary>
    protected void Set_Data()
    {
        send_bim_data = new(Index_Elemental, Damage_my, Cri_Per, Cri_Dam, TrueDam_Per);
        send_skill_data = send_bim_data with { Damage = (float)Damage_my * SKILL_P_DAMAGE * 0.01f };
        Hp_Max = Hp;
        Figure.Sprite_This.Order = Depth_Sprite;
        SideHpMax += Hp_Max;
        SideHp += Hp_Max;
    }

    /// <summary>Whether a chance in percent comes true.</summary>
    protected static bool Roll(int percent) => percent >= Host.Random.Range(1, 101);
}
