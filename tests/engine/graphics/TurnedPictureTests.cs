namespace Zorblets.Tests;

public sealed class TurnedPictureTests
{
    const int Side = 240, White = 0xffffff;

    // The picture, its size, its turn, its offset by its size, its alpha, its stretch across and down, and its tint.
    public static readonly Xunit.TheoryData<string, float, float, float, float, float, float, float, int> Pictures = new()
    {
        { "fx_rays", 140, 10, 0, 0, 1, 1, 1, White },
        { "fx_rays", 156, 33, 0.4f, 0.2f, 1, 1, 1, 0xfff3b0 }, // the ready rays, tinted
        { "fx_rays", 140, 37.5f, 0.25f, 0.5f, 1, 1, 1, White },
        { "fx_rays", 140, 90, 0.5f, 0, 0.5f, 1, 1, White },
        { "fx_rays", 230, -152, 0.7f, 0.3f, 0.8f, 1, 1, White },
        { "zb_12", 120, 4, 0.1f, 0.9f, 1, 1, 1, White }, // a creature swaying
        { "zb_12", 200, -7, 0.5f, 0.5f, 0.2f, 1, 1, White },
        { "zb_3", 160, 181, 0.33f, 0.66f, 1, 1, 1, White },
        { "zb_3", 100, 12, 0.2f, 0.4f, 1, 1.7f, 1.7f, White }, // swelling, so smoothed between texels
        { "zb_3", 180, -25, 0.6f, 0.1f, 0.9f, 0.6f, 0.6f, White }, // shrinking
        { "zb_12", 120, 0, 0.3f, 0.6f, 1, 1.13f, 1.13f, White }, // upright, breathing
        { "zb_3", 160, 0, 0.5f, 0.25f, 0.7f, 0.92f, 0.92f, White },
        { "fx_rays", 140, 0, 0.37f, 0, 1, 1, 1, White }, // upright between pixels, so moved onto whole ones and copied
        { "zb_12", 110, 0, 0.2f, 0.1f, 1, -1.25f, 1, White }, // upright, mirrored
        { "zb_3", 130, 0, 0.1f, 0.3f, 0.6f, 1.1f, -0.85f, White }, // upside down, and stretched unevenly
        { "zb_12", 120, 0, 0.15f, 0.2f, 1, 1.6f, 0.7f, 0x9ad0ff }, // stretched unevenly, and tinted
        // Wider than the columns that an upright row prepares at once, in both directions.
        { "zb_3", 240, 0, 0.02f, 0.1f, 1, 4, 0.9f, White },
        { "fx_rays", 120, 0, 0.02f, 0.3f, 0.75f, -4.9f, 0.8f, White },
    };

    [TheoryNeeding(Instructions.Avx512)]
    [MemberData(nameof(Pictures))]
    public void A_turned_or_stretched_picture_painted_with_AVX512_looks_as_Skia_paints_it(
        string name, float size, float degrees, float right, float up, float alpha, float across, float down, int tint) =>
        Compare(name, size, degrees, right, up, alpha, new(across, down), tint);

    [TheoryNeeding(Instructions.Avx2)]
    [MemberData(nameof(Pictures))]
    public void A_turned_or_stretched_picture_painted_with_AVX2_alone_looks_as_Skia_paints_it(
        string name, float size, float degrees, float right, float up, float alpha, float across, float down, int tint)
    {
        TurnedCopy.LeavesOutAvx512 = true;
        try
        {
            Compare(name, size, degrees, right, up, alpha, new(across, down), tint);
        }
        finally
        {
            TurnedCopy.LeavesOutAvx512 = false;
        }
    }

    static void Compare(string name, float size, float degrees, float right, float up, float alpha, Vector2 scale, int tint)
    {
        // Wide enough for the widest picture, and a margin.
        int width = Math.Max(Side, (int)(size * Math.Abs(scale.X)) + 40);
        using var machine = new Machine();
        var director = new Director(machine.ToPlatform(), new(width, Side), new Dictionary<string, Template>());
        var pose = new Pose { Rotation = degrees, Offset = new(right, up), Alpha = alpha, Scale = scale };
        director.Spawn(new Image(name, size) { Color = Color.Hex(tint), Loop = new(1, _ => pose) });

        // From its second frame on, a tint is drawn from a tinted copy, which needs no filter.
        _ = Painting.Of(director, width, Side, inPixels: false);
        var ours = Painting.Of(director, width, Side, inPixels: true);
        // Skia weighs the texels of an upright picture that it stretches by 4 bits of each fraction, and those of one that it
        // turns by 8, as ours does; its finest sampling is the measure for the first.
        bool isStretchedUpright = degrees == 0 && scale != Vector2.One;
        var skias = Painting.Of(director, width, Side, inPixels: false, inFloats: isStretchedUpright);

        var backdrop = skias[..4];
        int shown = 0, most = 0;
        long lighter = 0;
        for (int i = 0; i < ours.Length; i++)
        {
            most = Math.Max(most, Math.Abs(ours[i] - skias[i]));
            lighter += ours[i] - skias[i];
            shown += skias[i] != backdrop[i % 4] ? 1 : 0;
        }
        Assert.InRange(shown, size * size * Math.Abs(scale.X * scale.Y) / 4, width * Side * 3);
        // Edges included: one drawn a pixel off, harder or softer would differ by many levels.
        Assert.InRange(most, 0, 2);
        // Rounding the other way would make the whole picture lighter or darker by a level, which shows on a large one.
        Assert.InRange(lighter, -shown / 10, shown / 10);
    }
}
