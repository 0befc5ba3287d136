namespace Zorblets.Game;

/// <summary>Shares a blow evenly among the pellets that come with it.</summary>
sealed class Bim_Shotgun : HitObject
{
    IAttack?[] IAttack_Bim_ob = [];

    public required IReadOnlyList<Node> Bim_ob { get; init; }

    public override void SET_CONDITION(ConditionPacket condition) => SP_SEND = condition;

    public override void SET_DAMAGE(AttackPacket attack)
    {
        base.SET_DAMAGE(attack with { Damage = attack.Damage / Bim_ob.Count });
        Set_Bim_Data();
    }

    public void Set_Bim_Data()
    {
        foreach (var pellet in IAttack_Bim_ob)
            HandOn(pellet, SP_INDEX != Condition.None);
    }

    protected override void OnCreate() => IAttack_Bim_ob = [.. Bim_ob.Select(pellet => pellet.Get<IAttack>())];
}

/// <summary>Bursts into copies of a shot as soon as it is handed a blow. Together they carry half of it.</summary>
sealed class Bomb_Trigger_Moreshot : HitObject
{
    const float CarriedShare = 0.5f;
    const int SpreadDegrees = 45;

    public required Template OB_BIM { get; init; }
    public required int Div_Number { get; init; }

    public override void SET_CONDITION(ConditionPacket condition) => SP_SEND = condition;

    public override void SET_DAMAGE(AttackPacket attack)
    {
        base.SET_DAMAGE(attack with { Damage = attack.Damage / Div_Number * CarriedShare });
        Collider_On();
    }

    public void Collider_On()
    {
        for (int i = 0; i < Div_Number; i++)
        {
            var copy = Spawn(OB_BIM, Node.WorldPosition, Host.Random.Range(-SpreadDegrees, SpreadDegrees));
            HandOn(copy.Get<IAttack>(), SP_INDEX != Condition.None);
        }
    }
}
