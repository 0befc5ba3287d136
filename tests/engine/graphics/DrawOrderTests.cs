/*
 * Draws small scenes through a Director and a Renderer on a 100 by 100 surface, and checks either
 * the colour in the middle or whether the last frame repainted anything. Scene holds what a test
 * needs and disposes of it, and its Middle draws a frame before it reads, so a test changes a
 * property and asks again. Squares makes each picture a plain square in the colour it is named
 * after, so the colour found tells which picture is in front.
 */
using SkiaSharp;

namespace Zorblets.Tests;

public sealed class DrawOrderTests
{
    const int Side = 100;
    static readonly SKColor Red = new(0xffff0000), Blue = new(0xff0000ff);

    /// <summary>
    /// Orders are summed down the tree and then compared, with ties going to the one spawned later:
    /// 0 against -1 + 0 shows red, 2 against 3 + 0 shows blue.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)] // equal orders keep their place in the tree
    [InlineData(1, 0, 0, false)]
    [InlineData(-1, -2, 0, false)]
    [InlineData(-3, 2, 0, true)]
    [InlineData(0, 0, -1, false)] // the parent's order adds to its child's
    [InlineData(2, 0, 3, true)]
    public void Of_two_sprites_in_the_world_the_higher_order_is_in_front(int red, int blue, int blueParent, bool blueShows)
    {
        using var scene = new Scene();
        scene.Director.Spawn(new Camera());
        scene.Director.Spawn(new Node { Children = [new Sprite("red", 40) { Order = red }] });
        scene.Director.Spawn(new Node { Order = blueParent, Children = [new Sprite("blue", 40) { Order = blue }] });

        Assert.Equal(blueShows ? Blue : Red, scene.Middle());
    }

    [Fact]
    public void A_picture_that_is_renamed_after_it_was_drawn_shows_the_new_one()
    {
        using var scene = new Scene();
        // The image covers the whole surface and the sprite only part of it, but both reach the
        // middle pixel, where the front one is read.
        var image = scene.Director.Spawn(new Image("red", Side));
        var sprite = scene.Director.Spawn(new Sprite("red", 40));
        scene.Director.Spawn(new Camera());
        Assert.Equal(Red, scene.Middle());

        sprite.Picture = "blue";
        Assert.Equal(Red, scene.Middle()); // the widget is in front of the world
        image.Picture = "blue";
        Assert.Equal(Blue, scene.Middle());
        image.Picture = "";
        sprite.Picture = "red";
        Assert.Equal(Red, scene.Middle());
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("place", true)]
    [InlineData("width", true)]
    [InlineData("radius", true)]
    [InlineData("outline", true)]
    [InlineData("colour", true)]
    [InlineData("fade", true)]
    public void A_shape_is_painted_again_when_anything_about_it_changes(string change, bool repaints)
    {
        using var scene = new Scene();
        var shape = scene.Director.Spawn(new Shape { Size = Length.Fill });
        scene.Draw();
        // The first frame paints everything; the second must paint nothing, or a repaint after the
        // change would prove nothing.
        scene.Draw();
        Assert.True(scene.Renderer.Changed.IsEmpty);

        shape.Change = change;
        scene.Draw();
        Assert.Equal(repaints, !scene.Renderer.Changed.IsEmpty);
    }

    sealed class Shape : Widget
    {
        public string Change { get; set; } = "";

        /// <summary>
        /// Each change is small: half a pixel, an alpha of 0.99, or one step of blue from 0x98 to
        /// 0x99. A change of colour or fade reaches all three shapes, the others only one.
        /// </summary>
        protected override void Draw(Painter painter)
        {
            var color = Change == "colour" ? Color.Hex(0x336699) : Color.Hex(0x336698);
            if (Change == "fade")
                color = color.WithAlpha(0.99f);
            painter.Fill(new(Change == "place" ? 20.5f : 20, 20, Change == "width" ? 30.5f : 30, 30), 0, color);
            painter.Fill(new(60, 20, 30, 30), Change == "radius" ? 5.5f : 5, color);
            painter.Outline(new(20, 60, 30, 30), 4, Change == "outline" ? 2.5f : 2, color);
        }
    }

    sealed class Scene : IDisposable
    {
        readonly Machine machine = new();
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Side, Side));

        public Scene()
        {
            // Loaded in the foreground, the pictures are there for the first frame, which Middle
            // reads at once.
            var platform = machine.ToPlatform() with { Sprites = new SpriteLibrary(new Squares(), "art", inBackground: false) };
            Director = new Director(platform, new(Side, Side), new Dictionary<string, Template>());
            Renderer = new(Director);
        }

        public Director Director { get; }

        public Renderer Renderer { get; }

        public void Draw() => Renderer.Draw(surface.Canvas, new(Side, Side));

        public SKColor Middle()
        {
            Draw();
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(Side / 2, Side / 2);
        }

        public void Dispose()
        {
            Renderer.Dispose();
            surface.Dispose();
            machine.Dispose();
        }
    }

    sealed class Squares : IAssets
    {
        public string ReadText(string path) => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
            <rect width="8" height="8" fill="{Path.GetFileNameWithoutExtension(path)}"/></svg>
            """;

        public IEnumerable<string> List(string folder) => ["art/red.svg", "art/blue.svg"];
    }
}
