using System.Diagnostics;

namespace Zorblets.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on a new game, the late-game save and one at the brink of every cap.</summary>
static class MonkeyRun
{
    const int Plenty = 500_000_000, StockFactor = 10_000;

    public static Dictionary<string, Func<Machine, Player>> Starts => new()
    {
        ["new save"] = machine => new(machine),
        ["late game"] = machine => Player.InLobby(machine, Saves.LateGame),
        ["near the caps"] = machine => Player.InLobby(machine, NearTheCaps),
    };

    /// <summary>The seed also picks the language: 1 to 10 go through them all.</summary>
    public static int Report(int minutes, int seed)
    {
        var coverage = new Coverage();
        foreach (var (name, start) in Starts)
        {
            Console.Write($"{name}: ");
            var watch = Stopwatch.StartNew();
            using var player = start(new Machine(seed).Speaking(Math.Abs((seed - 1) % Language.Count)));
            var monkey = new Monkey(player, seed, coverage);
            monkey.Play(minutes * 60);
            Console.WriteLine($"{monkey.Actions} actions passed in {watch.Elapsed.TotalSeconds:0} s; "
                + $"level {Record.playerLevel}, best stage {Record.Max_Stage}");
        }
        Console.WriteLine(coverage);
        return 0;
    }

    /// <summary>Every level one short of its cap, the rune bags all but full, and the means to buy anything.</summary>
    static void NearTheCaps(DataManager.GameData save)
    {
        Saves.LateGame(save);
        (save.Gold, save.Ruby, save.SoulStone, save.Gem, save.Mileage) = (1e15, 1e12, 1e9, Plenty, Plenty);
        Array.Fill(save.Stone_Elemental, Plenty, 1, Element.Last);
        int[][] stocks = [save.ZorbLet_Have, save.ZorbLet_Warehouse, save.Trainer_Have, save.material_etc, save.KILL_MON];
        foreach (int[] stock in stocks)
        {
            for (int at = 0; at < stock.Length; at++)
                stock[at] *= StockFactor;
        }
        for (int type = 1; type <= Rune.Types; type++)
        {
            int[] runes = RuneStore.Bag(type).Indexes;
            Array.Fill(runes, runes[RuneStore.FirstPlace], RuneStore.FirstPlace, Rules.MAX_RUNE_INVEN() - 1);
            foreach (int creature in save.Index_ZB_Rare)
                RuneStore.Worn(type)[creature] = new(runes[RuneStore.FirstPlace]);
        }
        foreach (var (_, levels, highest) in LevelCap.All())
        {
            for (int at = 0; at < levels.Length; at++)
                levels[at] = Math.Max(levels[at], highest(at) - 1);
        }
        save.TB_DRAW_LV = Rules.Max_Draw_Lv_Tb() - 1;
    }
}
