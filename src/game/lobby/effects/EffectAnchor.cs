namespace Zorblets.Game;

/// <summary>What an upgrade effect can play on.</summary>
enum EffectSpot
{
    /// <summary>By board tier.</summary>
    BoardTier,
    TeamCreature,

    /// <summary>By bonus number, 1 to 6.</summary>
    CreatureBonus,

    /// <summary>By <see cref="Game.Lab"/>.</summary>
    Lab,

    /// <summary>By skill, 1 to 5.</summary>
    TrainerSkill,
    Rune,
    Skin,
    Equipment,
}

/// <summary>Offers its widget to <see cref="UIEF_W_Script"/> for as long as it is shown.</summary>
sealed class EffectAnchor(EffectSpot spot, int index) : Component
{
    UIEF_W_Script owner = null!;

    public bool Is(EffectSpot wanted, int wantedIndex) => (spot, index) == (wanted, wantedIndex);

    protected override void OnShow() => (owner = LobbyEffects).Anchors.Add(this);

    protected override void OnHide() => owner.Anchors.Remove(this);
}

static class EffectAnchorExtensions
{
    /// <summary>Has the effects of a spot play on this icon. It must be a picture or a frame, not a row.</summary>
    public static T AnchorOf<T>(this T icon, EffectSpot spot, int index = 0) where T : Widget =>
        icon.With(new EffectAnchor(spot, index));
}
