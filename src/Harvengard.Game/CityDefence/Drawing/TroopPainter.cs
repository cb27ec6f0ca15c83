/*
 * Paints the troops of the city defence in two passes that the caller runs in order: DrawFigures
 * for shadows and bodies, then DrawBadges for what must lie over them. DrawFigures gathers into
 * two draw lists and flushes the shadows before the bodies. Prefetch bakes the pictures
 * beforehand, and has to use the same scales, clips and mirroring as the drawing, or the baked
 * pictures would not be the ones drawn.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>Draws the defenders and the enemies, and what hangs over their heads.</summary>
internal sealed class TroopPainter(WallDefence world)
{
    private const float EnemyScale = 0.5f;
    private const float DefenderScale = 0.64f;

    /// <summary>Field units covered by one cycle of a walk.</summary>
    private const float Stride = 1.15f;

    /// <summary>And by one of a horse's gallop.</summary>
    private const float Gallop = 1.5f;

    /// <summary>
    /// The last part of an enemy's death, during which the body turns transparent.
    /// </summary>
    private const float FadeSeconds = 0.2f;

    private static readonly TextStyle NameStyle = new(15, Theme.Ivory) { Bold = true };

    /// <summary>The bars of a horde are shared out by patches of ground of this size, and fainter where a patch holds many.</summary>
    private static readonly Vector2 BarPatch = new(0.6f, 0.5f);

    /// <summary>A wounded enemy's bar: his side's wrath, muted towards the silk so that a wave of them is no barcode.</summary>
    private static readonly SKColor HordeBar = EffectColors.Wrath.Mix(Pigment.Silk, 0.35f);

    private readonly DrawList shadows = new();
    private readonly DrawList standing = new();
    /// <summary>
    /// Number of bars in each patch, counted anew by each DrawBadges call. Kept as a field so that
    /// its storage is reused between frames.
    /// </summary>
    private readonly Dictionary<(int, int), int> barsInPatch = [];
    /// <summary>
    /// Keyed by grade and name, so two defenders who share both also share one picture.
    /// </summary>
    private readonly SpriteSet<(string Grade, string Name)> nameplates = new(unit => Nameplate(unit.Grade, unit.Name));

    /// <summary>Bakes every pose that the troops on the field take, and returns whether all are ready.</summary>
    public bool Prefetch(float pixelScale)
    {
        // The &= below does not short-circuit, so each figure is asked for its pictures even after
        // an earlier one was not ready.
        bool ready = true;
        // The enemies are only ever drawn mirrored, facing the wall.
        foreach (var figure in DefenceFigures.AllEnemies)
            ready &= figure.PrefetchMirroredUrgently(pixelScale * EnemyScale);
        foreach (var defender in world.soliderlist)
            ready &= DefenceFigures.Of(defender.solider).PrefetchUrgently(pixelScale * DefenderScale, FigureClip.Idle, FigureClip.Attack);
        return ready;
    }

    public void DrawFigures(in FieldCanvas field, float seconds)
    {
        foreach (var defender in world.soliderlist)
        {
            var figure = DefenceFigures.Of(defender.solider);
            shadows.Add(figure.Shadow, field.ToCanvas(defender.Position), 0, field.Scale * DefenderScale);
            // The place number shifts the idle loop so that neighbours do not move in unison:
            // place 3 runs 0.8 seconds ahead of place 1.
            var frame = defender.Swing.IsUnderWay
                ? figure.Frame(FigureClip.Attack, defender.Swing.Phase)
                : figure.Loop(FigureClip.Idle, seconds + defender.solider.weizhi * 0.4);
            // The negated Y orders the figures by depth: feet at 3 give -3 and feet at -2 give 2,
            // so whoever stands lower on the field has the higher value.
            standing.Add(frame, field.ToCanvas(defender.Position), -defender.Position.Y, field.Scale * DefenderScale);
        }

        foreach (var enemy in world.enemylist)
        {
            var figure = DefenceFigures.Of(enemy);
            var feet = enemy.PositionAt(field.Blend);
            // A dying enemy loses his shadow at once, while his body stays until the fade is over.
            if (!enemy.isDead)
                shadows.Add(figure.Shadow, field.ToCanvas(feet), 0, field.Scale * EnemyScale);
            // With 0.05 seconds of dying left, 0.05 / 0.2 gives an alpha of 0.25. Until the last
            // 0.2 seconds the quotient is at least 1 and is capped.
            float alpha = Math.Min(1, (DefenceTuning.Death - enemy.SecondsDead) / FadeSeconds);
            SKColor? tint = enemy.isBingDong ? GameConfig.Cbingdong.ToSKColor() : null;
            var frame = FrameOf(enemy, figure, seconds);
            standing.Add(frame, field.ToCanvas(feet), -feet.Y, field.Scale * EnemyScale, mirror: true, alpha, tint);
            // The ice has the same depth as its bearer and is added after him. It goes when he
            // dies, though the tint stays on the body.
            if (enemy is { isBingDong: true, isDead: false })
                standing.Add(Effects.Icebound, field.ToCanvas(feet), -feet.Y, field.Scale);
        }
        // Flushed first, so that no shadow falls across a body.
        shadows.Flush(field.Canvas);
        standing.Flush(field.Canvas);
    }

    /// <summary>Health bars, stars round the stunned, and the defenders' names and repair bars.</summary>
    public void DrawBadges(in FieldCanvas field, float seconds)
    {
        // The counts must be complete before the first bar is drawn, hence two passes over the
        // enemies. Both must use the same test and the same blended position, or the lookup
        // further down would miss its key and throw.
        barsInPatch.Clear();
        foreach (var enemy in world.enemylist)
        {
            if (enemy is { isDead: false, WasHit: true })
            {
                var patch = PatchOf(enemy.PositionAt(field.Blend));
                barsInPatch[patch] = barsInPatch.GetValueOrDefault(patch) + 1;
            }
        }
        foreach (var enemy in world.enemylist)
        {
            if (enemy.isDead)
                continue;
            var feet = enemy.PositionAt(field.Blend);
            // Turns the figure's drawn height into field units, to set the bar just above the
            // head.
            float height = DefenceFigures.Of(enemy).Height * EnemyScale / Backdrops.Unit;
            if (enemy.isYunXuan)
                field.Draw(Effects.Stun.Air(seconds), feet + new Vector2(0, enemy.bingzhong == TroopType.Cavalry ? 0.35f : 0));
            if (enemy.WasHit)
            {
                // One bar is fully opaque, four in a patch get 1.4 / 2 = 0.7 and forty-nine get
                // 0.2.
                float alpha = MathF.Min(1, 1.4f / MathF.Sqrt(barsInPatch[PatchOf(feet)]));
                field.Draw(HealthBar.Slim(HordeBar, (float)enemy.tili / enemy.sbmaxtili), feet + new Vector2(0, height + 0.08f), alpha: alpha);
            }
        }
        foreach (var defender in world.soliderlist)
        {
            field.Draw(nameplates[(defender.solider.pinzhi, defender.solider.name)], defender.Position - new Vector2(0, 0.45f), field.Legible(NameStyle.Size));
            if (defender.Stats.RepairsWall)
                field.Draw(HealthBar.Of(EffectColors.Life, defender.RepairWait, isLarge: true), defender.Position - new Vector2(0, 0.08f));
        }
    }

    /// <summary>
    /// Floor, not a plain cast, which rounds towards zero and would merge the patches on both sides
    /// of it: X of -0.3 gives -1 and 0.3 gives 0.
    /// </summary>
    private static (int, int) PatchOf(Vector2 feet) => ((int)MathF.Floor(feet.X / BarPatch.X), (int)MathF.Floor(feet.Y / BarPatch.Y));

    /// <summary>
    /// The order of the cases is the priority: death over a blow, a blow over walking, and cavalry
    /// before the general walk. Walking is timed by distance and not by the clock, so the legs keep
    /// pace with the ground: 2.3 units make two strides.
    /// </summary>
    private static Sprite FrameOf(CFEnemyManager enemy, Figure figure, float seconds) => enemy switch
    {
        { isDead: true } => figure.Frame(FigureClip.Death, enemy.SecondsDead / DefenceTuning.Death),
        { Swing.IsUnderWay: true } => figure.Frame(FigureClip.Attack, enemy.Swing.Phase),
        { IsWalking: true, bingzhong: TroopType.Cavalry } => figure.Frame(FigureClip.Run, enemy.Walked / Gallop),
        { IsWalking: true } => figure.Frame(FigureClip.Walk, enemy.Walked / Stride),
        _ => figure.Loop(FigureClip.Idle, seconds + enemy.Walked * 10),
    };

    private static Sprite Nameplate(string grade, string name)
    {
        // Grade and name are measured apart because they differ in colour, then centred as one
        // line. With a grade 20 wide in a total of 80, the grade starts at -40 and the name at
        // -20.
        float gradeWidth = Text.Width(grade, NameStyle);
        float width = gradeWidth + Text.Width("-" + name, NameStyle);
        var plate = Geometry.Around(SKPoint.Empty, width + 14, 21);
        return new Sprite(plate.Inset(-1), canvas =>
        {
            canvas.FillRounded(plate, 5, Theme.Lacquer.Faded(0.88f));
            canvas.StrokeRounded(plate, 5, Theme.Gold);
            var gradeStyle = NameStyle with { Color = GameConfig.GetPinZhiColoByPinZhi(grade).ToSKColor().Readable() };
            canvas.DrawLabel(grade, -width / 2, 0, gradeStyle, Align.Start);
            canvas.DrawLabel("-" + name, gradeWidth - width / 2, 0, NameStyle, Align.Start);
        });
    }
}
