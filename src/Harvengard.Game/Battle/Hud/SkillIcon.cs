using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>A general's skill: its roundel, shaded while it recharges, with his face on its rim. The player's own fire on a click.</summary>
internal sealed class SkillIcon : Widget
{
    private const float NaturalWidth = 92;
    private const float NaturalHeight = 112;
    private const float Radius = 40;

    /// <summary>The shade sweeps round in this many baked steps.</summary>
    private const int Sectors = 60;

    private static readonly SKRect Roundel = Geometry.Around(default, 2 * Radius, 2 * Radius);

    private static readonly Sprite glow = EffectBrushes.Picture(Roundel.Inset(-22), ink =>
    {
        ink.Glow(0, 0, Radius + 22, Radius + 22, EffectColors.Radiance);
        ink.Dot(0, 0, Radius + 3, EffectColors.Radiance);
    });

    private static readonly SpriteSet<int> shades = new(sectors => new Sprite(Roundel, canvas =>
    {
        float degrees = 360f * sectors / Sectors;
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Groove.Faded(0.54f) };
        canvas.DrawArc(Roundel.Inset(3.5f), -90 - degrees, degrees, useCenter: true, paint);
        canvas.StrokeLine(default, PointMaths.Polar(-degrees, Radius - 4), Theme.Highlight.Faded(0.8f), 1.4f);
    }));

    private static readonly SpriteSet<string> faces = new(key => new Sprite(Roundel.Inset(-8), canvas => PaintFace(canvas, key)) { Trimmed = true });

    private static readonly SpriteSet<string> counts = new(text => new Sprite(Roundel, canvas =>
        canvas.DrawLabel(text, 0, 0, Theme.Overlay with { Size = 27, Color = Pigment.White }))
    { Trimmed = true });

    private static readonly SpriteSet<string> titles = new(name => new Sprite(new(-42, 41, 42, 67), canvas =>
    {
        var plate = new SKRect(-40, 43, 40, 65);
        canvas.FillRounded(plate, 4, Theme.Lacquer);
        canvas.StrokeRounded(plate, 4, Theme.Gold);
        canvas.DrawLabel(name, 0, plate.MidY, Theme.Cell with { Size = 16 });
    }));

    private readonly SkillManager skill;
    private float seconds;

    public SkillIcon(SkillManager skill)
    {
        (this.skill, Name, Solid) = (skill, $"{skill.parentShiBing.parentJiangLing.name}的技能", true);
        if (skill.parentShiBing.zhenying.IsLeft)
            Click = skill.BtnShiFangSkill;
    }

    protected override SKSize MeasureContent(float maxWidth) => new(MathF.Min(NaturalWidth, maxWidth), NaturalHeight);

    protected override void Update(FrameTime time) => seconds += time.Real;

    protected override void Paint(SKCanvas canvas)
    {
        float scale = MathF.Min(Bounds.Width / NaturalWidth, 1);
        bool isLit = IsHovered && IsControl && skill.isCanShiFang;
        var centre = new SKPoint(Bounds.MidX, Bounds.Bottom - 67 * scale - (isLit && !IsPressed ? 2 : 0));
        if (skill.isCanShiFang)
            glow.Draw(canvas, centre, scale, alpha: isLit ? 1 : 0.7f + 0.25f * MathF.Sin(5 * seconds));
        Icons.Skill(skill.skillModel.id).DrawInside(canvas, Geometry.Around(centre, 2 * Radius * scale, 2 * Radius * scale));
        if (!skill.isCanShiFang)
        {
            shades[(int)MathF.Ceiling(skill.bili * Sectors)].Draw(canvas, centre, scale);
            counts[Countdown()].Draw(canvas, centre, scale);
        }
        faces[skill.parentShiBing.parentJiangLing.touxiang].Draw(canvas, centre, scale);
        titles[skill.skillModel.name].Draw(canvas, centre, scale);
    }

    private static void PaintFace(SKCanvas canvas, string key)
    {
        const float FaceRadius = 17;
        var centre = new SKPoint(28, -28);
        var box = Geometry.Around(centre, 2 * FaceRadius, 2 * FaceRadius);
        canvas.FillCircle(centre, FaceRadius + 2.4f, Theme.Lacquer);
        canvas.FillCircle(centre, FaceRadius + 1.5f, Theme.Gold);
        using var disc = new SKRoundRect(box, FaceRadius);
        canvas.ClipRoundRect(disc, antialias: true);
        Portraits.Face(key).DrawInside(canvas, box);
    }

    private string Countdown() => skill.parentShiBing switch
    {
        { zhiling: Order.Retreat } => "退",
        { isSkillSuoDing: true } => "封",
        _ => $"{MathF.Ceiling(skill.bili * skill.skillModel.cd)}",
    };
}
