/*
 * Paints the whole courtyard scene that Backdrops shows behind the halls. Paint works from far to
 * near: sky and hills, turf, woods and side walls, then ponds, paths and the upper court, then the
 * things that stand on the ground, and last the front gate and moat. Later paint covers earlier
 * paint, so the order of the calls is what puts one thing before another. The walls' constants fix
 * the garden's shape, and the halls' places come from Hall.All. Sizes and tree colours are drawn
 * from the easel's random numbers as painting goes on, so an added draw can change those after it.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The walled garden in which the eight halls stand, with wooded hills all round.</summary>
internal static class PalaceGrounds
{
    /// <summary>
    /// Reaches beyond CourtyardView by 400 at each side, 172 above and 144 below, to fill windows
    /// of other shapes.
    /// </summary>
    public static readonly SKRect Area = new(-1180, -580, 1180, 700);

    private const float BackWall = -200;
    private const float FrontWall = 496;
    /// <summary>
    /// The garden widens from 660 at the back wall to 790 at the front, which gives it depth.
    /// </summary>
    private const float BackHalfWidth = 660;
    private const float FrontHalfWidth = 790;

    /// <summary>The foot of the wall that holds up the chancellery's court.</summary>
    private const float UpperCourtFoot = -34;

    /// <summary>
    /// Leaf and YoungLeaf are listed twice to come up twice as often as the others.
    /// </summary>
    private static readonly SKColor[] Foliage = [Leaf, Evergreen, YoungLeaf, BlueLeaf, Leaf, YoungLeaf, Autumn];

    /// <summary>
    /// Painted in this order, so a later peak covers an earlier one where they overlap.
    /// </summary>
    private static readonly (float X, float Height)[] Peaks =
        [(-90, 130), (-400, 150), (520, 170), (-980, 300), (980, 280), (-590, 190), (-770, 260), (730, 250)];

    public static void Paint(Easel easel)
    {
        PaintDistance(easel);
        // Starts 10 above the wall's line, to cover the feet of the peaks, which are 6 below it.
        easel.Turf(Area with { Top = BackWall - 10 }, Sand, Meadow.Mix(Grass, 0.5f));
        easel.GardenWall(-BackHalfWidth, BackHalfWidth, BackWall);
        foreach (int side in Masonry.Sides)
        {
            // The painters in this loop draw the right side, and the mirror turns it into the
            // left. Random draws run on between the two, so the woods are not exact mirror images.
            using var _ = easel.At(0, 0, mirror: side < 0);
            PaintWoods(easel);
            easel.Glow(Area.Right - 120, 120, 330, 560, Mist.Faded(0.4f));
            PaintSideWall(easel);
        }
        PaintPonds(easel);
        // Comes after the ponds, so that paving lies over water where they meet.
        PaintPaths(easel);
        PaintUpperCourt(easel);
        PaintStandingThings(easel);
        PaintFront(easel);
        // A warm light over the finished scene, so it must come last.
        easel.Glow(-420, -330, 900, 520, Lamplight.Faded(0.1f));
    }

    /// <summary>
    /// Half the garden's width at a height y: 660 at -200, 725 at 148 and 790 at 496. The line runs
    /// on past the walls, and PaintWoods uses it down to 516.
    /// </summary>
    private static float HalfWidthAt(float y) => float.Lerp(BackHalfWidth, FrontHalfWidth, (y - BackWall) / (FrontWall - BackWall));

    private static void AnyTree(Easel easel, float x, float y, float height) =>
        easel.LeafyTree(x, y, height, easel.Random.Pick(Foliage));

    private static void PaintDistance(Easel easel)
    {
        easel.Fill(Area.Inset(-2), Wash.Down(Area.Top, BackWall, Sand, Silk, Mist));
        easel.Sun(-250, -312, 34);
        easel.Cloud(-420, -450, 0.8f, 0);
        easel.Cloud(380, -480, 0.65f, 1, mirror: true);
        easel.FarRange(Area with { Top = -370, Bottom = BackWall }, Azurite.Hazed(0.6f).Faded(0.6f));
        // Taller peaks get less haze: a height of 130 gives about 0.31, and 300 about 0.07.
        foreach (var (x, height) in Peaks)
            easel.Massif(x, BackWall + 6, height * 0.8f, height, new MountainStyle(Haze: 0.5f - height / 700f));
        easel.MistBand(Area.Left, Area.Right, BackWall - 36, 22, 0.85f);
        easel.Scatter(Area with { Top = BackWall - 18, Bottom = BackWall - 8 }, 90, (x, y) => AnyTree(easel, x, y, easel.Between(42, 68)));
        easel.MistBand(Area.Left, Area.Right, BackWall - 48, 16, 0.4f);
    }

    private static void PaintWoods(Easel easel)
    {
        // Rows go from y -188 to 516, back to front, so nearer trees cover farther ones. Rows 5,
        // 12 and 19 get a hill before their trees, and every fourth row is followed by mist.
        for (int row = 0; row < 23; row++)
        {
            float y = BackWall + 12 + row * 32;
            if (row % 7 == 5)
                easel.Massif(Area.Right - easel.Between(40, 110), y + 10, 170, 210, new MountainStyle(0.85f, Haze: 0.12f));
            // Starts 46 outside the garden's edge to keep the trees clear of the wall, and runs
            // past the picture's side to leave no gap.
            for (float x = HalfWidthAt(y) + 46; x < Area.Right + 20; x += 54)
                AnyTree(easel, x + easel.Between(-12, 12), y + easel.Between(-8, 8), easel.Between(58, 80));
            if (row % 4 == 3)
                easel.Glow(HalfWidthAt(y) + easel.Between(130, 300), y - 20, 220, 50, Mist.Faded(0.8f));
        }
    }

    private static void PaintSideWall(Easel easel)
    {
        // A band along the slanting side wall. Inner and outer are distances from the garden's
        // edge, and the rises lift those sides above the ground; -10, 0, 0, 32 is the inner face,
        // from the ground up to 32.
        SKPath Strip(float inner, float outer, float innerRise, float outerRise) => easel.Polygon(
            BackHalfWidth + inner, BackWall - innerRise, BackHalfWidth + outer, BackWall - outerRise,
            FrontHalfWidth + outer, FrontWall - outerRise, FrontHalfWidth + inner, FrontWall - innerRise);
        easel.Fill(Strip(-26, 0, 0, 0), Wash.Soft(Ink.Faded(0.2f), 5));
        easel.Outlined(Strip(-10, 0, 0, 32), Plaster.Shaded(0.14f), 0.8f);
        easel.Outlined(Strip(-4, 16, 36, 38), Slate);
        // The tile lines span the same offsets and rises as the coping strip above, so the two
        // must change together.
        for (float y = BackWall; y < FrontWall; y += 4.6f)
            easel.Line(HalfWidthAt(y) - 4, y - 36, HalfWidthAt(y) + 16, y - 38, Ink.Faded(0.45f), 0.9f);
        // Inner and outer are equal here, so the strip has no width and its stroke makes a single
        // ridge line.
        easel.Stroke(Strip(6, 6, 38, 38), Slate.Shaded(0.55f), 3);
        easel.Bastion(BackHalfWidth, BackWall + 4, 22, 48, 4, Brick, 5);
        easel.House(BackHalfWidth, BackWall - 44, 28, Slate, floors: 2);
    }

    private static void PaintPonds(Easel easel)
    {
        void Pond(params ReadOnlySpan<float> bank) => easel.Pond(easel.Polygon(Polyline.Through(bank).Rounded(3, closed: true)));
        Pond(-630, -70, -570, -160, -410, -140, -280, -176, -120, -156, -84, -50, -180, 4, -350, -30, -470, 10, -610, 0);
        Pond(-310, 340, -260, 268, -190, 296, -120, 258, -62, 320, -120, 384, -190, 360, -250, 390);
        foreach (var bed in Polyline.Through(-560, -50, -510, -108, -190, -36, -250, 330, -122, 318))
            easel.LotusBed(bed.X, bed.Y);
    }

    private static void PaintPaths(Easel easel)
    {
        // The halls' forecourts follow their feet. The chancellery, with its foot at about -129,
        // fails the test for y above 0 and stands on the upper court instead.
        SKPath[] walks =
        [
            easel.Box(-36, -22, 72, Area.Bottom + 40), easel.Box(-590, 188, 1160, 38), easel.Box(-590, 392, 1160, 36),
            easel.Oval(0, 206, 92, 54), easel.Box(-36, UpperCourtFoot, 380, 44), easel.Box(-36, -100, 46, 90),
                easel.Box(-108, -100, 110, 22),
            .. Hall.All.Where(hall => hall.Foot.Y > 0).Select(hall => easel.Box(hall.Foot.X - 104, hall.Foot.Y - 24, 208, 54)),
        ];
        // Joined into one shape before paving, so that crossing walks show no edges or doubled
        // stones.
        easel.Paving(walks.Aggregate(easel.Union), Grounds.Flagstone);
    }

    private static void PaintUpperCourt(Easel easel)
    {
        const float HalfWidth = 236;
        const float Rise = 24;
        const float Edge = UpperCourtFoot - Rise;
        // Entry 0 is the chancellery, at x 248. From here x is measured from its middle, while y
        // stays the garden's.
        using var _ = easel.At(Hall.All[0].Foot.X, 0);
        easel.Glow(16, UpperCourtFoot, HalfWidth * 1.25f, 22, Ink.Faded(0.35f));
        easel.Paving(easel.Polygon(-HalfWidth + 8, -170, HalfWidth - 8, -170, HalfWidth, Edge, -HalfWidth, Edge),
            Grounds.Flagstone.Sunlit(0.3f));
        easel.Outlined(easel.Polygon(-20, -130, 20, -130, 24, Edge, -24, Edge), Vermilion, 1.5f, Gold);
        easel.Bastion(0, UpperCourtFoot, HalfWidth, Rise, 3, Stone, 6);
        // The gap of 42 each side of the middle leaves room for the steps, which are 40 to a side.
        easel.Balustrade(Edge, HalfWidth - 2, Chalk, halfGap: 42);
        // Starts 8 in front of the court's foot and rises 32, from -26 to the edge at -58.
        easel.Steps(0, UpperCourtFoot + 8, 40, Rise + 8);
    }

    private static void PaintStandingThings(Easel easel)
    {
        // Add just stores the painting, and Paint sorts it by foot y. The random sizes are
        // therefore drawn in depth order, so moving one thing can change the sizes of others.
        var things = new DepthOrder();
        // PaintInPlace finds its own place, so the coordinates handed over here serve for sorting
        // alone.
        foreach (var hall in Hall.All)
            things.Add((x, y) => hall.PaintInPlace(easel), hall.Foot.X, hall.Foot.Y);
        things.Add((x, y) => easel.Pavilion(x, y, 1.1f), -360, -76);
        things.Add((x, y) => easel.ArchBridge(x, y, 104), -206, -80);
        things.Add((x, y) => easel.Censer(x, y, 0.9f), 0, 220);
        things.Add(easel.StoneLamp, -50, 40, 50, 40, -50, 130, 50, 130, -50, 296, 50, 296, -50, 376, 50, 376, 180, -8, 316, -8);
        things.Add((x, y) => easel.Willow(x, y, easel.Between(90, 108)), -604, -130, -96, -150, -92, 286);
        things.Add((x, y) => easel.Pine(x, y, easel.Between(84, 108)), -16, -136, 540, -110, -318, 120, 640, 196, -650, 110, 600, -20,
            -700, 400);
        things.Add((x, y) => easel.LeafyTree(x, y, easel.Between(62, 76), Blossom), -480, -164, -316, 384, -86, 136, 86, 110, 520, -30,
            440, 14, -560, 60, 690, 440);
        things.Add((x, y) => easel.LeafyTree(x, y, easel.Between(62, 78), Autumn), 86, 352, 540, 110, -620, 340, 620, 372);
        things.Add((x, y) => easel.LeafyTree(x, y, 70, Maple), 574, 330, -590, 160, 596, -150);
        things.Add((x, y) => easel.Bamboo(x, y, 112), -650, 60, -680, 310, 630, 80, 670, 300, -650, 210);
        things.Add((x, y) => easel.Boulders(x, y, easel.Between(34, 48)), -600, 4, -270, 0, -110, -20, -180, 384, 130, 50, 612, 232, -654,
            366, 590, 10, 668, 340);
        things.Add((x, y) => easel.Courtier(x, y, Vermilion), 10, 70, 120, -4, -14, 340, 380, -78);
        things.Add((x, y) => easel.Courtier(x, y, DeepAzurite), -12, 78, -200, -112, 116, -78, -190, 418, -168, 420);
        things.Paint();
    }

    private static void PaintFront(Easel easel)
    {
        const float MoatTop = 580;
        // Runs past the picture's sides and bottom, so that its banks there stay out of sight.
        easel.Pond(easel.Box(Area.Left - 40, MoatTop, Area.Width + 80, 200));
        // Laid over the moat to make the crossing, and before the wall and gate, which stand on
        // it.
        easel.Paving(easel.Box(-36, FrontWall, 72, 220), Grounds.Flagstone);
        easel.GardenWall(-FrontHalfWidth - 14, FrontHalfWidth + 14, FrontWall);
        easel.Terrace(FrontWall + 28, 90, 8);
        easel.HallFront(0, FrontWall + 17, 68, 46, 3, Vermilion);
        easel.Roof(0, FrontWall - 29, 96, 36, Slate);
        foreach (int side in Masonry.Sides)
        {
            easel.Lantern(side * 46, FrontWall - 10, 1.3f);
            // Six willows a side, from 170 to 1020, with their feet 4 to 14 above the moat's edge.
            for (float x = 170; x < Area.Right; x += 170)
                easel.Willow(side * x, MoatTop - easel.Between(4, 14), easel.Between(74, 92));
        }
    }
}
