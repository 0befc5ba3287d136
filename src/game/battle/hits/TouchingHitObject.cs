namespace Zorblets.Game;

/// <summary>A hit object that moves by one push and acts on the creatures of one side that it touches.</summary>
/// <param name="side">The tag of those creatures.</param>
abstract class TouchingHitObject(string side) : HitObject, IContactListener
{
    /// <summary>The force that gives a body of mass 1 a speed of one world unit a second.</summary>
    public const float UnitSpeed = 1 / Physics.StepTime;

    /// <summary>The force of the push; an object without a body stays where it is.</summary>
    public float Speed { get; init; }

    /// <summary>The chance of the condition in percent; of a heal area, the percent that it heals.</summary>
    public int SP_PERSENT { get; set; }

    /// <summary>The effect of a contact: decoration, or the explosion or split object that carries the blow on.</summary>
    public Template? FX_HIT { get; init; }

    /// <summary>Puts effects on the touched creature, not on this object. A skill shot also outlives its contacts.</summary>
    public bool Skill_Not_move_Bool { get; init; }

    /// <summary>Touches nothing for the first <see cref="Wait_Collider"/> seconds.</summary>
    public bool Wait_Collider_On { get; init; }

    public float Wait_Collider { get; init; }

    protected Body? rg { get; private set; }

    protected Collider Collider_This { get; private set; } = null!;

    protected virtual Vector2 Force => Speed * Node.Right;

    public void OnContact(Node other)
    {
        if (other.Tag == side)
            Touch(other.Get<IEnemy>(), (Skill_Not_move_Bool ? other : Node).WorldPosition);
    }

    /// <param name="target">Null when the touched object cannot be hit; the contact counts all the same.</param>
    /// <param name="place">Where effects belong.</param>
    protected abstract void Touch(IEnemy? target, Vector2 place);

    protected override void OnCreate() => (rg, Collider_This) = (Node.Get<Body>(), Node.Get<Collider>()!);

    // Not left to the start step: an explosion is made in the middle of a frame's physics, which goes on before that step.
    protected override void OnShow()
    {
        rg?.Velocity = default;
        Collider_This.Enabled = !Wait_Collider_On;
        if (Wait_Collider_On)
            Run(Wait_Collider_Active());
    }

    protected override void OnStart()
    {
        base.OnStart();
        rg?.Push(Force);
    }

    protected IEnumerator<Wait> Wait_Collider_DeActive(float seconds)
    {
        Collider_This.Enabled = true;
        yield return seconds;
        Collider_This.Enabled = false;
    }

    /// <summary>Rolls for the condition and, if the roll passes, puts it on the target.</summary>
    protected bool RollCondition(IEnemy? target)
    {
        bool applies = SP_INDEX != Condition.None && Host.Random.Range(1, 101) <= SP_PERSENT;
        if (applies)
            target?.Condition_Hit(SP_SEND);
        return applies;
    }

    /// <summary>Shows an effect unless the player has switched them off.</summary>
    protected static void Decorate(Template? effect, Vector2 place, float rotation = 0)
    {
        if (effect is not null && Prefs.GetInt(PrefKey.HitEffectsOff) == 0)
            Reuse(effect, place, rotation);
    }

    protected void Decorate(Vector2 place) => Decorate(FX_HIT, place, Node.WorldRotation);

    /// <summary>Makes the explosion or split object, whatever the player's options.</summary>
    protected IAttack? Explode(Vector2 place, float rotation = 0) => Spawn(FX_HIT!, place, rotation).Get<IAttack>();

    IEnumerator<Wait> Wait_Collider_Active()
    {
        yield return Wait_Collider;
        Collider_This.Enabled = true;
    }
}
