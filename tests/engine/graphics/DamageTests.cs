/*
 * Checks that stirring tiles with Damage.StirFours, then the tail it leaves with Damage.StirEach,
 * gives the same values as StirEach over them all.
 */
namespace Zorblets.Tests;

public sealed class DamageTests
{
    [TheoryNeeding(Instructions.Avx512)]
    [InlineData(3)] // too few for four at a time
    [InlineData(4)]
    [InlineData(13)]
    [InlineData(80)] // a mark across the picture
    public void Tiles_that_a_mark_stirs_four_at_a_time_sum_up_as_one_at_a_time(int tiles)
    {
        var random = new Random(tiles);
        var each = Enumerable.Range(0, tiles).Select(_ => (ulong)random.NextInt64(long.MinValue, long.MaxValue)).ToArray();
        var fours = each.ToArray();
        ulong fingerprint = (uint)random.Next();

        Damage.StirEach(each, fingerprint);
        int stirred = Damage.StirFours(fours, fingerprint);
        Damage.StirEach(fours.AsSpan(stirred), fingerprint);

        // At most three tiles may be left for the tail: of 13, StirFours must report at least 10.
        Assert.InRange(stirred, tiles - 3, tiles);
        Assert.Equal(each, fours);
    }
}
