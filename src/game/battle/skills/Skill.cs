using static Zorblets.Game.TouchingHitObject;

namespace Zorblets.Game;

/// <summary>The shape of a team creature's skill: how it travels and whom it reaches.</summary>
abstract record Skill
{
    /// <summary>What it leaves the creatures that it reaches with.</summary>
    public Condition Condition { get; init; }

    public abstract Template For(Casting cast);

    /// <summary>Flies straight and passes through a number of foes, one more at every second star.</summary>
    public sealed record Shot(Clip Loop, float Speed, int Pierces = 0) : Skill
    {
        public override Template For(Casting cast)
        {
            float seconds = Casting.Range / Speed;
            var flight = SkillMotions.Flight(seconds);
            return () => Casting.Flying(cast.Emblem(3, flight, Loop), new Bim_Trigger_Skill
            {
                Speed = Speed * UnitSpeed,
                Des_Time = seconds,
                PASS = true,
                PASS_Numb = Pierces + (cast.Star - 1) / 2,
                SP_SEND = cast.Packet,
                SP_PERSENT = cast.Chance,
                FX_HIT = BattleEffects.Spark[cast.Element],
                FX_BREAK = cast.Splash,
            });
        }
    }

    /// <summary>Spreads into pellets, one more with each star. Every pellet passes through one foe.</summary>
    public sealed record Fan(Clip Loop, float Speed) : Skill
    {
        const float Spread = 26;

        public override Template For(Casting cast)
        {
            int count = 2 + cast.Star;
            float seconds = Casting.Range / Speed;
            var flight = SkillMotions.Flight(seconds);
            return () =>
            {
                Node[] pellets = [.. Enumerable.Range(0, count).Select(Pellet)];
                return new Node { Children = pellets }.With(new Bim_Shotgun { Bim_ob = pellets });
            };

            Node Pellet(int i) => Casting.Flying(
                new Sprite(cast.Picture, 1.9f * cast.Might)
                {
                    Order = BattleOrder.Shot,
                    Rotation = Spread * (i / (count - 1f) - 0.5f),
                    Intro = flight,
                    Loop = Loop,
                    LoopPhase = i * 0.13f,
                },
                new Bim_Trigger_Skill
                {
                    Speed = Speed * UnitSpeed,
                    Des_Time = seconds,
                    PASS = true,
                    PASS_Numb = 1,
                    FX_HIT = BattleEffects.Spark[cast.Element],
                });
        }
    }

    /// <summary>Is lobbed, and explodes over the first foe that it meets.</summary>
    public sealed record Bomb(Clip Loop) : Skill
    {
        const float Speed = 11, UpSpeed = 6, Gravity = 1.2f, Seconds = 1.15f;

        static readonly Clip Flight = SkillMotions.Flight(Seconds);

        public override Template For(Casting cast)
        {
            var blast = cast with { Picture = $"blast_{cast.Element}" };
            Template explosion = () => cast.Area(blast.Emblem(4.5f, SkillMotions.Burst, null), width: 4, ahead: 1, delay: 0)
                .Sounding(AttackSound.Explosion);
            return () => cast.Emblem(2.6f, Flight, Loop).With(
                new Body { GravityScale = Gravity },
                new Collider { Size = new(1, 2 * Casting.AcrossRows) },
                new Bim_Trigger_Skill
                {
                    Speed = Speed * UnitSpeed,
                    With_Up = true,
                    Up_Speed = UpSpeed * UnitSpeed,
                    Des_Time = Seconds,
                    EXPLOSION = true,
                    FX_HIT = explosion,
                });
        }
    }

    /// <summary>Hits the first foe and bursts into pieces, two more with each star.</summary>
    public sealed record Cluster(Clip Loop, string Piece) : Skill
    {
        const float Speed = 12, PieceSpeed = 10, PieceSeconds = 0.6f;

        static readonly Clip Flight = SkillMotions.Flight(Casting.Range / Speed), PieceFlight = SkillMotions.Flight(PieceSeconds);

        public override Template For(Casting cast)
        {
            Template piece = () => new Sprite(Piece, 1.3f) { Order = BattleOrder.Shot, Intro = PieceFlight }.With(
                new Body(),
                new Collider { Size = Vector2.One },
                new Bim_Trigger_Skill { Speed = PieceSpeed * UnitSpeed, Des_Time = PieceSeconds, PASS = true });
            Template burst = () => cast.Splash()
                .With(new Bomb_Trigger_Moreshot { OB_BIM = piece, Div_Number = 3 + 2 * cast.Star })
                .Sounding(AttackSound.Explosion);
            return () => Casting.Flying(
                cast.Emblem(2.8f, Flight, Loop),
                new Bim_Trigger_Skill { Speed = Speed * UnitSpeed, Des_Time = Flight.Seconds, DivShot = true, FX_HIT = burst });
        }
    }

    /// <summary>Hits everyone right in front of the creature.</summary>
    public sealed record Swipe(Clip Entrance, Clip? Loop = null) : Skill
    {
        public override Template For(Casting cast) => () => cast.Area(cast.Emblem(4, Entrance, Loop), width: 4.4f, ahead: 2.2f);
    }

    /// <summary>Appears over the nearest foe ahead, which a quick spark seeks out, and hits everyone there.</summary>
    public sealed record Strike(Clip Entrance, Clip? Loop = null) : Skill
    {
        const float SeekSpeed = 40;

        public override Template For(Casting cast)
        {
            Template area = () => cast.Area(cast.Emblem(4.4f, Entrance, Loop), width: 4, ahead: 1.2f);
            return () => Casting.Flying(
                new Sprite("fx_trail", 2.5f) { Color = BattleEffects.ColorOf(cast.Element), Order = BattleOrder.Shot },
                new Bim_Trigger_Skill
                {
                    Speed = SeekSpeed * UnitSpeed,
                    Des_Time = Casting.Range / SeekSpeed,
                    EXPLOSION = true,
                    FX_HIT = area,
                });
        }
    }

    /// <summary>
    /// Shows over the creature and helps its whole side, while a bolt carries the skill's damage to the nearest foe.
    /// </summary>
    /// <param name="HealPercent">What it heals at one star; 0 for a skill that gives its condition instead.</param>
    public sealed record Blessing(Clip Entrance, Clip Loop, int HealPercent = 0) : Skill
    {
        const float BoltSpeed = Casting.Range / SkillMotions.Seconds;
        const int HealPerStar = 2;

        public override Template For(Casting cast) => () =>
        {
            var bolt = Casting.Flying(
                new Sprite(cast.Picture, 1.4f) { Order = BattleOrder.Shot, Loop = Loop },
                new Bim_Trigger_Skill { Speed = BoltSpeed * UnitSpeed, FX_HIT = BattleEffects.Spark[cast.Element] });
            var emblem = cast.Emblem(3.6f, Entrance, Loop);
            emblem.Position = new(-0.7f, 3);
            return new Node { Children = [emblem, bolt, Help(cast)] }
                .With(new Bim_Shotgun { Bim_ob = [bolt], Des_Time = SkillMotions.Seconds });
        };

        Node Help(Casting cast) => HealPercent > 0
            ? WholeSide.Heal<Bim_Trigger_Skill_Heal>(HealPercent + HealPerStar * (cast.Star - 1))
            : WholeSide.Buff<Bim_Trigger_Skill_Buff>(cast.Packet);
    }
}
