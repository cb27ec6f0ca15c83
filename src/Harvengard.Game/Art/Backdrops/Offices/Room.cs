/*
 * Paints a wide hall in fixed coordinates, with x = 0 in the middle bay and the parts placed from
 * a few shared heights and the bay width. Paint works from back to front: wall, windows, floor,
 * then the frame of drapes, pillars and beams, so later parts cover the edges of earlier ones. The
 * record's parameters supply the main colours and the name, so one layout serves many halls.
 * PaintCarpet and Dim are separate layers for a caller to add.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A timber hall seen from within: five bays of back wall between pillars, under painted beams.</summary>
/// <param name="Name">What the board over the middle bay says.</param>
internal sealed record Room(string Name, SKColor Wall, SKColor Pillars, SKColor Drapes, SKColor Floor)
{
    /// <summary>
    /// Pillars stand at odd multiples of half a bay: 210, 630 and 1050 on either side of the
    /// middle. The wall panels and floorboards step by a literal 105, a quarter of this, and have
    /// to change with it.
    /// </summary>
    public const float BayWidth = 420;
    public const float WallFoot = 170;

    public static readonly SKRect Area = new(-1080, -450, 1080, 450);

    private const float Lintel = -340;
    private const float Sill = 60;

    /// <summary>Paints the hall, with windows in the given bays; the middle bay is 0.</summary>
    public void Paint(Easel easel, params ReadOnlySpan<int> windows)
    {
        PaintWall(easel);
        // Bay -1 puts the middle of its window at x = -420. An empty list leaves the wall plain,
        // and -2 to 2 are the bays whose windows fit inside Area.
        foreach (int bay in windows)
            PaintWindow(easel, bay * BayWidth);
        PaintFloor(easel);
        // The pillars' feet reach 26 below the wall foot, so the floor has to be there already.
        PaintFrame(easel);
    }

    /// <summary>The pillars, beams, drapes and name board.</summary>
    public void PaintFrame(Easel easel)
    {
        for (int bay = -3; bay <= 2; bay++)
            PaintDrapes(easel, bay * BayWidth);
        for (int bay = -3; bay <= 2; bay++)
            PaintPillar(easel, (bay + 0.5f) * BayWidth);
        PaintBeams(easel);
        easel.Outlined(easel.Box(-130, Lintel - 36, 260, 80), Gold, 1.5f);
        easel.Outlined(easel.Box(-121, Lintel - 27, 242, 62), DeepAzurite.Shaded(0.5f));
        easel.Canvas.DrawLabel(Name, 0, Lintel + 4, new TextStyle(44, PaleGold) { Bold = true, Spacing = 8 });
        for (int bay = -3; bay <= 2; bay++)
            easel.Lantern((bay + 0.5f) * BayWidth, Lintel + 76, 6);
    }

    /// <summary>Dusk in the corners, which draws the eye inwards.</summary>
    public static void Dim(Easel easel) =>
        easel.Fill(Area, Wash.Across(Area.Left, Area.Right, DarkTimber.Faded(0.5f), Ink.Faded(0.04f), Ink.Faded(0.04f),
            DarkTimber.Faded(0.5f)).At(0, 0.25f, 0.75f, 1));

    public static void PaintCarpet(Easel easel, SKColor color)
    {
        // Widens from 380 at the back to 600 at the front, in keeping with the spreading
        // floorboards. The front edge lies 10 below Area, which keeps its outline out of the
        // picture.
        easel.Outlined(easel.Polygon(-190, WallFoot + 30, 190, WallFoot + 30, 300, Area.Bottom + 10, -300, Area.Bottom + 10), color);
        easel.Stroke(easel.Polygon(-176, WallFoot + 42, 176, WallFoot + 42, 278, Area.Bottom + 10, -278, Area.Bottom + 10), Gold, 4);
        easel.Stroke(easel.Oval(0, 380, 130, 44), Gold, 3);
        easel.Stroke(easel.Oval(0, 380, 112, 35), Gold.Faded(0.6f), 1.5f);
    }

    /// <summary>A painted landscape filling a frame.</summary>
    public static void PaintView(Easel easel, SKRect frame)
    {
        // The clip lasts to the end of the method and trims the trees, which are placed 20 and 30
        // below the frame.
        using var _ = easel.Inside(easel.Box(frame));
        easel.Fill(frame, Wash.Down(frame.Top, frame.Bottom, Sand, Mist, Meadow));
        easel.FarRange(frame with { Top = frame.MidY - 50 }, Azurite.Hazed(0.6f).Faded(0.6f));
        easel.Massif(frame.MidX + easel.Between(-70, 70), frame.Bottom, 170, frame.Height * 0.75f, new MountainStyle(Haze: 0.2f));
        easel.Pine(frame.Left + 40, frame.Bottom + 20, 150);
        easel.LeafyTree(frame.Right - 40, frame.Bottom + 30, 110, Blossom);
    }

    private void PaintWall(Easel easel)
    {
        easel.Fill(Area.Inset(-2), Wash.Down(Lintel, WallFoot, Wall.Shaded(0.45f), Wall, Wall.Shaded(0.1f)));
        // Dividing y by more than x stretches the stains upwards. Noise of 0.7 gives a strength of
        // (0.7 - 0.45) * 0.4 = 0.1.
        easel.Field(Area with { Bottom = WallFoot }, 8, (x, y) => Sepia.Faded((Noise.Fractal(x / 130, y / 190) - 0.45f) * 0.4f));
        easel.Outlined(easel.Box(Area.Left, Sill, Area.Width, WallFoot - Sill), Timber.Shaded(0.35f));
        for (float x = Area.Left + 3; x < Area.Right; x += 105)
            easel.Outlined(easel.Box(x + 34, Sill + 20, 88, 70), Wash.Down(Sill, WallFoot, Timber.Shaded(0.3f), Timber), 1.2f);
    }

    private void PaintWindow(Easel easel, float x)
    {
        var opening = new SKRect(x - 140, -230, x + 140, Sill - 20);
        PaintView(easel, opening);
        var frame = Pillars.Shaded(0.3f);
        // Short bars, about 20 apart, ring the opening. The running sum of 1 / 14 may round past 1
        // and skip the last step, but those bars lie on edges that the 12-wide stroke below
        // covers.
        for (float along = 0; along <= 1; along += 1 / 14f)
        {
            float barX = float.Lerp(opening.Left, opening.Right, along);
            float barY = float.Lerp(opening.Top, opening.Bottom, along);
            easel.Line(barX, opening.Top, barX, opening.Top + 22, frame, 3);
            easel.Line(barX, opening.Bottom - 22, barX, opening.Bottom, frame, 3);
            easel.Line(opening.Left, barY, opening.Left + 22, barY, frame, 3);
            easel.Line(opening.Right - 22, barY, opening.Right, barY, frame, 3);
        }
        foreach (var (inset, width) in new[] { (0, 12), (22, 4) })
            easel.Stroke(easel.Box(opening.Left + inset, opening.Top + inset, opening.Width - inset * 2, opening.Height - inset * 2),
                frame, width);
    }

    private void PaintFloor(Easel easel)
    {
        const float Spread = 1.7f;
        var floor = Area.Inset(-2) with { Top = WallFoot };
        easel.Fill(floor, Wash.Down(floor.Top, floor.Bottom, Floor.Shaded(0.4f), Floor, Floor.Shaded(0.1f)));
        // Each line runs from x to 1.7 times x, so carried upwards they would meet about 403 above
        // the wall foot. The line at x = 0 is upright.
        for (float x = -1260; x < Area.Right; x += 105)
            easel.Line(x, floor.Top, x * Spread, floor.Bottom, Ink.Faded(0.28f), 1.3f);
        // The gaps grow towards the viewer: lines fall 16, 38.8, 68.4, 107, 157 and 222 below the
        // wall foot, and the next, at 307, is past the floor's depth of 282.
        for (float depth = 16; depth < floor.Height; depth = depth * 1.3f + 18)
            easel.Line(floor.Left, floor.Top + depth, floor.Right, floor.Top + depth, Ink.Faded(0.28f), 1.3f);
        for (int bay = -2; bay <= 2; bay++)
            easel.Glow(bay * BayWidth * 1.25f, 310, 230, 70, Lamplight.Faded(0.16f));
    }

    private void PaintDrapes(Easel easel, float x)
    {
        foreach (int side in Masonry.Sides)
        {
            // Each half reaches from the bay's middle to the pillar 210 away. The scope ends with
            // each pass, so the second half does not start from the first one's placement.
            using var _ = easel.At(x, Lintel, mirror: side < 0);
            easel.Outlined(easel.Svg("M0 0H210V190H176Q186 130 190 96Q70 90 0 0Z"),
                Wash.Down(0, 190, Drapes.Shaded(0.35f), Drapes, Drapes.Shaded(0.1f)));
            for (int fold = 1; fold < 5; fold++)
                easel.Stroke(easel.Svg($"M{fold * 38} 0Q{70 + fold * 24} {86 - fold * 8} 192 94"), Drapes.Shaded(0.5f).Faded(0.6f), 1.6f);
            easel.Stroke(easel.Svg("M190 96Q70 90 0 0"), Gold, 3);
        }
    }

    private void PaintPillar(Easel easel, float x)
    {
        const float Foot = WallFoot + 26;
        easel.Footing(x, Foot, 44);
        var shaft = Wash.Across(x - 22, x + 22, Pillars.Shaded(0.45f), Pillars, Pillars.Sunlit(0.2f), Pillars.Shaded(0.2f));
        // Ends 6 below the top of the stone base, which is painted later and hides the join.
        easel.Outlined(easel.Box(x - 22, Lintel, 44, Foot - Lintel - 20), shaft, 1.4f);
        easel.Outlined(easel.Box(x - 23, Foot - 48, 46, 12), Gold);
        easel.Outlined(easel.Svg($"M{x - 27} {Foot - 26}h54q14 14 6 26h-66q-8 -12 6 -26z"),
            Wash.Across(x - 34, x + 34, Stone.Shaded(0.35f), Stone), 1.4f);
    }

    private void PaintBeams(Easel easel)
    {
        const float BeamTop = Lintel - 46;
        easel.Fill(Area.Inset(-2) with { Bottom = BeamTop }, DarkTimber.Shaded(0.4f));
        for (float x = Area.Left - 12; x < Area.Right + 70; x += 70)
        {
            // The tiers widen upwards from 20 to 40 to 60. With brackets 70 apart, that leaves 10
            // between neighbours at the top.
            for (int tier = 0; tier < 3; tier++)
                easel.Outlined(easel.Box(x - 10 - tier * 10, BeamTop - 16 - tier * 16, 20 + tier * 20, 14), tier == 1 ? DeepAzurite : Jade,
                    1, Gold);
        }
        easel.Outlined(easel.Box(Area.Left - 4, BeamTop, Area.Width + 8, 46),
            Wash.Down(BeamTop, Lintel, Jade.Shaded(0.45f), Jade.Shaded(0.1f)), 3, Pillars);
        for (int bay = -3; bay <= 3; bay++)
        {
            using var _ = easel.At(bay * BayWidth, BeamTop + 23);
            easel.Outlined(easel.Polygon(-150, 0, -130, -16, 130, -16, 150, 0, 130, 16, -130, 16), DeepAzurite.Shaded(0.25f), 2, Gold);
            easel.Place(new Motif(ink => ink.CloudScroll(0, 0, PaleGold)).Repeated(5, 27), 0, 0, 1.9f);
        }
    }
}
