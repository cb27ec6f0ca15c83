using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Square pictures, 64 units across and centred on the origin, made to read on lacquer from 32 pixels up.</summary>
public static partial class Icons
{
    private const float LineWidth = 1.15f;
    private const float ShadeDepth = 3.4f;

    private static readonly SKRect Square = new(-32, -32, 32, 32);

    public static Sprite Money { get; } = Of(Coin);

    public static Sprite Grain { get; } = Of(Sheaf);

    public static Sprite Gems { get; } = Of(Emerald);

    private static Motif Emerald => Jewel(Colors.Rgb(0x2CB5A0));

    private static ArgumentException Unknown(object key) => new($"There is no icon for {key}.");

    private static Sprite Of(Motif motif) => new(Square, canvas =>
    {
        canvas.SaveLayer(Square, null);
        using var ink = new InkBrush(canvas, LineWidth, ShadeDepth);
        motif.Paint(ink);
        Polish(canvas);
        canvas.Restore();
    })
    { Oversample = 2 };

    /// <summary>A sheen from the upper right, which rounds the flat colours.</summary>
    private static void Polish(SKCanvas canvas)
    {
        SKColor[] sheen = [SKColors.White.Faded(0.24f), SKColors.White.Faded(0), Ink.Faded(0), Ink.Faded(0.22f)];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(18, -28), new SKPoint(-18, 28), sheen, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(Square, paint);
    }

    /// <summary>A motif on a coloured ground that glows in the middle, cut to a shape.</summary>
    private static Motif Mounted(Contour window, SKColor ground, Motif motif) => new(ink =>
    {
        ink.Shape(window, ground.Darker(0.45f), shade: 0, pattern: () =>
        {
            ink.Glow(0, -3, 36, 36, ground.Lighter(0.12f));
            motif.Paint(ink);
        });
    });
}
