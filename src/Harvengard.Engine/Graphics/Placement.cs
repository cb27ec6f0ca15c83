namespace Harvengard.Engine.Graphics;

/// <summary>A bake's pixels on their way to a canvas: copied onto whole pixels, or stretched under the canvas's transform.</summary>
/// <param name="Pixels">For a copy of a light picture, its pixels in memory.</param>
/// <param name="Matrix">The canvas's transform where the sprite was drawn.</param>
/// <param name="Target">For a copy, the pixels covered, on the device; else the box drawn, under the transform.</param>
internal readonly record struct Placement(SKImage Image, BakePixels? Pixels, SKMatrix Matrix, SKRect Target, bool IsCopy)
{
    /// <summary>Draws on a canvas that has the transform it was placed under.</summary>
    public void Draw(SKCanvas canvas, SKPaint? paint)
    {
        if (!IsCopy)
        {
            canvas.DrawImage(Image, Target, Surfaces.Smooth, paint);
            return;
        }
        canvas.ResetMatrix();
        canvas.DrawImage(Image, Target.Left, Target.Top, Surfaces.Nearest, paint);
        canvas.SetMatrix(Matrix);
    }
}
