namespace Harvengard.Engine.Texts;

/// <summary>
/// The sprites that a frame drew in its passes of effects, kept while a check notes placards, so that it can tell how much of
/// a placard drawn before them they hide. Only what they draw at least half opaque counts: a flash over the whole field or a
/// fading glow leaves a banner readable.
/// </summary>
internal static class Covers
{
    private const byte HalfOpaque = 128;

    private static readonly List<Cover> drawn = [];

    /// <summary>Set on the thread that draws a frame, for the length of a pass of effects.</summary>
    [ThreadStatic]
    public static bool IsCovering;

    public static void Clear() => drawn.Clear();

    /// <summary>Notes a sprite as it is drawn, after the placards noted so far.</summary>
    public static void Note(Sprite sprite, SKCanvas canvas, SKPoint at, float scale, bool mirror, float alpha, SKColor? tint, int after)
    {
        var bounds = sprite.Bounds;
        var box = mirror
            ? new SKRect(at.X - bounds.Right * scale, at.Y + bounds.Top * scale, at.X - bounds.Left * scale, at.Y + bounds.Bottom * scale)
            : new SKRect(at.X + bounds.Left * scale, at.Y + bounds.Top * scale, at.X + bounds.Right * scale, at.Y + bounds.Bottom * scale);
        var matrix = canvas.TotalMatrix;
        drawn.Add(new Cover(sprite, matrix, matrix.MapRect(box), at, scale, mirror, alpha, tint, after));
    }

    /// <summary>The share of a box, in screen pixels, that the sprites drawn after the first <paramref name="placards"/> hide.</summary>
    public static float Hidden(SKRect box, int placards)
    {
        var area = SKRectI.Round(box);
        if (area.Width <= 0 || area.Height <= 0 || !drawn.Exists(cover => cover.After > placards && cover.Bounds.IntersectsWith(box)))
            return 0;
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        foreach (var cover in drawn)
        {
            if (cover.After <= placards || !cover.Bounds.IntersectsWith(box))
                continue;
            canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(cover.Matrix));
            cover.Sprite.Draw(canvas, cover.At, cover.Scale, cover.Mirror, cover.Alpha, cover.Tint);
        }
        using var pixels = surface.PeekPixels();
        var alphas = pixels.GetPixelSpan();
        int hidden = 0;
        for (int row = 0; row < area.Height; row++)
        {
            foreach (byte alpha in alphas.Slice(row * pixels.RowBytes, area.Width))
                hidden += alpha >= HalfOpaque ? 1 : 0;
        }
        return hidden / (float)(area.Width * area.Height);
    }

    /// <summary>One sprite's drawing, to be drawn again into a check's own pixels.</summary>
    /// <param name="After">How many placards were noted before it.</param>
    private readonly record struct Cover(
        Sprite Sprite, SKMatrix Matrix, SKRect Bounds, SKPoint At, float Scale, bool Mirror, float Alpha, SKColor? Tint, int After);
}
