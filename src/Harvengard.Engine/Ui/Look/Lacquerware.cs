namespace Harvengard.Engine.Ui;

/// <summary>The strokes that skins are made of. Too slow for every frame: use them inside a <see cref="Skin"/> or a sprite.</summary>
public static class Lacquerware
{
    /// <summary>A box with its corners cut off.</summary>
    public static SKPath CutBox(SKRect box, float cut) => Shapes.Polyline(
        [
            new(box.Left + cut, box.Top), new(box.Right - cut, box.Top),
            new(box.Right, box.Top + cut), new(box.Right, box.Bottom - cut),
            new(box.Right - cut, box.Bottom), new(box.Left + cut, box.Bottom),
            new(box.Left, box.Bottom - cut), new(box.Left, box.Top + cut),
        ],
        close: true);

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public static void Coat(SKCanvas canvas, SKPath shape, params SKColor[] colors) =>
        Graded(canvas, shape, new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom), colors);

    /// <summary>Fills a shape with colours that run from its left to its right.</summary>
    public static void CoatAcross(SKCanvas canvas, SKPath shape, params SKColor[] colors) =>
        Graded(canvas, shape, new SKPoint(shape.Bounds.Left, 0), new SKPoint(shape.Bounds.Right, 0), colors);

    /// <summary>Edges a shape with gold that catches the light.</summary>
    public static void Gild(SKCanvas canvas, SKPath shape, float width)
    {
        SKColor[] sheen = [Theme.Highlight, Theme.Gold.Darker(0.25f), Theme.Gold, Theme.Gold.Darker(0.3f), Theme.Highlight];
        Graded(canvas, shape, shape.Bounds.Location, new SKPoint(shape.Bounds.Right, shape.Bounds.Bottom), sheen, width);
    }

    public static void CastShadow(SKCanvas canvas, SKPath shape, float drop, float blur, float opacity)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.Faded(opacity), MaskFilter = filter };
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>A soft oval of light, kept inside a shape.</summary>
    public static void Glow(SKCanvas canvas, SKPath within, SKRect oval, SKColor color)
    {
        var stretch = SKMatrix.CreateScaleTranslation(oval.Width / 2, oval.Height / 2, oval.MidX, oval.MidY);
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, 1, [color, color.WithAlpha(0)], null, SKShaderTileMode.Clamp, stretch);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
        canvas.Save();
        canvas.ClipRect(oval);
        canvas.DrawPath(within, paint);
        canvas.Restore();
    }

    /// <summary>A hairline inside a box, with a key-fret in each corner.</summary>
    public static void Fret(SKCanvas canvas, SKRect box)
    {
        const float Reach = 28;
        using var corner = SKPath.ParseSvgPathData("M0 28V20H8M28 0H20V8M0 16V0H16V12H4V4H12V8H8M0 16H12M8 20V24H4M20 8H24V4");
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            canvas.Save();
            canvas.Translate(x > 0 ? box.Left : box.Right, y > 0 ? box.Top : box.Bottom);
            canvas.Scale(x, y);
            canvas.StrokePath(corner, Theme.Gold);
            canvas.StrokeLine(new SKPoint(Reach, 0), new SKPoint(box.Width / 2 - 0.5f, 0), Theme.Gold.Faded(0.45f));
            canvas.StrokeLine(new SKPoint(0, Reach), new SKPoint(0, box.Height / 2 - 0.5f), Theme.Gold.Faded(0.45f));
            canvas.Restore();
        }
    }

    private static void Graded(SKCanvas canvas, SKPath shape, SKPoint from, SKPoint to, SKColor[] colors, float strokeWidth = 0)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        (paint.IsStroke, paint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        canvas.DrawPath(shape, paint);
    }
}
