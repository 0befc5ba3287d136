/*
 * Draws a fixed load of boxes, sprites and outlined labels directly on a Skia canvas, as a
 * baseline for drawing speed. The constructor prepares the pictures and text blobs once, so that
 * Draw spends its time on drawing alone. Draw may be called any number of times until Dispose,
 * which frees the paints, pictures and labels held here.
 */
using SkiaSharp;

namespace Zorblets.Playtest;

/// <summary>The yardstick: sprites, labels and boxes drawn straight on Skia, with no game, no tree and no layout.</summary>
sealed class BareLoop : IDisposable
{
    const int Sprites = 300, Labels = 80, Boxes = 40;
    const int SpriteSize = 64, LabelSize = 22, BoxWidth = 160, BoxHeight = 70;
    const int Pictures = 20, BoxRadius = 16, InkWidth = 4;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKImage[] pictures;
    readonly SKTextBlob[] labels;
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint ink = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = InkWidth };
    int frame;

    public BareLoop(SpriteLibrary art)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Comfortaa", SKFontStyle.Bold), LabelSize);
        // The library must hold zb_1 to zb_20; a missing one fails here and not in the middle of a
        // measurement.
        pictures = [.. Enumerable.Range(1, Pictures).Select(index => art.Find($"zb_{index}")!.Render(SpriteSize))];
        labels = [.. Enumerable.Range(1, Labels).Select(index => SKTextBlob.Create($"Lv. {index * 137}", font)!)];
    }

    public static string Description => $"{Sprites} sprites of {SpriteSize} units, {Labels} outlined labels of {LabelSize} "
        + $"and {Boxes} rounded boxes of {BoxWidth} x {BoxHeight}, straight on Skia";

    public void Draw(SKCanvas canvas, Vector2 pixels)
    {
        frame++;
        canvas.Clear(SKColors.DarkSlateBlue);
        // Undoes the scaling when Draw returns; otherwise the scale would build up over frames
        // drawn on the same canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        // Scales both axes by the height, so shapes keep their proportions in a window of another
        // shape.
        canvas.Scale(pixels.Y / ZorbletsGame.Screen.Y);
        fill.Color = SKColors.SlateBlue;
        for (int i = 0; i < Boxes; i++)
            canvas.DrawRoundRect(Place(i, BoxWidth, BoxHeight), BoxRadius, BoxRadius, fill);
        for (int i = 0; i < Sprites; i++)
            canvas.DrawImage(pictures[i % Pictures], Place(i + frame, SpriteSize, SpriteSize), Smooth);
        fill.Color = SKColors.White;
        for (int i = 0; i < Labels; i++)
        {
            var place = Place(i, BoxWidth, LabelSize);
            // The outline goes first and the fill covers its inner half, so about 2 of the 4 units
            // stay visible around each letter.
            canvas.DrawText(labels[i], place.Left, place.Bottom, ink);
            canvas.DrawText(labels[i], place.Left, place.Bottom, fill);
        }
    }

    public void Dispose()
    {
        fill.Dispose();
        ink.Dispose();
        foreach (var picture in pictures)
            picture.Dispose();
        foreach (var label in labels)
            label.Dispose();
    }

    // An even spread, all of it on the screen.
    static SKRect Place(int index, float width, float height)
    {
        // Taking the item's size off the screen first keeps its far edge inside, as the factors
        // below stay under 1. Index 2 gives 1.5098 % 1 = 0.5098 of the width left over and 1.1396
        // % 1 = 0.1396 of the height.
        var room = ZorbletsGame.Screen - new Vector2(width, height);
        return SKRect.Create(index * 0.7549f % 1 * room.X, index * 0.5698f % 1 * room.Y, width, height);
    }
}
