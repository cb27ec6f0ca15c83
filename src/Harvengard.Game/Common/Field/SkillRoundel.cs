namespace Harvengard.Game.Common;

/// <summary>A skill's button: its roundel over its name, shaded while it recharges and glowing when it is ready.</summary>
internal abstract class SkillRoundel : Widget
{
    private const float NaturalWidth = 92;
    private const float NaturalHeight = 112;
    private const float Radius = 40;

    /// <summary>The shade sweeps round in this many baked steps.</summary>
    private const int Sectors = 60;

    protected static readonly SKRect Roundel = Geometry.Around(default, 2 * Radius, 2 * Radius);

    private static readonly Sprite glow = EffectBrushes.Picture(Roundel.Inset(-22), ink =>
    {
        ink.Glow(0, 0, Radius + 22, Radius + 22, EffectColors.Radiance);
        ink.Dot(0, 0, Radius + 3, EffectColors.Radiance);
    });

    /// <summary>
    /// By the sectors shaded. A shade not baked yet shows the nearest one that is: painted as each step came, they cost a battle's
    /// first seconds at 2560x1440 some 30 pictures a second on the frame's thread.
    /// </summary>
    private static readonly Sprite[] shades = MakeShades();

    private static readonly SpriteSet<string> counts = new(text => new Sprite(Roundel, canvas =>
        canvas.DrawLabel(text, 0, 0, Theme.Overlay with { Size = 27, Color = Pigment.White }))
    { Trimmed = true });

    private static readonly SpriteSet<(string Name, float Size)> titles = new(title => new Sprite(new(-42, 41, 42, 67), canvas =>
    {
        var plate = new SKRect(-40, 43, 40, 65);
        canvas.FillRounded(plate, 4, Theme.Lacquer);
        canvas.StrokeRounded(plate, 4, Theme.Gold);
        canvas.DrawLabel(title.Name, 0, plate.MidY, Theme.Cell with { Size = title.Size });
    }));

    private readonly Sprite icon;
    private readonly string title;
    private float seconds;

    protected SkillRoundel(Sprite icon, string title) => (this.icon, this.title, Name, Solid) = (icon, title, title, true);

    protected abstract bool IsReady { get; }

    /// <summary>The share of the cooldown that is left.</summary>
    protected abstract float Wait { get; }

    /// <summary>What stands on the roundel while it is not ready.</summary>
    protected abstract string Countdown { get; }

    /// <summary>Drawn over the roundel, with the same origin.</summary>
    protected virtual Sprite? Badge => null;

    protected override SKSize MeasureContent(float maxWidth) => new(MathF.Min(NaturalWidth, maxWidth), NaturalHeight);

    protected override void Update(FrameTime time) => seconds += time.Real;

    protected override void Paint(SKCanvas canvas)
    {
        float scale = MathF.Min(Bounds.Width / NaturalWidth, 1);
        bool isLit = IsHovered && IsControl && IsReady;
        var centre = new SKPoint(Bounds.MidX, Bounds.Bottom - 67 * scale - (isLit && !IsPressed ? 2 : 0));
        if (IsReady)
            glow.Draw(canvas, centre, scale, alpha: isLit ? 1 : 0.7f + 0.25f * MathF.Sin(5 * seconds));
        icon.DrawInside(canvas, Geometry.Around(centre, 2 * Radius * scale, 2 * Radius * scale));
        if (!IsReady)
        {
            shades[Math.Clamp((int)MathF.Ceiling(Wait * Sectors), 0, Sectors)].Draw(canvas, centre, scale);
            counts[Countdown].Draw(canvas, centre, scale);
        }
        Badge?.Draw(canvas, centre, scale);
        titles[(title, MathF.Max(16, MathF.Ceiling(Text.Floor / scale)))].Draw(canvas, centre, scale);
    }

    private static Sprite[] MakeShades()
    {
        var steps = new Sprite[Sectors + 1];
        for (int i = 0; i < steps.Length; i++)
        {
            float degrees = 360f * i / Sectors;
            steps[i] = new Sprite(Roundel, canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = Theme.Groove.Faded(0.54f) };
                canvas.DrawArc(Roundel.Inset(3.5f), -90 - degrees, degrees, useCenter: true, paint);
                canvas.StrokeLine(default, PointMaths.Polar(-degrees, Radius - 4), Theme.Highlight.Faded(0.8f), 1.4f);
            });
        }
        for (int i = 0; i < steps.Length; i++)
            steps[i].Understudies = [.. LoopDistance.OthersNearestFirst(i, steps.Length, loops: false).Select(other => steps[other])];
        return steps;
    }
}
