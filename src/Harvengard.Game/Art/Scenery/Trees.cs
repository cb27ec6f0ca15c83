/*
 * Paints several kinds of tree from random strokes. LeafyTree, Pine and Willow move the origin to
 * the root, call Trunk for shadow and stem, and then build the crown over it, so they work upwards
 * in negative y. Bamboo and Fir use the picture's own coordinates and have no such trunk. Sizes
 * are shares of the height, and small trees get fewer parts.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Trees, each standing on its root.</summary>
public static class Trees
{
    private static readonly SKColor Needles = Colors.Rgb(0x1F5547);
    private static readonly SKColor SunOnLeaves = Colors.Rgb(0xD5DE92);

    /// <summary>A round crown of dabbed leaves; <see cref="Blossom"/> makes it a peach in flower.</summary>
    public static void LeafyTree(this Easel easel, float x, float y, float height, SKColor foliage)
    {
        using var _ = easel.At(x, y);
        // The bend also serves as the starting angle of the clumps, so crowns differ from tree to
        // tree.
        float bend = Trunk(easel, height);
        int count = height > 45 ? 9 : 5;
        // Each clump turns 2.4 radians on from the last, and the square root spreads them evenly
        // over the crown instead of crowding the middle. Sorting by y paints the upper clumps
        // first, so lower ones overlap them.
        var clumps = Enumerable.Range(0, count)
            .Select(i => (Angle: i * 2.4f + bend, Reach: height * MathF.Sqrt((i + 0.4f) / count)))
            .Select(spot =>
                new SKPoint(MathF.Cos(spot.Angle) * spot.Reach * 0.3f, MathF.Sin(spot.Angle) * spot.Reach * 0.24f - height * 0.64f))
            .OrderBy(clump => clump.Y)
            .ToList();
        // All branches come before any leaves, which then hide their ends.
        foreach (var clump in clumps)
            easel.Line(0, -height * 0.3f, clump.X, clump.Y, Sepia, height * 0.018f);
        foreach (var clump in clumps)
            LeafClump(easel, clump, height * (height > 45 ? 0.15f : 0.19f), MathF.Max(1.25f, height * 0.028f), foliage);
    }

    public static void Pine(this Easel easel, float x, float y, float height)
    {
        const int Tiers = 5;
        using var _ = easel.At(x, y);
        // Half the trunk's bend, used as the x from which every bough springs.
        float stem = Trunk(easel, height) / 2;
        for (int tier = 0; tier < Tiers; tier++)
        {
            float up = tier / (Tiers - 1f);
            // Boughs alternate, left for even tiers and right for odd, and the top one sits over
            // the stem.
            float side = tier == Tiers - 1 ? 0 : tier % 2 * 2 - 1;
            // Boughs climb from 0.38 to 0.94 of the height and move closer to the stem as they
            // rise.
            var bough = new SKPoint(stem + side * height * 0.15f * (1.2f - up), -height * (0.38f + 0.56f * up));
            float spread = height * (0.26f - 0.1f * up);
            easel.Line(stem, bough.Y + height * 0.07f, bough.X, bough.Y, Sepia, height * 0.02f);
            // A small pine gets one pad for each bough, 5 in all; a tall one gets 6 for each, so
            // 30.
            if (height < 80)
            {
                NeedlePad(easel, bough, spread);
                continue;
            }
            // The upper row comes first, so the lower pads overlap it.
            foreach (var (across, down) in new[] { (-0.48f, -0.2f), (0, -0.2f), (0.48f, -0.2f), (-0.68f, 0.06f), (0, 0.06f),
                (0.68f, 0.06f) })
            {
                var pad = bough + new SKPoint(across * spread + easel.Between(-3, 3), down * spread + easel.Between(-3, 3));
                easel.Line(bough.X, bough.Y + height * 0.04f, pad.X, pad.Y, Sepia, 1.2f);
                NeedlePad(easel, pad, spread * easel.Between(0.38f, 0.52f));
            }
        }
    }

    public static void Willow(this Easel easel, float x, float y, float height)
    {
        using var _ = easel.At(x, y);
        Trunk(easel, height);
        // A soft green behind the twigs, which fills the gaps between them.
        easel.Glow(0, -height * 0.6f, height * 0.5f, height * 0.42f, Sap.Faded(0.6f));
        // A height of 60 gives 66 twigs.
        for (int i = 0; i < height * 1.1f; i++)
        {
            float across = easel.Between(-1, 1);
            float reach = across * height;
            // The square of across lowers the outer twigs by up to 0.22 of the height, which
            // rounds the crown.
            float top = -height * (easel.Between(0.7f, 1.04f) - across * across * 0.22f);
            float tip = top + height * easel.Between(0.3f, 0.56f);
            // Rises near the stem, arches outwards and then hangs down to its tip.
            var twig = easel.Svg($"M{reach * 0.1f} {top + height * 0.1f}Q{reach * 0.42f} {top - height * 0.14f} {reach * 0.47f} {tip}");
            easel.Stroke(twig, Leaf.Mix(SunOnLeaves, easel.Between(0, 0.7f)).Faded(0.8f), 0.9f);
        }
    }

    /// <summary>A clump of canes.</summary>
    public static void Bamboo(this Easel easel, float x, float y, float height)
    {
        // Drawn once around the origin and placed anew for each leaf.
        var leaf = easel.Svg("M0 0Q5 -2.4 13 0Q5 2 0 0");
        // Stops at 1 from a height of 70, so taller clumps grow no wider or thicker.
        float size = MathF.Min(1, height / 70);
        for (int cane = 0; cane < 9; cane++)
        {
            float root = x + easel.Between(-22, 22) * size;
            // Canes lean away from the middle: one rooted 10 to the right ends about 17 to the
            // right, give or take 5.
            float tip = root + (root - x) * 0.7f + easel.Between(-5, 5) * size;
            float tall = height * easel.Between(0.65f, 1);
            easel.Stroke(
                easel.Svg($"M{root} {y + easel.Between(-4, 4) * size}Q{root} {y - tall * 0.6f} {tip} {y - tall}"), Leaf, 1.5f * size);
            for (int i = 0; i < 26; i++)
            {
                float up = easel.Between(0.4f, 1);
                // The cane's control point stands straight above its root, so the curve drifts
                // sideways with the square of its progress; up * up keeps the leaves close to it.
                float leafX = float.Lerp(root, tip, up * up) + easel.Between(-7, 7) * size;
                // Ends with each pass of the loop, so that placements do not pile up.
                using var _ = easel.At(leafX, y - tall * up, size, easel.Chance(0.5f), easel.Between(-60, 60));
                easel.Fill(leaf, Needles.Mix(Grass, easel.Between(0, 1)));
            }
        }
    }

    /// <summary>A tree far away, in five strokes.</summary>
    public static void Fir(this Easel easel, float x, float y, float height, SKColor color)
    {
        easel.Line(x, y, x, y - height, color, MathF.Max(0.6f, height * 0.06f));
        // Tiers sit at 0.3, 0.5, 0.7 and 0.9 of the height and narrow from 0.27 to 0.09 of it.
        for (int tier = 0; tier < 4; tier++)
            easel.Dab(x, y - height * (0.3f + tier * 0.2f), height * (0.27f - tier * 0.06f), height * 0.075f, color.Faded(0.9f));
    }

    /// <summary>Paints the shadow and the trunk, and returns how far it bends.</summary>
    private static float Trunk(Easel easel, float height)
    {
        easel.Dab(height * 0.08f, 0, height * 0.32f, height * 0.07f, Ink.Faded(0.13f));
        float bend = easel.Between(-0.1f, 0.1f) * height;
        // Swings to one side, then the other, and back towards the middle, which gives an S.
        var spine = Polyline.Through(0, 0, -bend, -height * 0.25f, bend, -height * 0.5f, bend * 0.4f, -height * 0.85f).Rounded(2);
        // The ribbon tapers from 0.075 of the height to 0.02.
        easel.Fill(easel.Polygon(spine.Ribbon(up => height * (0.075f - 0.055f * up))), Sepia);
        return bend;
    }

    private static void LeafClump(Easel easel, SKPoint centre, float radius, float leafSize, SKColor foliage)
    {
        bool inFlower = foliage == Blossom;
        // A dark base goes down first, so gaps between the leaves look like depth.
        easel.Dab(centre.X, centre.Y + radius * 0.1f, radius, radius * 0.74f,
            inFlower ? foliage.Mix(Vermilion, 0.4f).Faded(0.55f) : foliage.Shaded(0.42f));
        // The number is the clump's area over a leaf's: radius 7.5 and leaf size 1.4 give 55
        // leaves.
        for (int i = 0; i < 1.9f * radius * radius / (leafSize * leafSize); i++)
        {
            var (down, across) = MathF.SinCos(easel.Between(0, MathF.Tau));
            // Without the square root the leaves would crowd the centre.
            float reach = MathF.Sqrt(easel.Between(0, 1));
            // Leaves well below the middle are shaded; the others catch light, up to 0.3 more at
            // the very top.
            var color = down * reach > 0.35f
                ? foliage.Shaded(easel.Between(0.05f, 0.3f))
                : foliage.Mix(inFlower ? Chalk : SunOnLeaves, easel.Between(0, 0.25f) - down * reach * 0.3f);
            easel.Dab(
                centre.X + across * reach * radius, centre.Y + down * reach * radius * 0.75f, leafSize * 1.15f, leafSize * 0.8f, color);
        }
    }

    private static void NeedlePad(Easel easel, SKPoint centre, float spread)
    {
        // The scale ends with this fill; the needles below use the tree's own units.
        using (easel.At(centre.X, centre.Y, spread))
            easel.Fill(
                easel.Svg("M-1 .14Q-.5 -.5 0 -.42Q.6 -.42 1 .14Q0 .3 -1 .14"), Wash.Down(-0.45f, 0.2f, Malachite, Needles.Shaded(0.3f)));
        if (spread <= 9)
            return;
        float length = MathF.Min(10, 2 + spread * 0.16f);
        for (int i = 0; i < spread * 0.9f; i++)
        {
            float across = easel.Between(-1, 1);
            // Tufts at the ends sit 0.17 of the spread below the centre, while in the middle they
            // may rise 0.29 above it, which makes a dome.
            var tuft = centre + new SKPoint(across * spread * 0.92f, spread * (0.17f - easel.Between(0, 0.46f) * (1 - across * across)));
            var color = (i % 3 == 0 ? Grass : Needles.Shaded(0.35f)).Faded(0.75f);
            // Seven needles, from -1.35 to 1.35; the bound of 1.4 leaves room for rounding in the
            // float sum.
            for (float angle = -1.35f; angle < 1.4f; angle += 0.45f)
                easel.Line(tuft.X, tuft.Y, tuft.X + MathF.Sin(angle) * length, tuft.Y - MathF.Cos(angle) * length * 0.8f, color, 0.65f);
        }
    }
}
