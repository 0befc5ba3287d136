using System.Diagnostics.CodeAnalysis;

namespace Zorblets.Game;

/// <summary>The creature of one board slot: it walks to its place, shows its marks and merges with its like.</summary>
sealed class M_Merge : Component
{
    public const string Tag = "DRAG";
    public const float MarkSeconds = 1.2f;
    public const int BackDepth = 65, FrontDepth = 200;

    const float MoveSpeed = 100, ArrivalDistance = 1, DropReach = 2.5f, WholeBoard = 10000;

    /// <summary>A walk target at or above this height is off the board.</summary>
    const float BoardTop = -6;

    /// <summary>The figure with its tier badge; its order is the creature's depth.</summary>
    public required Node Sprite_Depth { get; init; }

    public required Node Body { get; init; }
    public required Collider ColliderThis { get; init; }
    public required int Tier { get; init; }
    public required Node UI_OB_SAME { get; init; }
    public required Node UI_OB_TRAIL { get; init; }
    public required Node UI_OB_PASSIVE_MIX { get; init; }
    public required Node UI_OB_PASSIVE_EGG { get; init; }
    public required Node OB_LOCK { get; init; }

    /// <summary>The board slot.</summary>
    public int Index { get; private set; }

    /// <summary>Held by the pointer.</summary>
    public bool Active_This { get; private set; }

    public Vector2 Move_Pos { get; private set; }
    public bool Moving { get; private set; }
    public bool Can_Merge_Locked { get; private set; }

    /// <summary>The partner that the last search found.</summary>
    M_Merge? TriggerOb { get; set; }

    [MemberNotNullWhen(true, nameof(TriggerOb))]
    bool Can_Merge => TriggerOb is not null && !Can_Merge_Locked;

    public void Set_Index(int slot)
    {
        Index = slot;
        Body.LoopPhase = slot * 0.37f;
    }

    public void SetPos_Vec3(Vector2 target)
    {
        Move_Pos = target.Y < BoardTop ? target : Board.Middle;
        Moving = true;
    }

    public void Set_P_Egg() => Run(Wait_Deactive_P_Egg());

    public void Set_P_Mix() => Run(Wait_Deactive_P_Mix());

    public void Set_Lock_Data()
    {
        Can_Merge_Locked = Record.ZorbLet_Lock[Tier];
        SETOB_LOCK();
    }

    public void ToSelected()
    {
        Active_This = true;
        Sprite_Depth.Play(BoardMotions.Lift);
    }

    /// <summary>The creature was dropped: it stays there, or merges with one of its tier nearby.</summary>
    public void Check_Merge()
    {
        SetDepth();
        Sprite_Depth.Play(BoardMotions.Land);
        FindPartner(DropReach);
        if (Can_Merge)
            MergeWith(TriggerOb);
    }

    /// <summary>Merges with the nearest creature of its tier, wherever that stands.</summary>
    public void Merge_Auto()
    {
        FindPartner(WholeBoard);
        if (!Can_Merge)
            return;

        TriggerOb.ShowEffect(EffectManager_Game.Merge);
        MergeWith(TriggerOb);
    }

    protected override void OnStart() => Set_Lock_Data();

    protected override void OnUpdate()
    {
        if (Moving)
            Move();
        Check_SAME_UI();
    }

    void Move()
    {
        var way = Move_Pos - Node.Position;
        float distance = way.Length(), step = MoveSpeed * DeltaTime;
        Node.Position = distance <= step ? Move_Pos : Node.Position + way * (step / distance);
        UI_OB_TRAIL.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        UI_OB_TRAIL.Active = Moving = distance - step > ArrivalDistance;
        if (Moving)
            return;
        ShowEffect(EffectManager_Game.Arrival);
        Body.Play(BoardMotions.Land);
        ColliderThis.Enabled = true;
        Lobby.Set_Pos_Zorblet(Index, Node.Position);
        SetDepth();
    }

    void Check_SAME_UI()
    {
        UI_OB_SAME.Active = Lobby.isClick && Tier == Lobby.isSelected_Tier && !Can_Merge_Locked;
        Body.Loop = Active_This ? BoardMotions.Dangle : UI_OB_SAME.Active ? BoardMotions.Eager : Motions.Breathe;
    }

    void SETOB_LOCK() => OB_LOCK.Active = Can_Merge_Locked;

    void SetDepth() => Sprite_Depth.Order = Math.Clamp((int)(-10 * Node.Y), BackDepth, FrontDepth);

    /// <summary>Comes to rest and looks for the nearest creature of its tier; of two equally near, the older.</summary>
    void FindPartner(float reach)
    {
        Active_This = false;
        Lobby.Set_Pos_Zorblet(Index, Node.Position);
        Set_Lock_Data();
        TriggerOb = Host.Director.Tagged(Tag)
            .Select(node => node.Get<M_Merge>()!)
            .Where(other => other != this && other.Tier == Tier && DistanceTo(other) <= reach)
            .MinBy(DistanceTo);
    }

    float DistanceTo(M_Merge other) => Vector2.Distance(Node.Position, other.Node.Position);

    void MergeWith(M_Merge partner)
    {
        ShowEffect(EffectManager_Game.Merge);
        Effects.AudioPlay(EffectSound.Merge);
        Lobby.Des_Zorblet(Index);
        Lobby.Des_Zorblet(partner.Index);
        partner.Node.Destroy();
        Node.Destroy();

        // Merged on its way out of the nest, the result takes the place it was walking to, clear of the egg button.
        Lobby.Make_Merge_In(Tier + 1, Node.Position, Moving ? Move_Pos : Node.Position);
    }

    void ShowEffect(int entry) => Spawn(EffectManager_Game.instance.Effect_1[entry], Node.Position);

    IEnumerator<Wait> Wait_Deactive_P_Egg() => ShowBriefly(UI_OB_PASSIVE_EGG);

    IEnumerator<Wait> Wait_Deactive_P_Mix() => ShowBriefly(UI_OB_PASSIVE_MIX);

    static IEnumerator<Wait> ShowBriefly(Node mark)
    {
        mark.Active = true;
        yield return MarkSeconds;
        mark.Active = false;
    }
}
