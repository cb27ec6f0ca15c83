/*
 * Paints single ornaments for the maps, each about the easel's current origin, so the caller
 * places the easel first. Things that stand have their foot near y = 0 and grow towards negative
 * y. The methods keep no state and don't call one another; they layer their strokes from back to
 * front, so the order of the calls decides what hides what.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Nature's oddities, which give the far corners of the maps their character.</summary>
internal static class Wilds
{
    private static readonly SKColor Lava = Colors.Rgb(0xF0642A);
    private static readonly SKColor Smoke = Colors.Rgb(0x6E6668);

    public static void Palm(Easel easel, float height)
    {
        float lean = easel.Between(-5, 5);
        float crown = -height * 0.8f;
        easel.Dab(2, 0, 9, 2, Ink.Faded(0.13f));
        // The curve's control point stays above the foot, so the trunk rises upright and bends
        // towards its lean only higher up.
        easel.Stroke(easel.Svg($"M0 0Q0 {crown / 2} {lean} {crown}"), Timber.Shaded(0.2f), 1.7f);
        var frond = easel.Svg("M0 0Q7 -7 14 2Q7 -2 0 0");
        for (int i = 0; i < 8; i++)
        {
            // Integer division gives two fronds in a row the same angle, 52, 24, -4 and then -32.
            // Mirror and sign change together, which makes the two a matching pair on either side
            // of the crown.
            using var _ = easel.At(lean, crown, mirror: i % 2 == 0, degrees: (i % 2 == 0 ? 1 : -1) * (52 - i / 2 * 28));
            easel.Outlined(frond, Evergreen.Mix(YoungLeaf, easel.Between(0, 1)), 0.4f, Moss);
        }
    }

    public static void SnowyFir(Easel easel, float height)
    {
        easel.Dab(2, 0, 9, 2, Azurite.Faded(0.18f));
        easel.Line(0, 0, 0, -height / 2, Sepia, 1.6f);
        for (int tier = 0; tier < 4; tier++)
        {
            // At height 100 the skirts lie at 14, 33, 52 and 71 and the tips at 46, 65, 84 and
            // 103. Each tier thus covers the tip of the one below by 13, which needs the painting
            // to go upwards.
            float skirt = -height * (0.14f + tier * 0.19f);
            float tip = skirt - height * 0.32f;
            float reach = height * (0.3f - tier * 0.055f);
            var boughs = easel.Svg($"M{-reach} {skirt}L0 {tip}L{reach} {skirt}Q0 {skirt + 2} {-reach} {skirt}");
            easel.Outlined(boughs, Wash.Down(tip, skirt, Chalk, Chalk, BlueLeaf).At(0, 0.55f, 0.85f), 0.5f, BlueLeaf);
        }
    }

    /// <summary>A few tufts of grass and pebbles.</summary>
    public static void Tussocks(Easel easel, SKColor color)
    {
        var blades = easel.Svg("M-1 0l-2.4 -3.4M0 0v-5M1 0l2.6 -3.8");
        for (int tuft = 0; tuft < 4; tuft++)
        {
            // The scope ends with each turn of the loop, so tufts scatter about the same origin,
            // and the pebble moves and shrinks with its tuft.
            using var _ = easel.At(easel.Between(-19, 19), easel.Between(-8, 8), easel.Between(0.7f, 1.1f));
            easel.Stroke(blades, color.Shaded(0.25f).Faded(0.55f), 0.8f);
            easel.Dab(easel.Between(-5, 5), 1, 1.3f, 0.7f, color.Shaded(0.2f).Faded(0.4f));
        }
    }

    /// <summary>A rock in the sea, with surf round it.</summary>
    public static void Skerry(Easel easel)
    {
        // This one number sizes islet, rock and the pine's place: the pine stands at 20 for a
        // height of 30 and at 31.2 for 58.
        float height = easel.Between(30, 58);
        easel.Glow(0, 0, 68, 22, Shallows.Faded(0.8f));
        easel.Islet(0, 0, height * 0.5f + 22, 9);
        easel.Massif(0, 3, height * 0.45f + 14, height, new MountainStyle(0.75f, Grain: 0.8f, Rows: 1));
        easel.Pine(height * 0.4f + 8, 3, 20);
    }

    /// <summary>A giant feather afloat.</summary>
    public static void Feather(Easel easel)
    {
        using var _ = easel.At(0, 0, easel.Between(0.7f, 1), degrees: easel.Between(-40, 20));
        var vane =
            easel.Svg("M-46 6C-36 -14 -14 -20 2 -19L4 -12L10 -19C34 -20 54 -16 68 -12C54 2 38 10 20 13L12 7L12 14C-10 18 -32 16 -46 6Z");
        using (easel.At(3, 6))
            easel.Fill(vane, Wash.Soft(Wave.Faded(0.3f), 3));
        easel.Outlined(vane, Wash.Across(-46, 68, Chalk, Chalk, easel.Chance(0.5f) ? Blossom : PaleGold), 0.9f, Slate.Faded(0.7f));
        using (easel.Inside(vane))
        {
            // The barbs overshoot the vane and are clipped to it. Their bend rises from 4.2 at the
            // left to -9.8 at the right, along the slanting quill.
            for (float barb = -44; barb < 60; barb += 5)
                easel.Stroke(easel.Svg($"M{barb + 16} -22L{barb} {-2 - barb * 0.14f}L{barb + 14} 18"), Slate.Faded(0.22f), 0.6f);
        }
        // Painted after the clip has ended, because the quill starts at -68, well outside the
        // vane.
        easel.Brush(Polyline.Through(-68, 14, -30, 0, 20, -6, 64, -12).Rounded(3), 2.2f, Gold.Shaded(0.15f));
    }

    public static void Volcano(Easel easel)
    {
        const float Rim = -160;
        // The drift grows with the square of the puff, from 0 to 78, so the plume bends ever
        // further sideways as it climbs and fades. Smoke and glow come before the cone, which
        // hides their lower parts.
        for (int puff = 0; puff < 8; puff++)
            easel.Glow(puff * puff * 1.6f, Rim - 8 - puff * 10, 22 + puff * 5, 14 + puff * 2, Smoke.Faded(0.6f - puff * 0.06f));
        easel.Glow(0, Rim, 64, 48, Lava.Faded(0.6f));
        var flanks =
            Polyline.Through(-160, 0, -90, -48, -50, -104, -26, Rim, 26, Rim, 54, -100, 96, -44, 160, 0).Roughened(easel.Random, 2, 0.08f);
        var cone = easel.Polygon(flanks);
        easel.Fill(
            cone, Wash.Down(Rim, 0, RockColors.Basalt.Crest, RockColors.Basalt.Shoulder, RockColors.Cinnabar.Shoulder, Ochre.Faded(0)));
        // The flanks are brushed as an open line, so the base gets no outline, and ink and rock
        // both fade to nothing at the foot.
        easel.Brush(flanks, 2, Wash.Down(Rim, 0, Ink, Ink, Ink.Faded(0)));
        for (float spread = -1; spread <= 1; spread += 0.2f)
        {
            // A gully that ends lower also ends further out, 86 at -24 against 40 at -70 for the
            // outermost, which keeps it on the widening cone.
            float foot = easel.Between(-70, -24);
            var gully = Polyline.Through(spread * 22, Rim, spread * 38, -112, spread * (110 + foot), foot)
                .Roughened(easel.Random, 2, 0.16f).Rounded(1);
            if (easel.Chance(0.45f))
                easel.Brush(gully, 5, Wash.Down(Rim, foot, Lamplight, Lava, Vermilion));
            else
                easel.Brush(gully, 1.6f, Ink.Faded(0.6f));
        }
        // The crater covers the upper ends of the gullies, so it must follow them.
        easel.Outlined(easel.Oval(0, Rim, 26, 6.5f), Wash.Down(Rim - 6, Rim + 6, Lava, PaleGold), 1.6f);
        var foothills = new MountainStyle(0.9f, Grain: 0.85f, Rows: 2) { Rock = RockColors.Basalt };
        easel.Massif(-80, 6, 62, 62, foothills);
        easel.Massif(74, 10, 68, 72, foothills);
    }
}
