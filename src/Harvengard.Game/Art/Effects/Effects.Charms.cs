/*
 * Draws the effects of support and control skills, such as shields, healing, wards and traps. A
 * property holds one Flipbook, built when the class is initialised, whose painters receive a brush
 * and a time in seconds that runs from 0 to just short of the length. The painters keep nothing
 * between frames, so a picture must follow from the time alone. Negative y is up, and whatever
 * leaves the reach given to the Flipbook falls outside its frames. In the looping effects the
 * motion has to arrive, after the stated seconds, where it began.
 */
using static Harvengard.Game.Art.EffectBrushes;
using static Harvengard.Game.Art.EffectColors;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// The skills that strengthen, heal, bind and beguile.
public static partial class Effects
{
    public static Flipbook Temper { get; } = new(0.9f, new(34, 100),
        air: (ink, time) =>
        {
            ink.Stamp(Aura(Radiance).Scaled(1.2f) + FineSword, new(0, -36 - 30 * time.Bursting(0, 0.8f)), 0.36f * time.Bursting(0, 0.25f),
                30);
            // The divisor repeats the length given to the Flipbook, so that the sparkles get a
            // fraction from 0 to 1; change both together.
            ink.Rising(Sparkle, time / 0.9f, 2, 16, 46, 0.7f);
        },
        ground: (ink, time) => ink.Shockwave(time / 0.7f, 24, Radiance));

    /// <summary>Wind round the feet; loops.</summary>
    public static Flipbook Haste { get; } = new(0.33f, new(32, 40),
        air: (ink, time) => ink.Sweep(time / 0.33f * 360, 150, 19, 5, Life),
        ground: (ink, time) => ink.Flat(Aura(Life) + Whirlwind(White), 0.85f, time / 0.33f * 120));

    /// <summary>The dome over an invincible general; loops.</summary>
    public static Flipbook GoldenShield { get; } = Dome(Radiance);

    /// <summary>
    /// Differs from GoldenShield in its colour alone, so both sides' domes keep the same outline
    /// and cycle.
    /// </summary>
    public static Flipbook EnemyGoldenShield { get; } = Dome(Ember);

    /// <summary>The five elements whirl up round someone who has just appeared.</summary>
    public static Flipbook Teleport { get; } = new(0.75f, new(36, 110),
        air: (ink, time) =>
        {
            SKColor[] elements = [Radiance, Life, Ice, Ember, Ochre];
            ink.Beam(30 * (1 - time.During(0.1f, 0.6f)), 100, Ice);
            // The discs turn 620 degrees a second, 465 over the whole effect, while the 80 * time
            // below lifts them by up to 60 units.
            foreach (var (index, point) in Round(elements.Length, 20, time * 620))
                ink.Stamp(Disc(9, elements[index]), point - new SKPoint(0, 80 * time), 0.5f * time.Swelling(-0.2f, 0.8f));
        },
        ground: (ink, time) => ink.Shockwave(time / 0.75f, 30, Ice));

    /// <summary>A soul sinks back into its body, on a lotus.</summary>
    public static Flipbook Revival { get; } = new(1.1f, new(40, 130),
        air: (ink, time) =>
        {
            // The window opens before time 0, so the first frame already shows some of the beam
            // instead of nothing.
            ink.Beam(26 * time.Swelling(-0.1f, 1), 120, Spirit);
            // The soul comes down from y -100 to -28, which is 72 lower, and gets there at 0.8
            // seconds, before the effect ends.
            ink.Stamp(Blaze(Spirit, Frost), new(0, -100 + 72 * time.Bursting(0, 0.8f)), 0.5f * time.Swelling(-0.15f, 0.95f));
            ink.Stamp(Lotus, new(0, -2), 0.75f * time.Bursting(0, 0.35f));
        },
        ground: (ink, _) => ink.Pool(36, Spirit));

    /// <summary>Bars of light round a rectangle of 6 by 4 field units; loops.</summary>
    public static Flipbook Prison { get; } = new(0.5f, new(164, 160),
        air: (ink, time) =>
        {
            // They must be listed in order round the rectangle, because the bars run from one
            // corner to the next. 240 by 160 is 6 by 4 field units at 40 to the unit.
            SKPoint[] corners = [new(-120, -80), new(120, -80), new(120, 80), new(-120, 80)];
            // Ten bars go to a side. Their heights swing between 35 and 53 in a wave that takes
            // 0.5 seconds, the length of the loop, and repeats every 5 bars; as 40 is a multiple
            // of 5, it meets itself without a step at the first corner.
            for (int bar = 0; bar < 40; bar++)
            {
                // Whole tens choose the side and the remainder the place along it: bar 37 is on
                // side 3, 0.7 of the way from (-120, 80) to (-120, -80), at (-120, -32). The
                // fraction stops at 0.9, so a corner is not drawn twice.
                using (ink.At(corners[bar / 10].Towards(corners[(bar / 10 + 1) % 4], bar % 10 / 10f)))
                    ink.Beam(7, 44 + 9 * MathF.Sin(MathF.Tau * (time / 0.5f + bar / 5f)), Amber);
            }
            foreach (var corner in corners)
                ink.Stamp(Banner(Yellow, "困"), corner + new SKPoint(16, -23), 0.8f);
        },
        ground: (ink, _) =>
        {
            // The same rectangle as the corners above, given as left, top, width and height; the
            // two have to change together.
            var cell = Contour.Box(-120, -80, 240, 160);
            ink.Fill(cell, Amber.Faded(0.2f));
            ink.Line(cell.Edge, 7, Vermilion);
            // Laid over the wider line on the same edge, it leaves 2.25 units of the darker colour
            // showing on either side.
            ink.Line(cell.Edge, 2.5f, Radiance);
            ink.Line(Contour.Box(-108, -70, 216, 140).Edge, 1.5f, Vermilion);
            ink.Flat(Trigrams(Vermilion.Faded(0.5f)), 3.2f);
        });

    public static Flipbook Persuasion { get; } = new(1.2f, new(84, 190),
        air: (ink, time) =>
        {
            // The ring tightens from 52 units to 16 over 1.2 seconds. The lift grows with the
            // index, so flame 0 stays 30 units up while flame 4 nears 59, and the ring opens into
            // a spiral.
            foreach (var (index, point) in Round(5, 52 - 30 * time, time * 480))
                ink.Stamp(Blaze(Storm, Lilac), point - new SKPoint(0, 30 + 6 * index * time), 0.52f * time.Swelling(-0.1f, 1.25f));
            // Put together anew for every frame, because the spiral turns inside it while the aura
            // and the heart stay upright.
            var heart = Aura(Storm).Scaled(1.4f) + Heart(Lilac) + Spiral(Purple).At(0, 1, 1, time * 700);
            // Once fully open it beats between 1.05 and 1.25 times its size, a little over three
            // times a second.
            ink.Stamp(heart, new(0, -128), (1.15f + 0.1f * MathF.Sin(time * 20)) * time.Bursting(0, 0.3f));
        },
        ground: (ink, time) => ink.Flat(Aura(Storm).Scaled(0.7f) + Spiral(Storm), 3.2f * time.Bursting(0, 0.4f), time * 420));

    /// <summary>The white flag of someone who has changed sides.</summary>
    public static Flipbook Defection { get; } = new(1.1f, new(36, 100),
        air: (ink, time) => ink.Stamp(Banner(White, "降"), new(6, -Crown - 16 * time.Bursting(0, 0.5f)), 0.45f * time.Bursting(0, 0.2f),
            9 * MathF.Sin(time * 12)),
        ground: (ink, time) => ink.Shockwave(time, 28, Storm));

    public static Flipbook Heal { get; } = new(0.95f, new(34, 90),
        air: (ink, time) => ink.Rising(Cross(Life), time / 0.95f, 2, 14, 58, 0.62f),
        ground: (ink, time) =>
        {
            ink.Pool(28, Life.Faded(0.8f));
            ink.Halo(19 * time.Bursting(0, 0.3f), 2.5f, Life);
        });

    public static Flipbook GreatHeal { get; } = new(1, new(48, 180),
        air: (ink, time) =>
        {
            ink.Beam(34 * time.Swelling(-0.05f, 1), 140, Radiance);
            // The token drops 34 units, from y -140 to -106, and its fall is timed to end at
            // Impact, so that it lands as the skill strikes.
            ink.Stamp(Aura(Radiance).Scaled(1.3f) + Token(Vermilion), new(0, -140 + 34 * time.Bursting(0, Impact)),
                0.85f * time.Swelling(-0.1f, 1.1f));
            ink.Rising(Cross(Life), time.During(0.2f, 1), 5, 24, 56, 0.66f);
        },
        ground: (ink, time) => ink.Shockwave(time.During(0.2f, 1), 38, Radiance));

    /// <summary>A bubble with a talisman circling it; loops.</summary>
    public static Flipbook Ward { get; } = new(1, new(36, 64), (ink, time) =>
    {
        // Centred at y -24 and 31 high to either side, it spans -55 to 7; the wash below takes
        // those two numbers and must follow any change here.
        var bubble = Contour.Oval(0, -24, 24, 31);
        ink.Wash(bubble, -55, 7, Ice.Faded(0.16f), Ice.Faded(0), Ice.Faded(0.14f));
        ink.Line(bubble.Edge, 1.3f, Ice.Faded(0.8f));
        ink.Stroke("-17,-33 -13,-44 -4,-50", 3, SKColors.White);
        var orbit = OnGround(time * 360, 24);
        // The talisman grows as its y increases, towards the viewer, and shrinks on the far side.
        // That alone suggests depth, since it is painted over the bubble all the way round.
        ink.Stamp(Talisman("御"), new(orbit.X, orbit.Y / 2 - 22), 0.27f + orbit.Y / 220);
    });

    /// <summary>A peony opens over the field.</summary>
    public static Flipbook PeonyBloom { get; } = new(1.5f, new(200, 240), (ink, time) =>
    {
        // The shift holds until the painter returns, so the glow, sparks and flower below share a
        // centre 40 units above the ground.
        using var _ = ink.At(0, -40);
        ink.Glow(0, 0, 190, 190, EffectColors.Blossom.Faded(0.7f * time.Swelling(0, 1.5f)));
        ink.Sparks(default, time.During(0.85f, 1.5f), 16, 190, EffectColors.Blossom);
        ink.Stamp(Peony(Pink), default, 3.4f * time.Bursting(0, 0.9f), -40 + 40 * time.Bursting(0, 1.2f));
    });

    /// <summary>A gust of petals, drifting to the right.</summary>
    public static Flipbook Petals { get; } = new(1.8f, new(170, 170), (ink, time) =>
    {
        foreach (var (index, start) in Strewn(9, 100))
        {
            // Over 1.8 seconds a petal moves 126 units to the right and about 83 down. The index
            // shifts the phase of its sway, so the petals don't swing in step.
            var at = start + new SKPoint(70 * time - 60, 46 * time - 90 + 9 * MathF.Sin(time * 5 + index));
            // Scatter is given the index and not the time, so that a petal keeps its shade and
            // size from frame to frame.
            var petal = new Motif(ink =>
                ink.Shape("=0,8! 6,0 4,-8 0,-5!", EffectColors.Blossom.Lighter(0.5f * Scatter(index)), shade: 0.3f));
            ink.Stamp(petal, at, time.Bursting(0, 0.4f) * (0.8f + 0.4f * Scatter(index)), time * 220 + index * 70);
        }
    });

    public static Flipbook Smitten { get; } = new(1.5f, new(30, 110), (ink, time) =>
    {
        using (ink.At(0, -36))
            ink.Rising(Heart(EffectColors.Blossom), time / 1.5f, 3, 13, 42, 0.36f);
    });

    /// <summary>Reeds part and a banner goes up where an ambush is sprung.</summary>
    public static Flipbook Ambush { get; } = new(1.4f, new(110, 150), (ink, time) =>
    {
        ink.Stamp(Banner(Malachite, "伏"), new(14, -50 - 46 * time.Bursting(0, 0.5f)), 1.15f * time.Bursting(0, 0.3f),
            5 * MathF.Sin(time * 10));
        // Push and lean both scale with foot.X, so reeds left of the centre go left and those
        // right of it go right: at x 50 the lean reaches 40 degrees.
        foreach (var (_, foot) in Strewn(7, 58))
            ink.Stamp(Reeds, foot + new SKPoint(foot.X * 0.35f * time, -14), 1 - time.During(0.5f, 1.4f),
                foot.X * 0.8f * time.Bursting(0, 0.6f));
    });

    /// <summary>The eight gates close round a general; loops.</summary>
    public static Flipbook Seal { get; } = new(1, new(76, 165),
        air: (ink, time) =>
        {
            // This ring and the next move in opposite directions, their gap going from 8 units to
            // 40 and back once in the one-second cycle.
            ink.Halo(30, 4, Storm, y: -20 + 8 * MathF.Sin(time * MathF.Tau));
            ink.Halo(26, 3, Storm, y: -44 - 8 * MathF.Sin(time * MathF.Tau));
            ink.Stamp(Aura(Storm).Scaled(1.3f) + Talisman("封"), new(0, -116 + 3 * MathF.Sin(time * MathF.Tau)), 0.95f);
        },
        ground: (ink, time) =>
        {
            ink.Pool(72, Storm.Faded(0.85f));
            ink.Flat(Trigrams(Purple), 2, time * 45);
            ink.Halo(56, 3.5f, Storm);
        });

    private static Flipbook Dome(SKColor light) => new(0.66f, new(104, 120),
        air: (ink, time) =>
        {
            // The outline follows the radius that the battle uses, but the reach, the white
            // highlight and the halos on the ground are plain numbers, to be adjusted by hand if
            // that radius changes.
            const float Radius = Model.Battle.Skill004FuJiaManager.Radius * Backdrops.Unit;
            // 48 steps of 7.5 degrees make the full turn. Steps 0 to 24 go over the top from the
            // left end to the right, as a true half circle; steps 25 to 47 come back along the
            // near edge of the flattened ground circle.
            SKPoint Rim(int step) => step <= 24 ? PointMaths.Polar(step * 7.5f - 90, Radius) : OnGround(step * 7.5f - 90, Radius);

            var dome = new Contour([.. Enumerable.Range(0, 48).Select(Rim)]);
            ink.Wash(dome, -Radius, Radius * Tilt, light.Faded(0.55f), light.Faded(0.1f), light.Faded(0.28f));
            // In one cycle a rib advances one place, 30 degrees, to where the next began: rib 3
            // goes from across 0 to 0.5, the start of rib 4. This lets the dome seem to turn
            // without a jump.
            for (int rib = -1; rib < 6; rib++)
            {
                float across = MathF.Sin((rib + time / 0.66f - 3) * MathF.PI / 6);
                // The positive root puts the foot on the near half of the ground ellipse. As
                // across is a sine, the value under the root can't be negative.
                var foot = new SKPoint(Radius * across, Radius * Tilt * MathF.Sqrt(1 - across * across));
                ink.Stroke(Curve.Through(new(0, -Radius), new(foot.X * 0.76f, foot.Y * 0.7f - Radius * 0.68f), foot), 2,
                    light.Lighter(0.6f).Faded(0.7f));
            }
            ink.Line(dome.Edge, 4.5f, light.Mix(Orange, 0.6f));
            ink.Line(dome.Edge, 2, light.Lighter(0.5f));
            ink.Stroke("-72,-34 -56,-62 -28,-79", 7, SKColors.White.Faded(0.85f));
        },
        ground: (ink, time) =>
        {
            ink.Pool(46, light);
            ink.Halo(92, 4, light);
            ink.Halo(80, 1.5f, light);
        });
}
