/*
 * Paints the open country behind a battle from a few colours, a kind of rock and a painter of
 * growth. Paint lays down the mountains and plain, then the two camps on the horizon, then the
 * foreground. The middle is kept to low things, so that troops stay in view. Backdrops picks a
 * country from Kinds by number, and random draws from the easel vary its details.
 */
using static Harvengard.Engine.Graphics.Colors;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A plain under a range of mountains. Nothing tall stands between the horizon and the foreground, where troops fight.</summary>
/// <param name="Growth">Paints a tree, or what this country has in its place, by foot and height.</param>
internal sealed record Countryside(SKColor Sky, RockColors Rock, SKColor Bare, SKColor Lush, Action<Easel, float, float, float> Growth)
{
    /// <summary>
    /// The height at which the plain begins; mountains, growth and camps are placed from it.
    /// </summary>
    public const float Horizon = -330;
    public const float Foreground = 415;

    public static readonly SKRect Area = new(-1000, -700, 1000, 700);

    /// <summary>
    /// Must be declared above Kinds, as must Autumnal: static fields are set in the order of the
    /// text, and Kinds would otherwise hold nulls.
    /// </summary>
    public static readonly Countryside Spring =
        new(Sand, RockColors.BlueGreen, Rgb(0xDCCD9C), Rgb(0xAEBC82), Wood(Leaf, Blossom)) { HasRiver = true, Litter = Chalk };

    public static readonly Countryside Autumnal =
        new(Rgb(0xE6BC84), RockColors.Cinnabar, Rgb(0xE2CC98), Rgb(0xC4B070), Wood(Autumn, Maple)) { Litter = Maple };

    /// <summary>
    /// The order counts. Backdrops.OpenField takes entry number - 1 and uses the number as the
    /// seed, so moving an entry changes both which field it is and how its details fall.
    /// </summary>
    public static readonly Countryside[] Kinds =
    [
        Spring,
        Autumnal,
        new(Rgb(0xE8C88C), RockColors.Sandstone, Rgb(0xEAD6A4), Rgb(0xD6B47A), Outcrop),
        new(Rgb(0xB4C4C8), RockColors.Snow, Rgb(0xF0EFE6), Rgb(0xC6D4D6), Pinewood) { HasRiver = true, Litter = Chalk },
        new(Rgb(0xC4D4B8), RockColors.Jade, Rgb(0xCFD2A0), Rgb(0x98B884), BambooGrove) { HasRiver = true, Litter = YoungLeaf },
        new(Rgb(0xC89C9C), RockColors.Amethyst, Rgb(0xD6C4A4), Rgb(0xA8AC90), Wood(BlueLeaf, Evergreen)) { Litter = Pigment.Lilac },
    ];

    /// <summary>
    /// Puts a river in the foreground in place of the scattered growth.
    /// </summary>
    public bool HasRiver { get; init; }

    /// <summary>The colour of the flowers, leaves or pebbles strewn on the ground.</summary>
    public SKColor Litter { get; init; } = Timber;

    public void Paint(Easel easel)
    {
        PaintPlain(easel);
        PaintCamp(easel, -720);
        PaintCamp(easel, 720);
        PaintForeground(easel);
    }

    public void PaintPlain(Easel easel)
    {
        PaintMountains(easel);
        var plain = Area with { Top = Horizon };
        // Spills 2 over the sides and bottom to leave no bare edge, but keeps its top on the
        // horizon, where it covers the mountains' feet.
        easel.Turf(plain.Inset(-2, 0) with { Bottom = Area.Bottom + 2 }, Bare, Lush);
        // Fades from mist to nothing over 70 units, which softens the line between the mountains
        // and the plain.
        easel.Fill(plain with { Bottom = Horizon + 70 }, Wash.Down(Horizon, Horizon + 70, Mist, Mist.Faded(0)));
        PaintTrack(easel);
        // One scatter inside another, so the litter lies in patches and not evenly. The patches
        // are wider than they are tall, as ground seen at a slant.
        easel.Scatter(plain.Inset(0, 50), 46, (x, y) => easel.Scatter(Geometry.Around(new SKPoint(x, y), 60, 18), 7, (speckX, speckY) =>
            easel.Dab(speckX, speckY, 2.2f, 1.4f, Litter.Faded(0.65f))));
        easel.Scatter(plain.Inset(0, 70), 12, (x, y) => easel.Boulders(x, y, easel.Between(8, 14)));
        // Keeps to a strip 4 to 26 below the horizon, so that no tree stands among the troops.
        easel.Scatter(Area with { Top = Horizon + 4, Bottom = Horizon + 26 }, 30, (x, y) => Growth(easel, x, y, easel.Between(36, 62)));
    }

    public void PaintForeground(Easel easel)
    {
        if (HasRiver)
        {
            // Runs from left to right and the other bank from right to left, so that the two
            // joined make one ring. With both in the same direction the outline would cross
            // itself.
            var bank = Polyline.Through(-1000, 440, -600, 420, -250, 462, 150, 432, 560, 466, 1000, 430).Roughened(easel.Random, 2, 0.05f)
                .Rounded(2);
            var farBank = Polyline.Through(1000, 650, 400, 620, -200, 660, -1000, 610).Roughened(easel.Random, 2, 0.05f).Rounded(2);
            easel.Pond(easel.Polygon([.. bank, .. farBank]), 26);
            easel.Scatter(Area with { Top = 440, Bottom = 480 }, 9, (x, y) => easel.Boulders(x, y, easel.Between(20, 38)));
            easel.Junk(easel.Between(-500, -100), 570, 0.9f);
        }
        else
        {
            // Begins 70 below the foreground line, at 485, to stay clear of the fighting.
            easel.Scatter(Area with { Top = Foreground + 70, Bottom = 640 }, 44, (x, y) => Growth(easel, x, y, easel.Between(62, 90)));
        }
        foreach (int side in Masonry.Sides)
        {
            Growth(easel, side * 800, Foreground + 50, 96);
            // The feet are below the picture's bottom at 700, so just the upper parts of these
            // rocks show and frame the corners.
            easel.Massif(side * 860, 760, 300, 310, new MountainStyle(0.7f, Grain: 1.3f) { Rock = Rock });
            easel.Massif(side * 420, 770, 230, 150, new MountainStyle(0.55f, Grain: 1.3f) { Rock = Rock });
        }
    }

    /// <summary>Tents behind a stockade, on the horizon.</summary>
    public static void PaintCamp(Easel easel, float x)
    {
        using var _ = easel.At(x, Horizon + 26);
        easel.Flagpole(-34, -8, 62, Amber);
        // The middle tent comes last because it is the largest and stands in front of the other
        // two.
        foreach (var (offset, scale) in new[] { (-72, 0.75f), (70, 0.75f), (0, 1) })
        {
            easel.Footing(offset, -4, 28 * scale);
            // The lift grows with the scale, 16.5 for the small tents and 22 for the large, so
            // that they share one ground line at -4.
            easel.Place(Furnishings.Tent, offset, -4 - 22 * scale, scale);
        }
        easel.Place(Furnishings.Stake.Repeated(9, 9).At(70, 0).Paired(), 0, -2, 0.9f);
    }

    /// <summary>
    /// Makes a painter for a wood of two colours. About 22 in 100 are pines; of the rest 35 in 100
    /// take the rare colour, which makes about 27 rare and 51 common.
    /// </summary>
    private static Action<Easel, float, float, float> Wood(SKColor common, SKColor rare) => (easel, x, y, height) =>
    {
        if (easel.Chance(0.22f))
            easel.Pine(x, y, height * 1.15f);
        else
            easel.LeafyTree(x, y, height, easel.Chance(0.35f) ? rare : common);
    };

    private static void Pinewood(Easel easel, float x, float y, float height) => easel.Pine(x, y, height * 1.15f);

    private static void BambooGrove(Easel easel, float x, float y, float height) => easel.Bamboo(x, y, height * 1.35f);

    private static void Outcrop(Easel easel, float x, float y, float height)
    {
        if (easel.Chance(0.25f))
            easel.LeafyTree(x, y, height * 0.8f, Amber);
        else
            easel.Massif(x, y, height * 0.8f, height * 0.7f, new MountainStyle(0.8f, Rows: 1) { Rock = RockColors.Sandstone });
    }

    private void PaintMountains(Easel easel)
    {
        easel.Fill(Area.Inset(-2), Wash.Down(Area.Top, Horizon, Sky, Sky.Mix(Mist, 0.35f), Mist));
        easel.Sun(easel.Between(-700, -480), -490, 34);
        // One cloud of each shape, 560 apart. The shift of up to 120 either way is too small to
        // let their middles change places.
        for (int cloud = 0; cloud < Skies.CloudShapes; cloud++)
            easel.Cloud(cloud * 560 - 560 + easel.Between(-120, 120), easel.Between(-620, -540), easel.Between(0.55f, 0.85f), cloud);
        easel.FarRange(Area with { Top = -540, Bottom = Horizon }, Rock.Peak.Hazed(0.6f).Faded(0.55f));
        // The far range is taller and hazier and is painted first, so it shows above the nearer
        // one. A band of mist after each range veils its feet.
        foreach (var (spacing, tallest, haze) in new[] { (330, 240, 0.42f), (250, 150, 0.1f) })
        {
            // The step is drawn anew after each mountain, from 231 to 429 in the far range, so the
            // peaks are unevenly spaced. The range runs past the right edge to leave no gap.
            for (float x = Area.Left + easel.Between(0, 120); x < Area.Right + 60; x += spacing * easel.Between(0.7f, 1.3f))
            {
                float height = tallest * easel.Between(0.55f, 1);
                easel.Massif(x, Horizon + 8, 50 + height * 0.7f, height, new MountainStyle(Haze: haze) { Rock = Rock });
            }
            easel.MistBand(Area.Left, Area.Right, Horizon - 10, 18, 0.8f);
        }
    }

    /// <summary>The road that the armies came by, with its ruts.</summary>
    private void PaintTrack(Easel easel)
    {
        // Both ends lie 60 outside the picture, so the road's soft ends do not show.
        var track = Polyline.Through(-1060, 50, -480, 10, 0, 36, 480, 14, 1060, 44).Roughened(easel.Random, 2, 0.05f).Rounded(2);
        easel.Stroke(easel.Polygon(track, closed: false), Wash.Soft(Bare.Mix(Road, 0.3f).Faded(0.75f), 12), 84);
        // The ruts are the road's own line shifted up or down, by no more than 24, which keeps
        // them within its half width of 42.
        foreach (int rut in (int[])[-22, -12, 14, 24])
            easel.Brush(track.Shifted(0, rut), 1.6f, Sepia.Faded(0.13f));
    }
}
