/*
 * Paints a grade's letter on a plate whose shades all derive from the one colour that GameConfig
 * gives the grade. The sprites are keyed by grade alone, and ColorOf also serves Medallion, so
 * badge and ring match.
 */
namespace Harvengard.Game.Domestic;

/// <summary>A grade's letter on a small plate of its colour.</summary>
public sealed class GradeBadge : Picture
{
    private static readonly SpriteSet<string> badges = new(grade => new Sprite(Geometry.Around(SKPoint.Empty, 24, 24), canvas =>
    {
        var color = ColorOf(grade);
        using var plate = Lacquerware.CutBox(Geometry.Around(SKPoint.Empty, 22, 22), cut: 4);
        Lacquerware.Coat(canvas, plate, color.Darker(0.2f), color.Darker(0.55f));
        canvas.StrokePath(plate, color.Lighter(0.35f));
        canvas.DrawLabel(grade, 0, 0, new TextStyle(16, SKColors.White) { Bold = true });
    }));

    public GradeBadge(string grade, float size) : base(badges[grade], size) { }

    public static SKColor ColorOf(string grade) => GameConfig.GetPinZhiColoByPinZhi(grade).ToSKColor();
}
