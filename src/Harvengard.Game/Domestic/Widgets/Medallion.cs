/*
 * Paints a general's face clipped to a disc and ringed in his grade's colour, as GradeBadge gives
 * it. The sprites are keyed by portrait and grade together, since the same face needs another ring
 * when the grade differs.
 */
namespace Harvengard.Game.Domestic;

/// <summary>A general's face in a ring of his grade's colour.</summary>
public sealed class Medallion(TJiangLing jl, float size) : Picture(medallions[(PortraitKey.Of(jl), jl.pinzhi)], size)
{
    private const float Radius = 15;

    private static readonly SpriteSet<(PortraitKey Portrait, string Grade)> medallions = new(key =>
        new Sprite(Geometry.Around(SKPoint.Empty, 2 * Radius + 2, 2 * Radius + 2), canvas => Paint(canvas, key.Portrait, key.Grade))
        {
            Heavy = true,
            Oversample = 2,
        });

    private static void Paint(SKCanvas canvas, PortraitKey portrait, string grade)
    {
        var box = Geometry.Around(SKPoint.Empty, 2 * Radius, 2 * Radius);
        using var disc = new SKRoundRect(box, Radius);
        canvas.Save();
        canvas.ClipRoundRect(disc, antialias: true);
        Portraits.Face(portrait).DrawInside(canvas, box);
        // Lifts the clip before the ring is drawn; otherwise the outer half of its stroke, from 15
        // to 15.7, would be cut away.
        canvas.Restore();
        canvas.StrokeCircle(SKPoint.Empty, Radius, GradeBadge.ColorOf(grade).Readable(), 1.4f);
    }
}
