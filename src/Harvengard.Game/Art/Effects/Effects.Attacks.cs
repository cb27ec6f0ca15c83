/*
 * Defines the attack animations as flipbooks, each with a painter for the ground and, except for
 * GroundCrack, one for the air. A painter gets a brush and a time and works out the whole picture
 * from that time, keeping nothing between calls. During, Bursting and Swelling turn the time into
 * factors from 0 to 1 that drive size, place and opacity, and Scatter gives each item a fixed
 * irregularity, so an item keeps its character from frame to frame. The origin is the middle of
 * the effect on the ground, and negative y is up. Bolt, Cracks and Breaker at the end draw the
 * larger pieces.
 */
using static Harvengard.Game.Art.EffectBrushes;
using static Harvengard.Game.Art.EffectColors;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// The skills that hurt. Each gathers itself until the moment of impact, and is as wide as its reach.
public static partial class Effects
{
    public static Flipbook FlameRing { get; } = new(1.05f, new(110, 130),
        air: (ink, time) =>
        {
            // The swelling starts at -0.1, before the first frame, so the sweep already has some
            // width at time 0.
            using (ink.At(0, -18))
                ink.Sweep(time * 1300, 210, 30 + 40 * time.Bursting(0, Impact), 17 * time.Swelling(-0.1f, Impact + 0.15f), Amber);
            // Round yields the flames from back to front, so nearer ones cover those behind. The
            // ring widens from 34 to 68 while they grow.
            foreach (var (index, foot) in Round(14, 34 + 34 * time.Bursting(0.2f, 0.55f)))
                ink.Tongue(foot, (0.7f + 0.3f * Scatter(index)) * time.Bursting(0.2f, 0.45f) * (1 - time.During(0.7f, 1.1f)), time, index);
            ink.Rising(Aura(Radiance), time.During(0.3f, 1.05f), 12, 70, 70, 0.2f);
        },
        ground: (ink, time) => ink.Pool(100 * time.Bursting(0, Impact), Amber.Faded(0.75f)));

    /// <summary>A giant halberd comes down from the left.</summary>
    public static Flipbook HalberdStrike { get; } = new(0.95f, new(150, 190),
        air: (ink, time) =>
        {
            var grip = new SKPoint(-78, -12);
            // Swings from -25 degrees to 93, just past level on the right. The power makes it
            // start slowly and end fast: halfway through the time it has only reached about -4.
            float swing = -25 + 118 * MathF.Pow(time.During(0.1f, Impact), 2.5f);
            // The trail is rebuilt from the starting angle to the present one, so it lengthens
            // with the swing and ends where the weapon is.
            var arc = new Curve([.. Enumerable.Range(0, 13).Select(i => grip + PointMaths.Polar(float.Lerp(-25, swing, i / 12f), 112))]);
            ink.Gleam(arc, 44 * time.Swelling(0.2f, 0.62f), Ember, 0.8f);
            // Opacity is already about 0.58 at time 0, and from 0.75 on it is 0, when Veiled
            // paints nothing.
            ink.Veiled(time.Bursting(-0.05f, 0.15f) - time.During(0.5f, 0.75f), () =>
                ink.Stamp(Aura(Radiance).At(4, -20, 0.8f) + Halberd, grip + PointMaths.Polar(swing, 56), 1.9f, swing));
            ink.Sparks(new(14, -10), time.During(Impact - 0.03f, 0.85f), 11, 84, Amber);
        },
        ground: (ink, time) =>
        {
            ink.Cracks(72 * time.Bursting(Impact - 0.02f, 0.6f));
            ink.Shockwave(time.During(Impact, 0.95f), 80, Ember);
        });

    public static Flipbook Roar { get; } = new(1, new(120, 150),
        air: (ink, time) =>
        {
            ink.Sparks(new(0, -36), time.During(Impact - 0.1f, 0.85f), 14, 100, Radiance);
            var shout = Burst(Vermilion).Scaled(1.1f) + Disc(16, Ivory) + Character("喝", 24, Ink);
            // The size rises in two stages, to 0.6 while the roar gathers and to 1.35 around the
            // impact, while the sine shakes it 2 to either side.
            ink.Stamp(shout, new(2 * MathF.Sin(time * 70), -92),
                0.6f * time.Bursting(0, 0.25f) + 0.75f * time.Bursting(Impact - 0.08f, 0.5f));
        },
        ground: (ink, time) =>
        {
            ink.Pool(80, Radiance.Faded(0.6f * time.Swelling(0, 1)));
            // Waves start 0.13 apart and last 0.52 each, so the third ends at 0.98, just before
            // the book does.
            for (int wave = 0; wave < 3; wave++)
                ink.Shockwave(time.During(0.2f + 0.13f * wave, 0.72f + 0.13f * wave), 92, wave == 1 ? Vermilion : Amber);
        });

    /// <summary>Swords circling their master; loops.</summary>
    public static Flipbook SwordDance { get; } = new(0.3f, new(96, 100),
        air: (ink, time) =>
        {
            const int Swords = 5;
            // One run turns the ring by 72 degrees, the gap between two swords. Each ends where
            // the next began, which hides the seam of the loop; the 0.3 here must match the book's
            // length.
            float turned = time / 0.3f * 360 / Swords;
            using var _ = ink.At(0, -22);
            foreach (var (index, point) in Round(Swords, 58, turned))
            {
                // Has to repeat the angle that Round uses, since Round returns only the point.
                float angle = turned + index * 360f / Swords;
                // The direction of travel on the flattened circle, which differs from a plain
                // quarter turn. At 45 degrees the sword points to about 124, not 135.
                var ahead = OnGround(angle + 90, 1);
                // The trail covers 58 degrees and stops 4 short of the sword.
                ink.Sweep(angle - 62, 58, 58, 8, Spirit.Faded(0.85f));
                ink.Stamp(Aura(Frost).Scaled(0.8f) + Sword(Frost, Gold, Teal), point, 0.75f,
                    float.RadiansToDegrees(MathF.Atan2(ahead.X, -ahead.Y)));
            }
        },
        ground: (ink, _) => ink.Pool(74, Spirit.Faded(0.5f)));

    public static Flipbook IceSpikes { get; } = new(1.3f, new(76, 96),
        air: (ink, time) =>
        {
            foreach (var (index, foot) in Strewn(13, 42))
            {
                // Spikes further out rise later: one 40 from the middle lags by 0.1. The melting
                // would last until 1.45, so some ice still stands when the book ends at 1.3.
                float grown = time.Bursting(Impact - 0.14f + foot.Length / 400, Impact + foot.Length / 400)
                    * (1 - time.During(1.05f, 1.45f));
                // Spikes lean away from the middle, by 21 degrees at 30 to the side, and get
                // smaller towards the rim.
                using (ink.At(foot, degrees: foot.X * 0.7f))
                    ink.Stamp(IceSpike, new(0, -21 * grown), grown * (1.15f - foot.Length / 80 + 0.2f * Scatter(index)));
            }
            ink.Rising(Sparkle, time.During(0.3f, 1.3f), 8, 46, 56, 0.9f);
        },
        ground: (ink, time) =>
        {
            ink.Pool(68 * time.Bursting(0, 0.3f), Frost);
            ink.Halo(52 * time.Bursting(0, 0.3f), 3, Ice);
        });

    public static Flipbook TaiJiBurst { get; } = new(1.05f, new(80, 130),
        air: (ink, time) =>
        {
            for (int coil = 0; coil < 4; coil++)
            {
                // The coils start together at -8 and spread upwards until they are 21 apart, each
                // 7 wider in radius than the one below.
                using (ink.At(0, -8 - 21 * coil * time.Bursting(0.25f, 0.7f)))
                    ink.Sweep(time * 1100 + coil * 115, 190, 30 + 7 * coil, 9 * time.Swelling(0.25f, 1.05f),
                        coil % 2 == 0 ? Indigo : Spirit);
            }
            ink.Stamp(Aura(SKColors.White).Scaled(1.3f) + TaiJi, new(0, -78), 0.9f * time.Bursting(0.1f, Impact), time * 720);
        },
        ground: (ink, time) =>
        {
            // Flat turns the figure before it flattens it, so it spins in the plane of the ground.
            ink.Flat(Trigrams(Ink) + TaiJi.Scaled(0.8f), 2.1f * time.Bursting(0, 0.3f), time * 260);
            ink.Shockwave(time.During(Impact, 0.9f), 68, Spirit);
        });

    public static Flipbook Flood { get; } = new(1.5f, new(170, 170),
        air: (ink, time) =>
        {
            foreach (var (index, foot) in Strewn(11, 104))
            {
                // The start depends on how far right the wave stands, from about 0.1 on the left
                // to 0.4 on the right, so the flood rolls across.
                float start = 0.08f + (foot.X + 110) / 620;
                float life = time.During(start, start + 0.95f);
                // Each wave drifts 56 to the right during its life, centred on its foot, and has
                // no size at either end of it.
                ink.Breaker(foot + new SKPoint(56 * life - 28, 10), (1.15f + 0.5f * Scatter(index)) * life.Swelling(0, 1));
            }
            ink.Rising(Disc(9, White), time.During(0.25f, 1.4f), 18, 115, 80, 0.5f);
        },
        ground: (ink, time) =>
        {
            float radius = 124 * time.Bursting(-0.02f, 0.45f);
            ink.Pool(radius * 1.3f, Torrent);
            ink.Fill(Contour.Oval(0, 0, radius, radius * Tilt), Torrent.Faded(0.6f));
            // The seven eddies lie at 0.34 to 1.0 of the water's radius, so the last one runs
            // along its edge.
            for (int eddy = 0; eddy < 7; eddy++)
                ink.Sweep(time * 330 + eddy * 137, 130, radius * (0.34f + 0.11f * eddy), 6, Frost);
        });

    public static Flipbook Thunder { get; } = Thunderbolt(Storm);

    public static Flipbook EnemyThunder { get; } = Thunderbolt(Wrath);

    public static Flipbook SwordRain { get; } = new(1.35f, new(120, 300),
        air: (ink, time) =>
        {
            foreach (var (index, foot) in Strewn(13, 74))
            {
                // Strewn sorts by depth but keeps the original index, so index 0 is the sword
                // nearest the middle wherever it comes in the painting order. That large one lands
                // exactly on the impact, the others from 0.12 before to 0.18 after.
                float lands = index == 0 ? Impact : Impact - 0.12f + 0.3f * Scatter(index);
                float size = index == 0 ? 1.7f : 0.8f;
                // Falls 150 in 0.2, gathering speed: halfway through the time 112.5 is still left.
                // Afterwards the height stays 0 and the sword remains standing.
                float height = 150 * (1 - MathF.Pow(time.During(lands - 0.2f, lands), 2));
                var middle = foot - new SKPoint(0, 33 * size + height);
                ink.Gleam(Curve.Through(middle - new SKPoint(0, 90), middle - new SKPoint(0, 40), middle),
                    12 * size * time.Swelling(lands - 0.2f, lands + 0.15f), Radiance, 0.8f);
                // The sword reaches full size at the moment its fall begins, and the half turn
                // points it downwards.
                ink.Stamp(Sword(index == 0 ? PaleGold : Steel, Gold, Crimson), middle, size * time.Bursting(lands - 0.4f, lands - 0.2f),
                    180);
                ink.Sparks(foot, time.During(lands, lands + 0.3f), 6, 24 * size, Radiance);
            }
        },
        ground: (ink, time) =>
        {
            float open = time.Bursting(0, 0.3f);
            ink.Pool(115 * open, Radiance.Faded(0.8f));
            ink.Flat(Trigrams(Orange), 3.1f * open, time * 50);
            ink.Halo(85 * open, 4, Amber);
            ink.Halo(48 * open, 2, Amber);
        });

    /// <summary>The ground splits open under a heavy stone.</summary>
    public static Flipbook GroundCrack { get; } = new(1.2f, new(90, 70), air: null, (ink, time) =>
    {
        ink.Cracks(68 * time.Bursting(0, Impact));
        ink.Shockwave(time.During(0.2f, 0.9f), 76, Ochre);
    });

    private static Flipbook Thunderbolt(SKColor light) => new(0.9f, new(100, 300),
        air: (ink, time) =>
        {
            var cloud = new SKPoint(8, -236);
            // Jumps from 0 to 1 just before the impact instead of growing, then fades between 0.55
            // and 0.8. It also drives the bolt's width and the cloud's glow.
            float flash = time < Impact - 0.05f ? 0 : 1 - time.During(0.55f, 0.8f);
            // The whole number changes twelve times per unit of time, and each value gives the
            // bolt other bends, which makes it flicker.
            if (flash > 0)
                ink.Bolt(cloud, new(0, -14), 8 * flash, light, shape: (int)(time * 12), branches: true);
            ink.Glow(cloud.X, cloud.Y + 6, 74, 42, light.Faded(0.25f + 0.6f * flash));
            var bank = Cloud(light.Mix(Black, 0.7f));
            ink.Stamp(bank.At(24, 5, 0.8f).Paired() + bank, cloud, 1.35f * time.Bursting(-0.03f, 0.3f));
            ink.Sparks(new(0, -18), time.During(Impact - 0.05f, 0.8f), 9, 50, light);
        },
        ground: (ink, time) =>
        {
            ink.Pool(50, light.Faded(0.8f * time.Swelling(0, 0.9f)));
            ink.Shockwave(time.During(Impact - 0.03f, 0.9f), 62, light);
        });

    /// <summary>
    /// Draws a jagged line and, if asked, two thinner bolts that fork from it. The forks are drawn
    /// with branches off, which ends the recursion.
    /// </summary>
    private static void Bolt(this InkBrush ink, SKPoint from, SKPoint to, float width, SKColor light, int shape, bool branches)
    {
        int bends = branches ? 10 : 4;
        // The ends stay in place, so the bolt meets the cloud and the ground. Bends between them
        // go right when odd and left when even, by 3 to 19: with shape 0, bend 3 lies 5.9 to the
        // right. Equal arguments give equal points, so the forks below start exactly on the path.
        SKPoint Bend(int i) =>
            from.Towards(to, (float)i / bends) + new SKPoint(i % bends == 0 ? 0 : (i % 2 * 2 - 1) * (3 + 16 * Scatter(i * 3 + shape)), 0);

        var path = new Curve([.. Enumerable.Range(0, bends + 1).Select(Bend)]);
        // Four strokes from wide and faint to narrow and white build up the glow, so their order
        // matters.
        ink.Line(path, width * 4, light.Faded(0.16f));
        ink.Line(path, width * 2.4f, light.Faded(0.35f));
        ink.Line(path, width * 1.15f, light.Darker(0.3f));
        ink.Line(path, width * 0.6f, SKColors.White);
        // With ten bends the forks leave at 3 and 6. One index is odd and the other even, so they
        // go to opposite sides and swap whenever shape changes parity.
        for (int i = 3; branches && i < bends - 1; i += 3)
            ink.Bolt(Bend(i), Bend(i) + new SKPoint((i + shape) % 2 == 0 ? 46 : -46, 58), width * 0.4f, light, shape + i, branches: false);
    }

    private static void Cracks(this InkBrush ink, float reach)
    {
        // Before the ground breaks the reach is 0, and not even the dark pool is painted.
        if (reach < 4)
            return;
        ink.Pool(reach, Ink.Faded(0.35f));
        for (int crack = 0; crack < 9; crack++)
        {
            // Every crack starts at the middle and owns a sector of 40 degrees, in which its
            // points stray by less than 26, so neighbouring cracks keep apart. The angles do not
            // depend on the reach: a growing crack lengthens without changing its course.
            var line = new Curve([.. Enumerable.Range(0, 6).Select(i =>
                OnGround(crack * 40 + 26 * Scatter(crack + 2 * i), reach * i / 5))]);
            ink.Stroke(line, 8, Ink, 0.2f);
            ink.Stroke(line, 3.4f, Amber, 0.2f);
        }
    }

    /// <summary>A wave that curls over to the right, standing on a point.</summary>
    private static void Breaker(this InkBrush ink, SKPoint foot, float size)
    {
        // Waves that have not begun or are already over have size 0 and end here.
        if (size < 0.1f)
            return;
        using var _ = ink.At(foot, scale: size);
        ink.Shape("-36,0! -22,-12 -13,-34 4,-44 20,-34! 8,-32 3,-20 12,-7 32,0! 0,5", Ice.Darker(0.08f), () =>
            ink.Comb("-26,2 -13,-18 0,-38", "10,3 -3,-10 -1,-27", 4, 2, Torrent.Darker(0.2f)));
        // The foam balls follow the crest and are largest near x = 5: the radius is about 5.1 at x
        // = 4 and 2.9 at both ends.
        foreach (var foam in Polyline.Through(-11, -36, -4, -42, 4, -44, 12, -42, 18, -36, 21, -29))
            ink.Ball(foam.X, foam.Y, 5.2f - MathF.Abs(foam.X - 5) / 7, SKColors.White);
    }
}
