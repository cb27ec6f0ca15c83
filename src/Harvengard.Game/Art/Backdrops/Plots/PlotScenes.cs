/*
 * Chooses and paints the picture for a story key. Of hands back a painter without running it, and
 * Backdrops.Plot makes a sprite from that painter and Area. The painters work from back to front
 * with (0, 0) at the centre: PaintLandscape or PaintPalace lays the setting, props follow, and
 * Speaker sets people before them. Helpers that move or scale the easel do so in a scope that ends
 * on return, so the painters can keep to Area's coordinates.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The turning points of the story: a setting, and before it the people who speak.</summary>
internal static class PlotScenes
{
    public static readonly SKRect Area = new(-400, -180, 400, 180);

    /// <summary>
    /// The height where the sky's colours end and where ground or water is laid, give or take a few
    /// units.
    /// </summary>
    private const float Skyline = 60;

    /// <summary>
    /// An unknown key throws here, before anything is painted, so a new scene needs its own arm.
    /// </summary>
    public static Action<Easel> Of(string key) => key switch
    {
        "jq28" => CounselAtXiangyang,
        "jq29" => TheImperialSeal,
        "jq30" => TheImmortalsBook,
        "jq31" => TheQiaoGarden,
        "jq38" => TheFoxCaptured,
        "jq40" => CrossingInWhite,
        _ => throw new ArgumentException($"There is no plot picture {key}."),
    };

    private static void CounselAtXiangyang(Easel easel)
    {
        PaintLandscape(easel, Sand, Mist, RockColors.BlueGreen);
        easel.Turf(Area.Inset(-2) with { Top = Skyline }, Sand, Meadow);
        // The sides at 420 and the bottom at 220 lie outside Area, so only the pond's far shore
        // shows as an edge.
        easel.Pond(easel.Svg("M-420 150Q-100 120 100 146T420 130V220H-420Z"));
        PaintCity(easel, "荆");
        easel.Junk(40, 168, 0.55f);
        easel.Pine(-375, 130, 250);
        Speaker(easel, "zhugeliang", -260);
        Speaker(easel, "liubei", 260);
    }

    private static void TheImperialSeal(Easel easel)
    {
        PaintPalace(easel, new Room("仲", Amber, Vermilion, Amber, Timber));
        // Goes down before the desk and the seal, so that it shines from behind them.
        easel.Glow(60, 0, 220, 190, PaleGold.Faded(0.95f));
        easel.Place(Furnishings.Desk, 60, 90, 4.4f);
        easel.Place(Motifs.ImperialSeal + Motifs.Sparkle.At(24, -22) + Motifs.Sparkle.At(-28, -8, 0.6f), 60, 22, 2.7f);
        Speaker(easel, "yuanshu", -230, 1.25f);
        Speaker(easel, "wen7", 300, 0.95f);
    }

    private static void TheImmortalsBook(Easel easel)
    {
        PaintLandscape(easel, Distance, Mist, RockColors.Jade);
        easel.Massif(0, 200, 300, 350, new MountainStyle(Haze: 0.15f, Rows: 4));
        easel.Waterfall(-90, 40, 130);
        easel.MistBand(Area.Left, Area.Right, 160, 40, 1);
        easel.Pine(370, 190, 300);
        easel.Glow(0, 10, 170, 150, Chalk);
        easel.Cloud(0, 106, 0.95f, 0);
        easel.Place(Icons.WeaponMotif("wq19").Tilted(-6), 0, 0, 2.3f);
        Speaker(easel, "nanhua", -260);
        Speaker(easel, "zhangjiao", 260);
    }

    private static void TheQiaoGarden(Easel easel)
    {
        PaintLandscape(easel, Maple.Sunlit(0.35f), PaleGold, RockColors.Amethyst);
        easel.Sun(0, -100, 40);
        easel.Turf(Area.Inset(-2) with { Top = Skyline - 10 }, Sand, Meadow);
        easel.Pond(easel.Svg("M-420 96Q-200 66 0 74T420 92V220H-420Z"));
        // The gap between -120 and 130 leaves the middle to the pavilion, which stands lower down
        // and is painted over the trees.
        foreach (float x in (float[])[-350, -230, -120, 130, 240, 350])
            easel.LeafyTree(x, Skyline + 6, easel.Between(150, 210), Chalk.Mix(Blossom, 0.22f));
        easel.Pavilion(0, Skyline + 34, 1.5f);
        easel.LotusBed(0, 140);
        // The outer pair comes first, so where busts overlap, the inner and slightly larger pair
        // is in front.
        Speaker(easel, "zhouyu", -315, 0.9f);
        Speaker(easel, "sunce", -165, 0.95f);
        Speaker(easel, "xiaoqiao", 315, 0.9f);
        Speaker(easel, "daqiao", 165, 0.95f);
        // Painted after the speakers, so petals can drift across them, but only in the upper half
        // of the picture.
        easel.Scatter(Area with { Bottom = 0 }, 50, (x, y) => easel.Dab(x, y, 2.6f, 1.6f, Chalk));
    }

    private static void TheFoxCaptured(Easel easel)
    {
        PaintPalace(easel, new Room("商", Pigment.Purple, Vermilion.Shaded(0.4f), Pigment.Maroon, Slate));
        easel.Glow(0, 40, 260, 220, Blossom.Faded(0.8f));
        var tail = new Motif(ink => ink.Shape("0,0! -9,-22 -9,-46 -1,-60 -4,-74! 9,-60 11,-42 3,-20", Pigment.White, () =>
        {
            // Runs inside the shape's clip, so the colour stays within the tail's tip although the
            // glow is wider.
            ink.Glow(0, -72, 22, 30, Pigment.Rouge);
            // The two curves need as many points as each other, because the strands between them
            // are blended point by point, here at 0, 1/3, 2/3 and 1.
            ink.Comb("-2,-14 -6,-38 0,-58", "1,-18 7,-42 4,-62", 4, 0.4f, Pigment.Hemp);
        }));
        // Nine tails, 19 degrees apart, share one root. Working from the outermost pair inwards
        // leaves the upright tail on top, and the speaker painted at x = 0 then stands before the
        // root.
        foreach (int spread in (int[])[-76, 76, -57, 57, -38, 38, -19, 19, 0])
            easel.Place(tail.Tilted(spread), 0, 160, 3.7f);
        Speaker(easel, "zhenfu", 0, 1.15f);
        Speaker(easel, "wu5", -305, 0.9f);
        Speaker(easel, "wen15", 305, 0.9f);
    }

    private static void CrossingInWhite(Easel easel)
    {
        PaintLandscape(easel, Pigment.Indigo.Shaded(0.4f), Maple, RockColors.Basalt);
        easel.Place(Motifs.Moon, -130, -130, 1.1f);
        easel.Fill(Area.Inset(-2) with { Top = Skyline }, Wash.Down(Skyline, Area.Bottom, Maple.Shaded(0.5f), Wave.Shaded(0.3f), Wave));
        easel.Waves(Area with { Top = Skyline }, 24, Mist.Faded(0.4f));
        easel.Glow(0, 20, 240, 150, Lamplight.Faded(0.7f));
        // The fire comes before the islet and the city, so it burns behind the walls.
        easel.Place(Motifs.Fire.Repeated(2, 70) + Motifs.Fire.At(0, -12, 1.4f), 0, -30, 2);
        easel.Islet(0, 98, 190, 22);
        PaintCity(easel, "吴");
        // Listed from the farthest boat to the nearest, by y, so that nearer ones overlap those
        // behind.
        foreach (var boat in Polyline.Through(-120, 150, 110, 156, -10, 172))
            easel.Junk(boat.X, boat.Y, 0.75f, mirror: boat.X > 0);
        easel.Scatter(Area.Inset(200, 0) with { Bottom = 0 }, 40, (x, y) => easel.Dab(x, y, 1.4f, 1.4f, Lamplight));
        Speaker(easel, "lvmeng", -280, 1.05f);
        Speaker(easel, "liubei", 280, 1.05f);
    }

    private static void PaintLandscape(Easel easel, SKColor zenith, SKColor horizon, RockColors rock)
    {
        easel.Fill(Area.Inset(-2), Wash.Down(Area.Top, Skyline, zenith, horizon));
        easel.FarRange(Area with { Top = -110, Bottom = Skyline }, rock.Peak.Mix(horizon, 0.5f).Faded(0.7f));
        // The low middle peaks come first and the taller outer ones after, which frames the scene
        // and keeps its centre open. Their feet reach 14 below the skyline, where turf or water
        // laid from there covers them.
        foreach (var (x, height) in new[] { (-130, 150), (150, 170), (-320, 220), (340, 210) })
            easel.Massif(x, Skyline + 14, height * 0.8f, height, new MountainStyle(Haze: 0.18f) { Rock = rock });
    }

    private static void PaintCity(Easel easel, string ruler)
    {
        using var _ = easel.At(0, 44, 1.75f);
        var city = new WalledCity(WalledCity.Levels);
        city.Paint(easel);
        // Still inside the scaled scope, so the flag's foot can be used just as the city gives it.
        easel.Flagpole(city.FlagFoot.X, city.FlagFoot.Y, 36, Vermilion, ruler);
    }

    private static void PaintPalace(Easel easel, Room room)
    {
        // At half size the hall covers -540 to 540 across and -205 to 245 down, more than the
        // whole of Area. The windows in bays -1 and 1 come to x = -210 and 210.
        using var _ = easel.At(0, 20, 0.5f);
        room.Paint(easel, -1, 1);
        Room.PaintCarpet(easel, Vermilion);
    }

    /// <summary>A person from the chest up, on the lower edge and turned towards the middle.</summary>
    private static void Speaker(Easel easel, string portrait, float x, float scale = 1.15f)
    {
        var bust = Portraits.Bust(portrait);
        // Puts the bust's lower edge at 182, just past the picture's edge, whatever the scale.
        // With bounds ending at 100 and a scale of 1.15, y is 182 - 115 = 67.
        var at = new SKPoint(x, Area.Bottom + 2 - bust.Bounds.Bottom * scale);
        easel.Glow(at.X, at.Y, 130 * scale, 140 * scale, Mist.Faded(0.55f));
        bust.Draw(easel.Canvas, at, scale, mirror: x > 0);
    }
}
