/*
 * Puts single fighters into a running game and writes down what they tell the battle. The
 * constructor starts a player with its managers, spawns the arena and switches the timers to
 * battle. Friend and Foe then place fighters through Put, and the overridden callbacks turn
 * deaths, drops and outcomes into lines of Reports, in the order they come. Disposing of the arena
 * disposes of its player.
 */
namespace Zorblets.Playtest;

/// <summary>
/// A bare battlefield with the game's managers and no stage: fighters stand where they are put, and it notes their reports.
/// </summary>
sealed class Arena : Battle, IDisposable
{
    public Arena(Machine? machine = null)
    {
        Player = Player.WithManagers(machine);
        Player.Frames();
        Player.Director.Spawn(new Node().With(this));
        Timers.InBattle = true;
    }

    public Player Player { get; }

    public List<string> Reports { get; } = [];

    public Player_Zorblet Friend(int index, float x = 0, float y = 1, int star = 1)
    {
        // The star goes into the record before the fighter is spawned and given its index, so that
        // both steps find it there.
        Record.ZorbLet_Grade[index] = star;
        var friend = Put<Player_Zorblet>(ItemManager.instance.OB_PLAYER_ZORBLET[index], x, y);
        friend.Set_Index(index);
        return friend;
    }

    public Enemy_Zorblet Foe(int index, float x = 0, float y = 1) => Foe(ItemManager.instance.OB_ENEMY_ZORBLET[index], x, y);

    public Enemy_Zorblet Foe(Template template, float x = 0, float y = 1)
    {
        var foe = Put<Enemy_Zorblet>(template, x, y);
        // The kind comes from the fighter's own INDEX_MON; the index given to the other Foe only
        // picks the template.
        if (foe.Boss_Bool)
            foe.Set_Index_Boss(foe.INDEX_MON);
        else
            foe.Set_Index(foe.INDEX_MON);
        return foe;
    }

    /// <summary>Removes every fighter and lets what is still in the air run out.</summary>
    public void Clear()
    {
        // ToList fixes the list first, so that removing fighters cannot disturb the search that
        // finds them.
        foreach (var fighter in Player.Director.FindAll<Fighter>().ToList())
            fighter.Destory_Stage_End();
        Player.WaitUntil(() => !Player.Director.FindAll<HitObject>().Any(hit => hit.IsRunning));
    }

    public override void Death_Player() => Reports.Add("player");

    public override void Death_Player_Index(int slot) => Reports.Add($"slot {slot}");

    public override void Drop(Loot loot) => Reports.Add($"drop {loot.Exp}");

    public override void Death_Enemy_Boss() => Reports.Add("boss");

    public override void Death_Enemy() => Reports.Add("enemy");

    public override void Death_Enemy_by_Index(int kind) => Reports.Add($"kind {kind}");

    public void Dispose() => Player.Dispose();

    protected override void Make_Enemy_ZB_By_Index_Boss(int index) => Foe(ItemManager.instance.OB_BOSS_ENEMY_ZORBLET[index]);

    protected override void OnCleared() => Reports.Add("cleared");

    protected override void OnFailed() => Reports.Add("failed");

    protected override void ShowPressEffect() { }

    static T Put<T>(Template template, float x, float y) where T : Fighter
    {
        var fighter = Spawn(template, new(x, y)).Get<T>()!;
        // Depth grows by one for each 0.15 further down: y = 1 gives 0, y = 0.7 gives 2, and y =
        // 1.15 gives -1.
        fighter.Set_Depth((int)MathF.Round((1 - y) / 0.15f));
        return fighter;
    }
}
