/*
 * Base for tests of the game's rules: starts a game with scripted rolls, then overwrites its
 * tables with generated rows whose cells follow from the row number. Expected values can thus be
 * worked out by hand and do not move with the game's balance. Derived tests change Record or
 * refill a table before calling a rule.
 */
using System.Collections;

namespace Zorblets.Tests;

/// <summary>The running game with scripted rolls, and with plain tables in place of the shipped ones, which get tuned.</summary>
public abstract class RulesTest : GameTest
{
    protected RulesTest()
    {
        // The game has to start first, because the rows below replace the tables it works with.
        Player = new(new Machine { Random = Rolls });

        // Team creatures run through rarities 3 to 5 and the five elements.
        Fill(Tables.refZorblet, CreatureIndex.Last, i =>
            $"z,{i},0,{(i < 12 ? 1 : 3 + i % 3)},1,{1 + i % 5},100,101,50,1,1,0,0,0,0,0");
        Fill(Tables.refSkin, Rules.MAX_SKIN_INDEX, i => $"s,0,{1 + i % 7},0,0,1,0,0,0,0,0,0");
        Fill(Tables.refRune, Rules.MAX_RUNE_INDEX, i => $"r,0,{1 + i % 5},{1 + i % 3},{1 + i % 4},{i},10,1.5,0");
        Fill(Tables.refMagicshop, Rules.MAX_MAGICSHOP_INDEX, i => $"m,0,0,0,0,1,{1 + i % 5},0,0");
        Fill(Tables.refTank, Rules.MAX_TANK, i => $"t,0,0,0,0,{i - 1},7,0,0,0");
        Fill(Tables.refTB, Rules.MAX_INDEX_TB, _ => "e,0,1,9,11,13,17,2");
        Fill(Tables.refSkinCollect, Rules.MAX_SKINCL, i => $"c,0,{i + 1},0,{i + 2},0,0,0,{Math.Min(i, 23)},3,");

        // Entry n of a collection raises ability n by 2.
        foreach (var table in new ITable[] { Tables.refMonCollect, Tables.refSolbkCollect, Tables.refCannonbkCollect })
            Fill(table, 100, i => $"c,0,2,{Math.Min(i, 50)},4,1,1,{Math.Min(i, 23)},2,");
        foreach (var table in new ITable[] { Tables.refMatCollect, Tables.refSolCollect })
            Fill(table, 32, i => $"c,0,2,{i},{i + 1},{i + 2},{i + 3},{i + 4},1,2,3,4,5,{Math.Min(i, 23)},2,");

        // The text carries its row number, so "t401" in an assertion says that row 401 was read.
        Fill(Tables.refLanguage, 900, i => $"t{i},,,,,,,,,");
        Fill(Tables.refDataText, 600, i => $"n{i},,,,,,,,,");

        // Ownership starts empty, and the rolls are reset last so that nothing from the start-up
        // reaches a test.
        Array.Clear(Record.ZorbLet_Bool);
        Array.Clear(Record.Trainer_Bool);
        Rolls.Reset();
    }

    private protected ScriptedRandom Rolls { get; } = new();

    /// <summary>
    /// Replaces the table's content. Keys run from 1 to rows, and cells supplies what follows the
    /// key, so Fill(table, 2, i =&gt; $"x{i}") loads the lines "1,x1" and "2,x2".
    /// </summary>
    private protected static void Fill(ITable table, int rows, Func<int, string> cells)
    {
        ((IDictionary)table).Clear();
        table.Load(string.Concat(Enumerable.Range(1, rows).Select(key => $"\n{key},{cells(key)}")));
    }
}
