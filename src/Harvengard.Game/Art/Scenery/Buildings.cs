/*
 * Builds halls, houses and flags out of an easel's basic strokes, each in coordinates local to its
 * foot. HallFront paints one storey, and its height alone decides whether Doorway, Lattice and
 * Brackets add their detail. House stacks such fronts under roofs by calling itself for the upper
 * floors. Flagpole joins Pole and Flag, which can also be called apart to paint the cloth at
 * another moment of its waving.
 */
using System.Globalization;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Timber halls and houses, each standing on the middle of its threshold.</summary>
public static class Buildings
{
    /// <summary>Fronts taller than this show lattices, door leaves and brackets.</summary>
    private const float GrandHeight = 17;

    private static readonly SKColor PaintedBeam = Colors.Rgb(0x215A5E);
    private static readonly SKColor WindowShade = Colors.Rgb(0x3D4A3E);

    /// <summary>One storey of pillars and plaster, with the door in the middle bay. A <see cref="Roofs.Roof"/> goes on top.</summary>
    public static void HallFront(
        this Easel easel, float x, float y, float halfWidth, float height, int bays, SKColor pillars, SKColor? wall = null)
    {
        using var _ = easel.At(x, y);
        bool grand = height > GrandHeight;
        // The bay count divides the width, so it must be at least 1.
        float bayWidth = halfWidth * 2 / bays;
        easel.Outlined(easel.Box(-halfWidth, -height, halfWidth * 2, height), wall ?? Plaster, 0.7f);
        for (int bay = 0; bay < bays; bay++)
        {
            var opening = SKRect.Create(-halfWidth + bay * bayWidth, -height * 0.8f, bayWidth, height * 0.8f);
            // Integer division picks the door's bay: 5 bays put it in bay 2, the exact middle,
            // while an even count such as 4 puts it just right of the middle.
            if (bay == bays / 2)
                Doorway(easel, opening, pillars, grand);
            else if (grand)
                Lattice(easel, opening, pillars);
        }
        float radius = grand ? 2 : 0.65f;
        // Pillars stand on the bay edges, one more than there are bays, and come after the
        // openings so that they cover the joints.
        for (int bay = 0; bay <= bays; bay++)
        {
            float axis = -halfWidth + bay * bayWidth;
            var shaft = new SKRect(axis - radius, -height, axis + radius, 0);
            easel.Fill(shaft, Wash.Across(shaft.Left, shaft.Right, pillars.Sunlit(0.15f), pillars.Shaded(0.25f)));
            if (grand)
                easel.Outlined(easel.Box(axis - 3, -2, 6, 2), Stone, 0.5f);
        }
        // Half a bay between brackets puts one over each pillar and one over the middle of each
        // bay.
        if (grand)
            Brackets(easel, new SKRect(-halfWidth, -height, halfWidth, -height * 0.78f), bayWidth / 2, pillars);
        // The shade under the eaves comes last, so it darkens wall, pillars and beam alike.
        easel.Fill(new SKRect(-halfWidth, -height, halfWidth, -height * 0.45f),
            Wash.Down(-height, -height * 0.45f, Ink.Faded(0.45f), Ink.Faded(0)));
    }

    /// <summary>A small house, gate tower or pagoda, up to about 30 in half width; scale the easel for more.</summary>
    public static void House(this Easel easel, float x, float y, float halfWidth, SKColor tiles, int floors = 1)
    {
        // The cap of 11 keeps a house below GrandHeight, so its front stays plain however wide it
        // is.
        float height = MathF.Min(halfWidth * 0.62f, 11);
        easel.HallFront(x, y, halfWidth * 0.76f, height, halfWidth > 17 ? 7 : halfWidth > 12 ? 5 : 3, Vermilion);
        // The recursion ends only here, at exactly 1, so callers must pass at least one floor.
        if (floors == 1)
        {
            easel.Roof(x, y - height + 0.5f, halfWidth * 1.08f, MathF.Min(halfWidth * 0.66f, 13), tiles, 0.55f);
            return;
        }
        easel.Roof(x, y - height + 0.5f, halfWidth * 1.08f, halfWidth * 0.3f, tiles, 0.62f, crowned: false);
        // Each upper floor has 0.8 of the width below and is painted over the lower roof. With a
        // half width of 20, the ground floor is 11 high with 7 bays; the next starts 15.4 up, with
        // a half width of 16 and 5 bays.
        easel.House(x, y - height - halfWidth * 0.22f, halfWidth * 0.8f, tiles, floors - 1);
    }

    /// <summary>A swallow-tailed flag on a pole, bearing one character or none.</summary>
    public static void Flagpole(this Easel easel, float x, float y, float height, SKColor cloth, string emblem = "", float scale = 1)
    {
        easel.Pole(x, y, height);
        // The scale is applied after the move to the flag's point, so it resizes the cloth but not
        // the pole.
        using var _ = easel.At(x, y - height, scale);
        easel.Flag(cloth, emblem, wave: 0);
    }

    /// <summary>A flagpole with nothing on it yet; its flag hangs from the point <paramref name="height"/> above its foot.</summary>
    public static void Pole(this Easel easel, float x, float y, float height)
    {
        easel.Line(x, y, x, y - height - 4, Sepia.Shaded(0.3f), 1.5f);
        easel.Fill(easel.Polygon(x - 2, y - height - 3, x, y - height - 10, x + 2, y - height - 3), Gold);
    }

    /// <summary>The cloth of a swallow-tailed flag, hanging from the origin, at a moment of its waving from 0 to 1.</summary>
    public static void Flag(this Easel easel, SKColor cloth, string emblem, float wave)
    {
        const float BrightCloth = 160;
        // One full turn of sine and cosine makes waves 0 and 1 the same shape, so a loop closes
        // without a jump. At 0 the cloth is at full length and level; at 0.25 the fly end hangs
        // 2.4 lower and 2.6 shorter; at 0.5 it is level again but 5.2 shorter.
        var (lift, ripple) = MathF.SinCos(wave * MathF.Tau);
        float fly = 2.4f * lift, shorten = 2.6f * (1 - ripple);
        // Path data needs a point as the decimal sign whatever the user's culture, because a comma
        // separates numbers there.
        string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
        var flag = easel.Svg($"M0 0C8 {F(-3 * ripple)} 16 {F(3 * ripple)} {F(27 - shorten)} {F(fly)}L{F(23 - shorten)} {F(5 + fly)}"
            + $"L{F(28 - shorten)} {F(9 + fly)}L{F(23 - shorten)} {F(13 + fly)}L{F(28 - shorten)} {F(17 + fly)}L{F(24 - shorten)} {F(22 + fly)}"
            + $"C16 {F(21 + 3 * ripple)} 8 {F(21 - 3 * ripple)} 0 21Z");
        easel.Outlined(flag, Wash.Across(0, 28, cloth.Shaded(0.08f), cloth, cloth.Sunlit(0.1f), cloth.Shaded(0.1f)), 0.9f);
        easel.Canvas.DrawLabel(emblem, 12 - shorten / 3, 10.5f + fly / 2, new TextStyle(15, cloth.Luma() > BrightCloth ? Ink : Chalk) { Bold = true });
    }

    private static void Doorway(Easel easel, SKRect opening, SKColor leaves, bool grand)
    {
        easel.Fill(opening, Wash.Down(opening.Top, opening.Bottom, DarkTimber.Shaded(0.5f), DarkTimber));
        if (!grand)
            return;
        // Two leaves of 0.24 leave the middle 0.52 of the doorway open. They are painted after the
        // lamplight, so they cover its edges.
        float leaf = opening.Width * 0.24f;
        easel.Glow(opening.MidX, opening.Bottom - opening.Height / 4, opening.Width * 0.4f, opening.Height / 2, Lamplight.Faded(0.5f));
        easel.Outlined(easel.Box(opening.Left, opening.Top, leaf, opening.Height), leaves.Shaded(0.15f), 0.5f);
        easel.Outlined(easel.Box(opening.Right - leaf, opening.Top, leaf, opening.Height), leaves.Shaded(0.15f), 0.5f);
    }

    private static void Lattice(Easel easel, SKRect bay, SKColor frame)
    {
        var window = SKRect.Create(bay.Left + bay.Width * 0.2f, bay.Top + bay.Height * 0.15f, bay.Width * 0.6f, bay.Height * 0.48f);
        easel.Outlined(easel.Box(window), WindowShade, 0.8f, frame.Shaded(0.3f));
        for (float slat = window.Left + 2; slat < window.Right; slat += 2.8f)
            easel.Line(slat, window.Top + 0.5f, slat, window.Bottom - 0.5f, Loess, 0.8f);
        float rail = bay.Bottom - bay.Height * 0.27f;
        easel.Line(bay.Left, rail, bay.Right, rail, frame, 1.4f);
    }

    private static void Brackets(Easel easel, SKRect beam, float spacing, SKColor lintel)
    {
        easel.Fill(beam.Inset(-3, 0), PaintedBeam);
        easel.Line(beam.Left - 3, beam.Bottom, beam.Right + 3, beam.Bottom, lintel, 2);
        float top = beam.Top + beam.Height * 0.36f;
        // The extra 1 lets the last bracket through when the repeated additions overshoot the
        // right end by a rounding error.
        for (float x = beam.Left; x <= beam.Right + 1; x += spacing)
            easel.Fill(easel.Polygon(x - 4, top, x + 4, top, x + 1, beam.Bottom - 1, x - 1, beam.Bottom - 1), Gold);
    }
}
