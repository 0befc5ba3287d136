namespace Zorblets.Tests;

public sealed class UprightCopyTests
{
    const int Side = 160;

    [TheoryNeeding(Instructions.Avx2)]
    [InlineData("zb_3", 77, 10, 20, 1)]
    [InlineData("zb_12", 93, -30, 41, 1)] // off the left edge
    [InlineData("fx_rays", 130, 61, 100, 1)] // off the right and bottom edges
    [InlineData("zb_3", 77, 10.4f, 19.7f, 1, 0xffd24a)] // between pixels, and tinted
    [InlineData("zb_3", 77, -23, -9, 1, 0xffffff, 33, 29, 37, 35)] // in a frame that cuts it on all sides
    [InlineData("zb_3", 5, 150, 2, 1)] // narrower than the eight pixels blended at once
    [InlineData("zb_3", 77, 10, 20, 0.5f)]
    [InlineData("zb_12", 93, -30, 9, 0.996f, 0xffffff, 0, 32, 41, 128)]
    [InlineData("fx_rays", 130, 61, 100, 0.01f)]
    [InlineData("zb_3", 77, -23, -9, 0.15f, 0x5ab0ff, 33, 29, 37, 35)]
    [InlineData("zb_3", 5, 150, 2, 0.8f)]
    public void An_upright_picture_at_its_own_size_painted_on_the_processor_has_exactly_the_pixels_that_Skia_gives(
        string name, float size, float x, float y, float alpha, int tint = 0xffffff,
        int left = 0, int top = 0, int width = Side, int height = Side)
    {
        using var machine = new Machine();
        var director = new Director(machine.ToPlatform(), new(Side, Side), new Dictionary<string, Template>());
        // Many levels, and some clear pixels, lie under the picture.
        director.Spawn(new Image("fx_rays"));
        director.Spawn(new Image("zb_12", 100) { Alpha = 0.6f, Anchor = Anchor.BottomRight });
        var picture = new Image(name, size)
        {
            Color = Color.Hex(tint),
            Alpha = alpha,
            Anchor = Anchor.TopLeft,
            Margin = new(x, y),
        };
        director.Spawn(new Widget
        {
            Width = width,
            Height = height,
            Anchor = Anchor.TopLeft,
            Margin = new(left, top),
            ClipsChildren = true,
            Children = [picture],
        });

        // From its second frame on, a tint is drawn from a tinted copy, which needs no filter.
        _ = Paint(director, inPixels: false);
        var (ours, skias) = (Paint(director, inPixels: true), Paint(director, inPixels: false));
        picture.Active = false;
        Assert.NotEqual(Paint(director, inPixels: false), skias);
        Assert.Equal(skias, ours);
    }

    static byte[] Paint(Director director, bool inPixels) => Painting.Of(director, Side, Side, inPixels);
}
