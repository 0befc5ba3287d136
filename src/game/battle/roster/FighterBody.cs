namespace Zorblets.Game;

/// <summary>What all fighters' objects have in common.</summary>
static class FighterBody
{
    /// <summary>The box of a creature of ordinary size, in world units.</summary>
    public static readonly Vector2 Ordinary = new(1.6f, 2.4f);

    const float KnockBackDrag = 2.5f;

    /// <summary>
    /// Fighters walk along x but measure range in the plane, so even the shortest range exceeds the 1.8 between the outer rows.
    /// Ranges are staggered so that a crowd spreads out.
    /// </summary>
    public static float MeleeRange => 2.5f + 1.8f * Figure.Stagger;

    /// <inheritdoc cref="MeleeRange"/>
    public static float ShotRange => 5.5f + 3.5f * Figure.Stagger;

    /// <param name="box">In world units, like the figure.</param>
    /// <param name="scale">Tells small enemies from large ones; it changes the size of their shots and skills alone.</param>
    public static Node Build(string tag, Figure figure, Vector2 box, Fighter fighter, float scale = 1)
    {
        figure.Scale = new(1 / scale);
        box /= scale;
        return new Node { Name = figure.Sprite_This.Picture, Tag = tag, Scale = new(scale), Children = [figure] }.With(
            new Body { Kinematic = true, Drag = KnockBackDrag, Mass = scale },
            new Collider { Size = box, Offset = new(0, box.Y / 2) },
            fighter);
    }
}
