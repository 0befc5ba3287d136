namespace Zorblets.Game;

/// <summary>A short-lived object that carries a blow, a condition or a heal from its creator to creatures.</summary>
abstract class HitObject : Component, IAttack
{
    /// <summary>Seconds of life from the start step.</summary>
    public float Des_Time { get; init; } = 3;

    public Condition SP_INDEX { get; set; }
    public float SP_TIME { get; set; }

    public AttackPacket send_bim_data { get; private set; }

    public ConditionPacket SP_SEND
    {
        get => new(SP_INDEX, SP_TIME);
        set => (SP_INDEX, SP_TIME) = value;
    }

    public virtual void SET_DAMAGE(AttackPacket attack) => send_bim_data = attack;

    /// <summary>Most hit objects keep the condition of their template.</summary>
    public virtual void SET_CONDITION(ConditionPacket condition) { }

    protected override void OnStart() => Node.Recycle(Des_Time);

    /// <summary>Passes the packets to another hit object, if it is one.</summary>
    protected void HandOn(IAttack? next, bool withCondition)
    {
        if (withCondition)
            next?.SET_CONDITION(SP_SEND);
        next?.SET_DAMAGE(send_bim_data);
    }
}
