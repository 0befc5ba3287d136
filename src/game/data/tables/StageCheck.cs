namespace Zorblets.Game;

/// <summary>
/// What the battles, the mode pages and the rewards need of a stage row: every enemy, picture, track and creature that it
/// names exists, and every level, chance, star and amount lies where the rules can use it. The content check holds the
/// shipped tables to it, and a downloaded table that breaks it is refused.
/// </summary>
/// <param name="tables">Those that the rows point into.</param>
/// <param name="hasPicture">Whether there is a sprite of a name.</param>
sealed class StageCheck(DataTableManager tables, Func<string, bool> hasPicture)
{
    /// <summary>Far above any stage's. A stage beyond it could never be won, and would stop the ladder for good.</summary>
    public const int MostLevel = 100_000;

    /// <summary>Twenty times the most that a shipped stage pays; with its bonuses a reward stays far within range.</summary>
    public const int MostReward = 10_000_000;

    const int Stars = Rarity.Legend, Percent = 100;

    static readonly Enemies AreaEnemies = new(EnemyRoster.Areas.Count, Area, Area);
    static readonly Enemies Golems = new(Element.Count, EnemyRoster.SmallGolem, EnemyRoster.Golem);
    static readonly Enemies Ancients = new(Element.Count, EnemyRoster.SmallAncient, EnemyRoster.Ancient);

    public void Lobby(Place at, RefStage stage)
    {
        Waves(at, stage, AreaEnemies, needsBoss: false);
        Pays(at, stage);
        Amount(at.In("STAGE_GETBONE"), "the bones", stage.STAGE_GETBONE);
    }

    public void Exploration(Place at, RefAdv_0 stage)
    {
        Waves(at, stage, AreaEnemies, needsBoss: true);
        Pays(at, stage);
        at.In("STAGE_TAMING_INDEX").PointsTo(tables.refZorblet, stage.STAGE_TAMING_INDEX);
        at.In("STAGE_TAMING_PER").Within("the taming chance", stage.STAGE_TAMING_PER, 1, Percent);
    }

    public void Golem(Place at, RefAdv_1 stage) => BossStage(at, stage, Golems);

    public void Ancient(Place at, RefAdv_2 stage) => BossStage(at, stage, Ancients);

    /// <summary>The tower fields its whole wave as bosses, at the boss level, and has no boss of its own.</summary>
    public void Tower(Place at, RefAdv_4 floor)
    {
        Waves(at, floor, AreaEnemies, needsBoss: false);
        at.In("STAGE_M1").Require(floor.STAGE_M1 != 0, "is empty, but the floor's start panel shows that enemy");
        at.In("STAGE_LV_B").Within("the level of its enemies", floor.STAGE_LV_B, 1, MostLevel);
        Amount(at.In("STAGE_GETGOLD"), "the gold", floor.STAGE_GETGOLD);
        at.In("STAGE_CRI_INDEX").Within("the crystal kind",
            floor.STAGE_CRI_INDEX, GameScript_Adv_Battle.FirstCrystal, GameScript_Adv_Battle.LastCrystal);
        Amount(at.In("STAGE_CRI_NUMB"), "the crystals", floor.STAGE_CRI_NUMB);
        at.In("STAGE_EGG_INDEX").Within("the egg kind", floor.STAGE_EGG_INDEX, Element.None, Element.Last);
        Amount(at.In("STAGE_EGG_NUMB"), "the eggs", floor.STAGE_EGG_NUMB);
    }

    void BossStage(Place at, BossStageRow stage, Enemies enemies)
    {
        Waves(at, stage, enemies, needsBoss: true);
        Pays(at, stage);
        at.In("STAGE_RUNE_MIN").Within("the lowest rune star", stage.STAGE_RUNE_MIN, 1, Stars);
        // Over a wider range the roll always gives the lowest star.
        at.In("STAGE_RUNE_MAX").Within("the highest rune star",
            stage.STAGE_RUNE_MAX, stage.STAGE_RUNE_MIN, Math.Min(stage.STAGE_RUNE_MIN + 2, Stars));
        at.In("STAGE_RUNE_PERSENT").Within("the rune chance", stage.STAGE_RUNE_PERSENT, 1, Percent);
    }

    void Waves(Place at, StageRow stage, Enemies enemies, bool needsBoss)
    {
        at.Require(stage.Enemies.Any(enemy => enemy != 0), "has no enemies");
        for (int i = 0; i < stage.Enemies.Count; i++)
        {
            if (stage.Enemies[i] != 0)
                Enemy(at.In($"STAGE_M{i + 1}"), "an enemy", stage.Enemies[i], enemies.Count, enemies.Ordinary);
        }
        at.In("STAGE_LV").Within("the level", stage.STAGE_LV, 0, MostLevel);
        if (needsBoss || stage.STAGE_INDEX_B != 0)
        {
            Enemy(at.In("STAGE_INDEX_B"), "the boss", stage.STAGE_INDEX_B, enemies.Count, enemies.Boss);
            at.In("STAGE_LV_B").Within("the boss level", stage.STAGE_LV_B, 0, MostLevel);
        }

        var map = at.In("STAGE_BG_MAP");
        Pictures(map, [MapCard.PictureOf(stage.STAGE_BG_MAP), .. BattleScenery.Backdrops(stage.STAGE_BG_MAP)]);
        Pictures(at.In("STAGE_OBSTACLE"), [BattleScenery.Obstacle(stage.STAGE_OBSTACLE)]);
        var weather = at.In("STAGE_BG_WEATHER");
        weather.Within("the weather", stage.STAGE_BG_WEATHER, 0, Weather.Last);
        if (stage.STAGE_BG_WEATHER != 0)
            Pictures(weather, [Weather.Picture(stage.STAGE_BG_WEATHER)]);
        at.In("STAGE_BGM").Within("the music", stage.STAGE_BGM, 0, MusicTrack.Lobby3);
    }

    void Enemy(Place at, string what, int number, int count, Func<int, EnemyKind> kind)
    {
        at.Within(what, number, 1, count);
        if (number >= 1 && number <= count)
            Pictures(at, [kind(number).Picture]);
    }

    static void Pays(Place at, ItemStageRow stage)
    {
        Amount(at.In("STAGE_GETITEM"), "the rubies", stage.STAGE_GETITEM);
        Amount(at.In("STAGE_GETGOLD"), "the gold", stage.STAGE_GETGOLD);
    }

    static void Amount(Place at, string what, int amount) => at.Within(what, amount, 0, MostReward);

    void Pictures(Place at, IEnumerable<string> names)
    {
        foreach (string name in names)
            at.Require(hasPicture(name), $"there is no picture {name}");
    }

    static EnemyKind Area(int number) => EnemyRoster.Areas[number - 1];

    /// <summary>The enemies that a mode numbers from 1, as the wave's and as the boss.</summary>
    sealed record Enemies(int Count, Func<int, EnemyKind> Ordinary, Func<int, EnemyKind> Boss);
}
