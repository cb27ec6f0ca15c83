/*
 * Supplies the title's name, motto and flying crane as sprites painted through an Easel. Crane
 * turns a time into one of 24 wingbeat frames, and PaintCrane builds a frame from back to front,
 * calling Wing once before the body and once after it.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>What lies or flies over the title's landscape.</summary>
public static class TitleArt
{
    private const int CraneFrames = 24;
    private const float WingbeatSeconds = 1.5f;

    /// <summary>
    /// The frame is divided by 24, not 23, so the last one leads into frame 0 without a repeat. At
    /// 2 seconds Crane gets 32, wraps it to 8 and shows a third of a beat.
    /// </summary>
    private static readonly SpriteSet<int> cranes = new(frame =>
        new Sprite(new SKRect(-46, -50, 44, 50), Easel.Painter(easel => PaintCrane(easel, frame / (float)CraneFrames))));

    /// <summary>The game's name; the origin is the left end of its baseline.</summary>
    public static Sprite Name { get; } = new(Logo.Bounds, Easel.Painter(Logo.Paint, seed: 7));

    /// <summary>The line under the name with its seal, centred on the origin.</summary>
    public static Sprite Motto { get; } = new(new SKRect(-180, -20, 180, 20), Easel.Painter(PaintMotto));

    /// <summary>A crane flying left, at a moment of its flight.</summary>
    public static Sprite Crane(float seconds) => cranes[(int)(seconds / WingbeatSeconds * CraneFrames) % CraneFrames];

    private static void PaintMotto(Easel easel)
    {
        easel.Canvas.DrawLabel("山河万里　逐鹿天下", -26, 0, new TextStyle(24, Sepia) { Bold = true, Spacing = 9 });
        // The seal, its rim and its character share the centre 156, 0 and must move together; the
        // rim lies 3.5 units inside.
        easel.Fill(
            easel.Polygon(Polyline.Through(139, -17, 173, -17, 173, 17, 139, 17, 139, -17).Roughened(easel.Random, 3, 0.03f)), Vermilion);
        easel.Stroke(easel.Box(142.5f, -13.5f, 27, 27), Plaster, 1.2f);
        easel.Canvas.DrawLabel("汉", 156, 0, new TextStyle(22, Plaster) { Bold = true });
    }

    private static void PaintCrane(Easel easel, float beat)
    {
        // Lift goes from 1 at the start of a beat to -0.5 halfway, where the negative scale turns
        // the wings below the body.
        float lift = 0.25f + 0.75f * MathF.Cos(beat * MathF.Tau);
        Wing(easel, lift * 0.85f, sweep: -22);
        easel.Stroke(easel.Svg("M40 9L12 3L39 12"), Ink, 0.9f);
        easel.Fill(easel.Polygon(12, -2, 25, 3, 12, 6), Ink);
        easel.Outlined(easel.Svg("M-14 0Q-2 -7 17 1Q2 10 -14 2Z"), Chalk, 0.6f, Ink.Faded(0.6f));
        easel.Stroke(easel.Svg("M-13 1Q-22 1 -30 -3"), Ink, 2.4f);
        easel.Dab(-32, -3.6f, 3, 2, Chalk);
        easel.Dab(-32.5f, -5, 1.8f, 1.1f, Vermilion);
        easel.Line(-35, -3.6f, -43, -3, Sepia);
        Wing(easel, lift, sweep: 12);
    }

    private static void Wing(Easel easel, float lift, float sweep)
    {
        using var _ = easel.At(0, -1);
        // Points are rotated first and squashed second, so the flap stays vertical whatever the
        // sweep.
        easel.Canvas.Scale(1, lift);
        easel.Canvas.RotateDegrees(sweep);
        for (int feather = 0; feather < 7; feather++)
        {
            using var quill = easel.At(4 + feather * 1.2f, -16 - feather * 1.7f, degrees: -8 - feather * 10);
            easel.Dab(9, 0, 10 + feather * 0.5f, 1.7f, Ink);
        }
        easel.Outlined(easel.Svg("M-7 0Q-12 -16 -2 -26Q4 -33 13 -38Q18 -24 15 -14Q14 -5 9 1Z"), Chalk, 0.6f, Ink.Faded(0.6f));
    }
}
