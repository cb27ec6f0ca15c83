/*
 * Adds palace buildings, lamps, water plants and figures to the easel as extension methods that a
 * scene calls from back to front. Within a method the shadow or glow comes first and the parts
 * follow in the order in which they overlap. Some methods move the easel's origin to the thing's
 * foot and draw in local coordinates until they return; others add x and y to every point. Larger
 * pieces are put together from smaller ones, as when Terrace calls Steps and Pavilion calls
 * Balustrade.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>What stands in a palace's grounds, each on the middle of its foot.</summary>
internal static class Gardens
{
    private static readonly SKColor Marble = Stone.Sunlit(0.5f);
    private static readonly SKColor Verdigris = Colors.Rgb(0x4E8672);

    /// <summary>A stone platform with steps in the middle.</summary>
    public static void Terrace(this Easel easel, float y, float halfWidth, float height)
    {
        float top = y - height;
        easel.Footing(0, y, halfWidth);
        easel.Outlined(easel.Polygon(5 - halfWidth, top - 7, halfWidth - 5, top - 7, halfWidth, top, -halfWidth, top), Marble, 0.7f);
        easel.Bricks(easel.Box(-halfWidth, top, halfWidth * 2, height), Stone, 5);
        // The foot and the height both grow by 4, so the steps stand out in front of the platform
        // yet still meet its top: for y = 100 and a height of 30, 104 - 34 = 70.
        easel.Steps(0, y + 4, 17, height + 4);
    }

    public static void Steps(this Easel easel, float x, float foot, float halfWidth, float height)
    {
        float top = foot - height;
        easel.Outlined(easel.Polygon(x - halfWidth + 2, top, x + halfWidth - 2, top, x + halfWidth + 2, foot, x - halfWidth - 2, foot),
            Marble, 0.8f);
        for (float tread = top + 3; tread < foot; tread += 3)
            easel.Line(x - halfWidth + 1, tread, x + halfWidth - 1, tread, Sepia.Faded(0.4f), 0.7f);
    }

    /// <summary>A railing on both sides of a gap about x = 0.</summary>
    public static void Balustrade(this Easel easel, float y, float halfWidth, SKColor color, float halfGap = 18)
    {
        // Rounds down to whole bays, which are then stretched to fill the side, so posts stand at
        // least 12 apart. The pavilion's 44 and 10 give two bays, with posts at 10, 27 and 44. The
        // half width must exceed the half gap by 12 or more, because with no bays the post's
        // position would be 0 / 0.
        int bays = (int)((halfWidth - halfGap) / 12);
        foreach (int side in Masonry.Sides)
        {
            // On the left both the start and the width are negative, so the rail still runs
            // outwards from the gap.
            easel.Outlined(easel.Box(side * halfGap, y - 7, side * (halfWidth - halfGap), 2.2f), color, 0.5f);
            for (int post = 0; post <= bays; post++)
                easel.Outlined(easel.Box(side * float.Lerp(halfGap, halfWidth, post / (float)bays) - 1.3f, y - 10, 2.6f, 10), color, 0.5f);
        }
    }

    /// <summary>A red lantern, hanging with its middle at the point.</summary>
    public static void Lantern(this Easel easel, float x, float y, float scale = 1)
    {
        using var _ = easel.At(x, y, scale);
        easel.Glow(0, 0, 13, 13, Lamplight.Faded(0.45f));
        easel.Line(0, -11, 0, 0, Sepia, 0.5f);
        easel.Line(0, 0, 0, 10, Vermilion, 0.9f);
        // This is 5.4 high either way against the paper's 4.6, so once the oval covers it only a
        // gold cap shows above and below.
        easel.Outlined(easel.Box(-1.8f, -5.4f, 3.6f, 10.8f), Gold, 0.25f);
        easel.Outlined(easel.Oval(0, 0, 4.4f, 4.6f), Wash.Across(-4.4f, 4.4f, Vermilion, Autumn.Sunlit(0.2f), Vermilion), 0.3f);
        easel.Stroke(easel.Oval(0, 0, 2.2f, 4.6f), Vermilion, 0.25f);
    }

    public static void StoneLamp(this Easel easel, float x, float y)
    {
        easel.Footing(x, y, 8);
        easel.Glow(x, y - 18, 15, 15, Lamplight.Faded(0.4f));
        easel.Outlined(easel.Polygon(x - 2.5f, y - 14, x + 2.5f, y - 14, x + 5, y, x - 5, y), Stone, 0.7f);
        easel.Outlined(easel.Box(x - 4.5f, y - 23, 9, 9), Lamplight.Sunlit(0.4f), 0.8f);
        easel.Roof(x, y - 23, 9, 6, Slate.Sunlit(0.3f), 0.1f);
    }

    /// <summary>A slender tower of the kind that flanks a gate.</summary>
    public static void Watchtower(this Easel easel, float x, float y, float height, SKColor tiles)
    {
        easel.Footing(x, y, 14);
        easel.Bastion(x, y, 7, height, 3, Stone, 5);
        easel.House(x, y - height, 16, tiles, floors: 2);
    }

    /// <summary>A bronze tripod with incense rising from it.</summary>
    public static void Censer(this Easel easel, float x, float y, float scale)
    {
        using var _ = easel.At(x, y, scale);
        easel.Footing(0, 0, 20);
        // The smoke goes on before the tripod, which then covers the place where it rises.
        easel.Brush(Polyline.Through(0, -42, -11, -62, 12, -80, -9, -102, 6, -126).Rounded(3), 6, Chalk.Faded(0.85f));
        easel.Place(Motifs.Tripod(Verdigris), 0, -28);
    }

    /// <summary>A whitewashed wall with a tiled coping and barred windows.</summary>
    public static void GardenWall(this Easel easel, float left, float right, float y)
    {
        easel.Fill(new SKRect(left, y, right, y + 14), Wash.Down(y, y + 14, Ink.Faded(0.28f), Ink.Faded(0)));
        easel.Outlined(easel.Box(left, y - 32, right - left, 32), Wash.Down(y - 32, y, Plaster.Shaded(0.3f), Plaster, Plaster), 0.8f);
        easel.Bricks(easel.Box(left, y - 7, right - left, 7), Brick, 3.5f);
        // A window is 11 to a side, so stopping 20 short leaves at least 9 of wall beyond the last
        // one. A wall of 70 or less gets none.
        for (float x = left + 50; x < right - 20; x += 96)
        {
            easel.Outlined(easel.Box(x - 11, y - 24, 22, 12), Evergreen.Shaded(0.3f), 1.2f, Timber);
            for (int bar = -8; bar <= 8; bar += 4)
                easel.Line(x + bar, y - 23, x + bar, y - 13, Plaster);
        }
        // The coping reaches 2 below the top of the wall and 3 past each end, so it must come
        // after the wall to hide its upper edge.
        easel.Outlined(easel.Box(left - 3, y - 42, right - left + 6, 12),
            Wash.Down(y - 42, y - 30, Slate.Shaded(0.3f), Slate.Sunlit(0.2f)));
        for (float x = left; x < right; x += 4.5f)
            easel.Line(x, y - 41, x, y - 30, Ink.Faded(0.5f), 0.9f);
        easel.Line(left - 3, y - 42, right + 3, y - 42, Slate.Shaded(0.5f), 2.6f);
    }

    /// <summary>An open summer-house on a stone base.</summary>
    public static void Pavilion(this Easel easel, float x, float y, float scale = 1)
    {
        using var _ = easel.At(x, y, scale);
        easel.Footing(0, 6, 52);
        easel.Bricks(easel.Box(-46, -13, 92, 13), Stone, 5);
        // These are left edges of pillars 4 wide: -32, -12, 8 and 28, which is symmetrical about
        // 0.
        for (int pillar = -32; pillar < 32; pillar += 20)
            easel.Outlined(easel.Box(pillar, -54, 4, 41), Vermilion, 0.6f);
        // The half gap of 10 starts the rail at the middle of the two inner pillars, leaving the
        // way in between them.
        easel.Balustrade(-13, 44, Vermilion, halfGap: 10);
        easel.Roof(0, -51, 56, 40, Jade, 0.05f);
    }

    /// <summary>A humped bridge with a red rail.</summary>
    public static void ArchBridge(this Easel easel, float x, float y, float halfSpan)
    {
        const float Rise = 24;
        using var _ = easel.At(x, y);
        // Takes -1 to 1 along the span and gives a parabola: -8 at both ends, -26 halfway up and
        // -32 at the crown.
        float Deck(float along) => -8 - Rise * (1 - along * along);
        var deck = Enumerable.Range(-8, 17).Select(post => new SKPoint(post / 8f * halfSpan, Deck(post / 8f))).ToArray();
        easel.Glow(0, 8, halfSpan, 12, Wave.Faded(0.4f));
        // The underside runs from right to left while the deck runs from left to right, so that
        // joined end to end they close into one outline that doesn't cross itself. Its x values
        // are fractions of the half span and are scaled only after the rounding.
        var arch = Polyline.Through(1, 0, 0.7f, 0, 0.4f, -Rise, -0.4f, -Rise, -0.7f, 0, -1, 0).Rounded(2);
        easel.Outlined(easel.Polygon([.. deck, .. arch.Select(point => point with { X = point.X * halfSpan })]), Marble);
        // The rail lies 10 above the deck and the posts rise 12, so their heads stand 2 above it.
        easel.Stroke(easel.Polygon(deck.Shifted(0, -10), closed: false), Vermilion, 2.2f);
        foreach (var post in deck)
            easel.Line(post.X, post.Y, post.X, post.Y - 12, Vermilion.Shaded(0.15f), 2);
    }

    /// <summary>A patch of lotus pads with a flower or two.</summary>
    public static void LotusBed(this Easel easel, float x, float y)
    {
        var patch = Geometry.Around(new SKPoint(x, y), 60, 26);
        easel.Scatter(patch, 8, (padX, padY) =>
            easel.Outlined(easel.Oval(padX, padY, 9, 4), Malachite.Mix(Sap, easel.Between(0, 0.7f)), 0.6f, Ink.Faded(0.5f)));
        // Flowers come after the pads so that they lie on top, and the inset keeps them away from
        // the edge of the patch.
        easel.Scatter(patch.Inset(6), 2, (flowerX, flowerY) => easel.Place(Motifs.Lotus, flowerX, flowerY, 0.34f));
    }

    /// <summary>A tiny official with his hands in his sleeves.</summary>
    public static void Courtier(this Easel easel, float x, float y, SKColor robe)
    {
        using var _ = easel.At(x, y, 0.85f);
        easel.Footing(0, 0, 8);
        // Gown, sleeves, sash, head and hat are laid on in that order. The hat ends 40 above the
        // foot, which the scale of 0.85 brings to 34.
        easel.Outlined(easel.Svg("M-4 -27H4L8 0H-8Z"), robe, 0.8f);
        easel.Outlined(easel.Svg("M-4 -27Q-11 -22 -10 -10Q-4 -8 0 -17Q4 -8 10 -10Q11 -22 4 -27L0 -22Z"), robe.Sunlit(0.15f), 0.8f);
        easel.Line(0, -16, 0, -2, Gold, 1.6f);
        easel.Outlined(easel.Oval(0, -30.5f, 3.6f, 4), Pigment.Flesh, 0.6f);
        easel.Fill(easel.Svg("M-4 -31v-3l2 -1v-5h5l-1 5l2 1v3q-4 -2 -8 0"), Ink);
    }
}
