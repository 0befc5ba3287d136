/*
 * Builds a tray of developer buttons, one for each handler in a list, and holds most of those
 * handlers. They add to currencies, fill ranges of the record or jump to a stage without any
 * price, and several save at once. To add a shortcut, write a method without parameters and put it
 * in the list.
 */
namespace Zorblets.Game;

// Shortcuts for developers. Only test mode shows their buttons.
sealed partial class GameScript_Lobby_ZBS
{
    public Widget TestButtons()
    {
        Action[] handlers =
        [
            totest_gold, totest_gem, tocristal, tomileage, totest_lvup, totest_monster, totest_skin, totest_rune, GoStage_100,
            totest_reset_all_data,
        ];
        return new ListTray(new Grid(2) { Children = [.. handlers.Select(ButtonOf)] });

        // The caption is the method's own name, so renaming a handler renames its button. The
        // joined delegate runs the handler first and the refresh after it.
        static TextButton ButtonOf(Action handler) => new(handler.Method.Name, handler + Views.Refresh) { Width = Length.Fill };
    }

    public void GoStage_100()
    {
        NOW_STAGE = 100;
        // Saved before quitting, so that the new stage is in the stored data.
        PlayerData_Save();
        Host.Director.Quit();
    }

    public void totest_lvup() => GetExp(100_000);

    public void totest_reset_all_data() => DataManager.Instance.DeleteAllData_Exit();

    public void totest_monster()
    {
        // The last two arguments are a start and a count, so this fills 1 to MAX_ZORBLET_INDEX and
        // leaves index 0 alone.
        Array.Fill(Record.ZorbLet_Bool, true, 1, Rules.MAX_ZORBLET_INDEX);
        Array.Fill(Record.ZorbLet_Grade, 1, 1, Rules.MAX_ZORBLET_INDEX);
    }

    public void totest_skin()
    {
        // The end of a range is exclusive: 1..50 covers 1 to 49.
        Record.Trainer_Bool.AsSpan(1..50).Fill(true);
        AddToEach(Record.Trainer_Have.AsSpan(1..50), 1);
    }

    public void totest_gold()
    {
        GOLD += 1_000_000;
        PlayerData_Save();
    }

    public void tocristal() => AddToEach(Cristacl.AsSpan(2..6), 1000);

    public void tomileage()
    {
        MILEAGE += 10_000;
        AddToEach(Record.material_etc.AsSpan(1..100), 1000);
        AddToEach(Record.ZorbLet_Have.AsSpan(CreatureIndex.FirstTeam..70), 500);
        PlayerData_Save();
    }

    public void totest_gem()
    {
        (GEM, RUBY, SOULSTONE) = (GEM + 10_000, RUBY + 100_000, SOULSTONE + 1000);
        AddToEach(Elemental_Stone.AsSpan(Elements), 1000);
        AddToEach(Record.ZorbLet_Have.AsSpan(CreatureIndex.FirstTeam..100), 1);
        PlayerData_Save();
    }

    public void totest_rune()
    {
        // One row for each rune type, in order. Each is copied over the bag from FirstPlace on, so
        // the bag of type 4 needs seven places.
        int[][] runes = [[1, 2, 3, 4, 5], [31, 32, 33, 34, 35], [61, 62, 63, 64, 65], [91, 92, 93, 94, 95, 140, 145]];
        for (int type = 1; type <= Rune.Types; type++)
            runes[type - 1].CopyTo(RuneStore.Bag(type).Indexes, RuneStore.FirstPlace);
        PlayerData_Save();
    }

    /// <summary>
    /// The span looks into the caller's array and the loop variable is a reference, so the
    /// additions land in the record and not in a copy.
    /// </summary>
    static void AddToEach<T>(Span<T> counts, T amount) where T : INumber<T>
    {
        foreach (ref var count in counts)
            count += amount;
    }
}
