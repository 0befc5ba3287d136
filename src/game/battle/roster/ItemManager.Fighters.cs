namespace Zorblets.Game;

using Templates = IReadOnlyDictionary<int, Template>;

sealed partial class ItemManager
{
    /// <summary>Board tiers and team creatures, by creature index.</summary>
    public Templates OB_PLAYER_ZORBLET { get; } = Numbered(CreatureIndex.Last, CreatureRoster.Build);

    public Templates OB_ENEMY_ZORBLET { get; } = AreaEnemies(EnemyRank.Ordinary);

    /// <summary>The bosses of the stages, and the tower's enemies.</summary>
    public Templates OB_BOSS_ENEMY_ZORBLET { get; } = AreaEnemies(EnemyRank.Boss);

    // The enemies of the boss modes go by element.
    public Templates OB_BOSS_ENEMY_GOLEM { get; } = Elementals(EnemyRoster.Golem, EnemyRank.Giant);
    public Templates OB_BOSS_ENEMY_GOLEM_Small { get; } = Elementals(EnemyRoster.SmallGolem, EnemyRank.Ordinary);
    public Templates OB_BOSS_ENEMY_ANCIENT { get; } = Elementals(EnemyRoster.Ancient, EnemyRank.Giant);
    public Templates OB_BOSS_ENEMY_ANCIENT_Small { get; } = Elementals(EnemyRoster.SmallAncient, EnemyRank.Ordinary);

    /// <summary>By creature index, for a picture of the creature that stands on its feet.</summary>
    public IReadOnlyList<AnimationSet> Ani_Solider { get; } =
        [.. Enumerable.Range(0, CreatureIndex.Last + 1).Select(CreatureRoster.Animations)];

    static Dictionary<int, Template> AreaEnemies(EnemyRank rank) =>
        Numbered(EnemyRoster.Areas.Count, number => EnemyRoster.Areas[number - 1].Build(rank));

    static Dictionary<int, Template> Elementals(Func<int, EnemyKind> kind, EnemyRank rank) =>
        Numbered(Element.Count, element => kind(element).Build(rank));

    static Dictionary<int, Template> Numbered(int count, Func<int, Node> build) =>
        Enumerable.Range(1, count).ToDictionary(number => number, number => (Template)(() => build(number)));
}
