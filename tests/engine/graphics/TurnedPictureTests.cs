namespace Zorblets.Tests;

public sealed class TurnedPictureTests
{
    const int Side = 240;

    [Theory]
    [InlineData("fx_rays", 140, 10, 0, 0, 1, 1)]
    [InlineData("fx_rays", 156, 33, 0.4f, 0.2f, 1, 1, 0xfff3b0)] // the ready rays, tinted
    [InlineData("fx_rays", 140, 37.5f, 0.25f, 0.5f, 1, 1)]
    [InlineData("fx_rays", 140, 90, 0.5f, 0, 0.5f, 1)]
    [InlineData("fx_rays", 230, -152, 0.7f, 0.3f, 0.8f, 1)]
    [InlineData("zb_12", 120, 4, 0.1f, 0.9f, 1, 1)] // a creature swaying
    [InlineData("zb_12", 200, -7, 0.5f, 0.5f, 0.2f, 1)]
    [InlineData("zb_3", 160, 181, 0.33f, 0.66f, 1, 1)]
    [InlineData("zb_3", 100, 12, 0.2f, 0.4f, 1, 1.7f)] // swelling, so smoothed between texels
    [InlineData("zb_3", 180, -25, 0.6f, 0.1f, 0.9f, 0.6f)] // shrinking
    [InlineData("zb_12", 120, 0, 0.3f, 0.6f, 1, 1.13f)] // upright, breathing
    [InlineData("zb_3", 160, 0, 0.5f, 0.25f, 0.7f, 0.92f)]
    [InlineData("fx_rays", 140, 0, 0.37f, 0, 1, 1)] // upright between pixels, so moved onto whole ones and copied
    public void A_turned_or_stretched_picture_painted_on_the_processor_looks_as_Skia_paints_it(
        string name, float size, float degrees, float right, float up, float alpha, float scale, int tint = 0xffffff)
    {
        using var machine = new Machine();
        var director = new Director(machine.ToPlatform(), new(Side, Side), new Dictionary<string, Template>());
        var pose = new Pose { Rotation = degrees, Offset = new(right, up), Alpha = alpha, Scale = new(scale) };
        director.Spawn(new Image(name, size) { Color = Color.Hex(tint), Loop = new(1, _ => pose) });

        // From its second frame on, a tint is drawn from a tinted copy, which needs no filter.
        _ = Paint(director, inPixels: false);
        var (ours, skias) = (Paint(director, inPixels: true), Paint(director, inPixels: false));

        var backdrop = skias[..4];
        int shown = 0, most = 0;
        long lighter = 0;
        for (int i = 0; i < ours.Length; i++)
        {
            most = Math.Max(most, Math.Abs(ours[i] - skias[i]));
            lighter += ours[i] - skias[i];
            shown += skias[i] != backdrop[i % 4] ? 1 : 0;
        }
        Assert.InRange(shown, size * size * scale * scale / 4, Side * Side * 3);
        // Skia weighs the texels of an upright picture by 4 bits of each fraction only, where ours and its turned ones weigh
        // them by 8; one drawn a pixel off, harder or softer would still differ by far more.
        bool isUpright = degrees == 0 && scale != 1;
        // Edges included: one drawn harder or softer would differ by many levels.
        Assert.InRange(most, 0, isUpright ? 16 : 2);
        // Rounding the other way would make the whole picture lighter or darker by a level, which shows on a large one.
        Assert.InRange(lighter, -shown / 10, isUpright ? shown * 6 / 5 : shown / 10);
    }

    static byte[] Paint(Director director, bool inPixels) => Painting.Of(director, Side, inPixels);
}
