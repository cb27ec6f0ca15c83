/*
 * Builds the emblem effects, which differ in motif, colour and spin and leave the rest to
 * Invocation. The emblems are composed once, at class initialisation, and Invocation's painters
 * then place, scale and turn them by the time.
 */
using static Harvengard.Game.Art.EffectBrushes;
using static Harvengard.Game.Art.EffectColors;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// The emblems that rise over a general, high enough to be seen above any crowd.
public static partial class Effects
{
    public static Flipbook CallToArms { get; } =
        Invocation(FineSword.At(0, 0, 1.05f, 40).Paired() + TowerShield(Gold, PaleGold, Scales(Bronze)).Scaled(0.62f), Amber);

    /// <summary>
    /// At 540 degrees a second it turns 594 degrees in the 1.1 seconds.
    /// </summary>
    public static Flipbook CallOfWind { get; } = Invocation(Disc(26, Malachite) + Whirlwind(White), Life, spin: 540);

    public static Flipbook CallOfSouls { get; } = Invocation(Blaze(Spirit, Frost).At(0, -12, 0.8f) + Lotus.At(0, 14, 1.2f), Spirit);

    public static Flipbook CallToRally { get; } = Invocation(Drum.Scaled(0.9f) + Cross(Life).At(26, -18, 0.8f).Paired(), Life);

    public static Flipbook CallOfWards { get; } = Invocation(Talisman("御").At(20, 4, 0.7f, 22).Paired() + Talisman("御"), Ice);

    public static Flipbook CallOfGates { get; } = Invocation(Disc(33, Lilac) + Trigrams(Ink) + TaiJi.Scaled(0.6f), Storm, spin: 150);

    /// <param name="spin">Degrees a second by which the emblem turns.</param>
    private static Flipbook Invocation(Motif emblem, SKColor light, float spin = 0) => new(1.1f, new(130, 215),
        air: (ink, time) =>
        {
            var centre = new SKPoint(0, -90 - 50 * time.Bursting(0, 0.5f));
            float grown = time.Bursting(0, 0.3f);
            // The added 1 keeps the radii above zero while grown is still 0.
            ink.Glow(centre.X, centre.Y, 68 * grown + 1, 68 * grown + 1, light);
            // Twelve rays 30 degrees apart fill the circle, long and short in turn. At y -140 the
            // longest reach -208, just inside the height of 215.
            for (int ray = 0; ray < 12; ray++)
            {
                var way = PointMaths.Polar(ray * 30 + time * 40, (ray % 2 == 0 ? 68 : 54) * grown);
                ink.Gleam(Curve.Through(centre, centre + way.Times(0.5f), centre + way), 9 * grown, light);
            }
            ink.Stamp(emblem, centre, 1.15f * grown, spin * time);
        },
        ground: (ink, time) =>
        {
            ink.Shockwave(time.During(0, 0.9f), 120, light);
            // Starts 0.2 seconds after the first ring, takes the same 0.9 and so ends with the
            // effect.
            ink.Shockwave(time.During(0.2f, 1.1f), 96, light);
        });
}
