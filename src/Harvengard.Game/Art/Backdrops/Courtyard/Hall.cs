/*
 * Holds the eight office buildings of the courtyard as one table, together with the code that
 * paints them. A hall is looked up by its office, and its foot, plaque and painting place are
 * derived from its door, so the door stays on its world point whatever the scale. PaintInPlace
 * moves the easel to the foot and runs the painter, which draws round the origin with its ground
 * near y 0 and lays its parts from back to front. PalaceGrounds paints the halls into the
 * courtyard, and HallLight runs the same painters again for the highlight.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The building of one office in the courtyard.</summary>
/// <param name="Door">The world point that its door is on.</param>
/// <param name="Paint">Paints it standing on the origin.</param>
/// <param name="Extent">What it covers of the courtyard, roof and flags included, as painted at its place.</param>
/// <param name="DoorHeight">How far above its foot the middle of the door is.</param>
internal sealed record Hall(string Office, Vector2 Door, Action<Easel> Paint, SKRect Extent, float DoorHeight = 32, float Scale = 1.06f)
{
    /// <summary>
    /// In world units, below the foot.
    /// </summary>
    private const float PlaqueDrop = 0.75f;
    /// <summary>
    /// How far from the middle the paired things at a hall's sides stand. The war office's poles
    /// and its flags both use it, so they move together.
    /// </summary>
    private const int Flank = 78;
    /// <summary>
    /// The foot of the flag poles; WarFlags adds the height to the same value to find their tops.
    /// </summary>
    private const float FlagY = -20;
    private const float FlagHeight = 104;

    private static readonly SKColor Charcoal = Colors.Rgb(0x3A3F48);
    private static readonly SKColor Terracotta = Colors.Rgb(0xB57A50);

    /// <summary>
    /// The chancellery must stay first, since PalaceGrounds builds the upper court round entry 0.
    /// Offices must be unique for Of to work. The extents are typed in, not measured, so a change
    /// to a painter, door or scale that alters a hall's outline needs its extent changed too.
    /// </summary>
    public static IReadOnlyList<Hall> All { get; } =
    [
        new(GameConfig.ZWChengXiang, new(6.2f, 4.7f), Chancellery, new(16, -332, 492, -124), DoorHeight: 46, Scale: 1.28f),
        new(GameConfig.ZWWuKuLing, new(-11, -3.5f), Armoury, new(-524, 44, -352, 176)),
        new(GameConfig.ZWTaiChang, new(-5, -3.5f), Temple, new(-296, 16, -108, 176)),
        new(GameConfig.ZWWuBing, new(5, -3.5f), WarOffice, new(108, 36, 308, 176)),
        new(GameConfig.ZWTingWei, new(10, -3.5f), Court, new(292, 44, 500, 176)),
        new(GameConfig.ZWShangFangLing, new(-11, -8.5f), Workshop, new(-532, 256, -332, 376)),
        new(GameConfig.ZWLiCao, new(5, -8.5f), Registry, new(108, 240, 308, 376)),
        new(GameConfig.ZWDaSiNong, new(10, -8.5f), Granaries, new(292, 272, 508, 376)),
    ];

    /// <summary>Where the war office's flags hang from their poles, in the courtyard's units. They wave, so they are drawn live.</summary>
    public static IEnumerable<SKPoint> WarFlags
    {
        get
        {
            // Finds the hall by its painter, as delegates to the same static method are equal.
            // Wrapping WarOffice in a lambda in the table would leave no match, and Single would
            // throw.
            var office = All.Single(hall => hall.Paint == WarOffice);
            // Repeats the pole positions of the WarOffice painter under the hall's own transform.
            // The foot is at (200, 173.92) and the scale 1.06, so the left flag hangs at (117.32,
            // 42.48).
            return [office.Foot + new SKPoint(-Flank, FlagY - FlagHeight).Times(office.Scale),
                office.Foot + new SKPoint(Flank - 6, FlagY - FlagHeight).Times(office.Scale)];
        }
    }

    /// <summary>The scale at which the war office is painted.</summary>
    public static float WarOfficeScale => All.Single(hall => hall.Paint == WarOffice).Scale;

    /// <summary>
    /// World y goes up and the painting's goes down. For the door at (5, -3.5) this gives (200,
    /// 140), and the door's height of 32 times 1.06 lowers the foot to 173.92.
    /// </summary>
    public SKPoint Foot => Backdrops.FromWorld(Door) + new SKPoint(0, DoorHeight * Scale);

    /// <summary>
    /// Turns the foot back into world units: 173.92 becomes -4.348, and the drop puts the plaque at
    /// -5.098.
    /// </summary>
    public Vector2 Plaque => Door with { Y = -Foot.Y / Backdrops.Unit - PlaqueDrop };

    /// <summary>
    /// Throws when no hall, or more than one, has the office.
    /// </summary>
    public static Hall Of(string office) => All.Single(hall => hall.Office == office);

    /// <summary>Paints it at its place in the courtyard.</summary>
    public void PaintInPlace(Easel easel)
    {
        // The transform holds until the method returns, so it covers the whole painter.
        using var _ = easel.At(Foot.X, Foot.Y, Scale);
        Paint(easel);
    }

    private static void Chancellery(Easel easel)
    {
        // The wings come first, so that the terraces and the main hall stand in front of them.
        foreach (int side in Masonry.Sides)
        {
            easel.Bricks(easel.Box(side * 125 - 55, -22, 110, 16), Stone, 5);
            easel.HallFront(side * 125, -22, 46, 30, 3, Vermilion);
            easel.Roof(side * 125, -52, 60, 25, Amber);
        }
        easel.Terrace(4, 118, 13);
        easel.Terrace(-13, 102, 12);
        easel.HallFront(0, -28, 82, 44, 7, Vermilion);
        // Left uncrowned because the upper storey stands on it.
        easel.Roof(0, -72, 112, 21, Amber, 0.62f, crowned: false);
        easel.HallFront(0, -92, 62, 20, 7, Vermilion);
        easel.Roof(0, -111, 92, 38, Amber);
        // The rails follow the walls they stand before, the upper one first so that the lower and
        // nearer one may overlap it.
        easel.Balustrade(-24, 100, Chalk);
        easel.Balustrade(-8, 116, Chalk);
        foreach (int side in Masonry.Sides)
        {
            easel.Lantern(side * 35, -55);
            easel.Lantern(side * 82, -55);
            easel.Watchtower(side * 172, 22, 42, Amber);
        }
    }

    private static void Armoury(Easel easel)
    {
        easel.Footing(0, 0, 86);
        // The upper building stands at -56, the height of the bastion, which is painted after it
        // and so hides its foot.
        easel.HallFront(0, -56, 52, 26, 5, Vermilion.Shaded(0.3f));
        easel.Roof(0, -82, 76, 34, Charcoal);
        easel.Bastion(0, 0, 74, 56, 8, Brick, 6);
        easel.Merlons(-74, 74, -56, 7, Stone);
        easel.ArchedGate(0, 0, 19, 47);
        easel.Place(Motifs.Disc(1.5f, PaleGold).Repeated(4, 7.5f).Repeated(4, 0, 8), 0, -18);
        foreach (int side in Masonry.Sides)
        {
            // The two rails are painted over the spears, so the spears seem to stand in a rack.
            easel.Place(Motifs.Spear(Pigment.Steel).Repeated(4, 15), side * 52, -16, 0.62f);
            easel.Outlined(easel.Box(side * 52 - 21, -8, 42, 3), Vermilion, 0.6f);
            easel.Outlined(easel.Box(side * 52 - 21, 5, 42, 3), Vermilion, 0.6f);
        }
    }

    private static void Temple(Easel easel)
    {
        easel.Footing(0, 0, 90);
        // The lower tier has radius 88 and its top at -16; the upper has 70 and -24 and is painted
        // over it. The brick band is just the front half of a drum, and the oval laid on it hides
        // its straight upper edge.
        for (int tier = 0; tier < 2; tier++)
        {
            float radius = 88 - tier * 18;
            float top = -16 - tier * 8;
            easel.Bricks(easel.Svg($"M{-radius} {top}v8a{radius} 13 0 0 0 {radius * 2} 0v-8z"), Stone.Sunlit(0.3f), 8);
            easel.Outlined(easel.Oval(0, top, radius, 13), Stone.Sunlit(0.6f), 0.7f);
        }
        easel.Steps(0, 7, 14, 27);
        easel.HallFront(0, -22, 44, 38, 5, Vermilion);
        easel.Roof(0, -60, 70, 20, DeepAzurite, 0.45f, crowned: false);
        easel.HallFront(0, -79, 30, 19, 3, Vermilion);
        easel.Roof(0, -97, 54, 42, DeepAzurite, 0.04f);
        foreach (int side in Masonry.Sides)
            easel.Censer(side * Flank, 6, 0.45f);
    }

    private static void WarOffice(Easel easel)
    {
        // The poles come before the terrace and hall, so the building stands in front of them.
        // WarFlags must use the same offsets.
        easel.Pole(-Flank, FlagY, FlagHeight);
        easel.Pole(Flank - 6, FlagY, FlagHeight);
        easel.Terrace(0, 84, 15);
        easel.HallFront(0, -18, 62, 42, 5, Vermilion);
        easel.Roof(0, -60, 86, 40, Maple.Shaded(0.22f), 0.5f);
        easel.Balustrade(-14, 82, Chalk);
        easel.Place(Furnishings.Target, -60, -12, 0.55f);
        easel.Place(Motifs.Drum, 60, -10, 0.55f);
    }

    private static void Court(Easel easel)
    {
        easel.Terrace(0, 74, 10);
        easel.HallFront(0, -13, 56, 44, 5, Charcoal.Shaded(0.3f));
        easel.Roof(0, -57, 80, 26, Charcoal, 0.66f, crowned: false);
        easel.Outlined(easel.Polygon(-44, -82, 0, -108, 44, -82), Plaster);
        // The studs' tops are at -106 in the middle, then -98 and -90 outwards. That follows the
        // gable's slope, about 2 below its edge, and the roof painted afterwards covers the join.
        for (int stud = -2; stud <= 2; stud++)
            easel.Line(stud * 13, -82, stud * 13, Math.Abs(stud) * 8 - 106, Vermilion.Shaded(0.3f), 2);
        easel.Line(-30, -90, 30, -90, Vermilion.Shaded(0.3f), 2);
        easel.Outlined(easel.Svg("M-56 -82Q-24 -88 0 -109Q24 -88 56 -82L57 -89Q26 -96 0 -118Q-26 -96 -57 -89Z"), Charcoal);
        easel.Outlined(easel.Oval(0, -119, 3, 4), Gold, 0.6f);
        foreach (int side in Masonry.Sides)
            easel.Watchtower(side * Flank, 8, 34, Charcoal);
    }

    private static void Workshop(Easel easel)
    {
        easel.Terrace(0, 84, 8);
        easel.Bastion(80, -30, 7, 40, 6, Terracotta, 5);
        // Each puff is higher, wider and fainter than the last, drifting right by squares: 81, 82,
        // 85, 90, 97, 106. A single puff is at most 0.55 opaque, about 140 of 255, which is under
        // the cut-off in HallLight, so smoke that thin gets no rim.
        for (int puff = 0; puff < 6; puff++)
            easel.Glow(81 + puff * puff, -80 - puff * 9, 8 + puff * 2.5f, 7 + puff, Slate.Sunlit(0.35f).Faded(0.55f - puff * 0.07f));
        easel.HallFront(0, -11, 56, 42, 3, Timber, Sand);
        easel.Roof(0, -53, 74, 34, Timber, 0.86f);
        easel.HallFront(0, -87, 26, 9, 5, Timber);
        easel.Roof(0, -96, 38, 14, Timber, 0.8f);
        easel.Place(Furnishings.Furnace, 80, -22, 0.8f);
        easel.Place(Motifs.Anvil, -66, -8, 0.5f);
        easel.Place(Motifs.Logs, -98, -10, 0.6f);
    }

    private static void Registry(Easel easel)
    {
        easel.Terrace(0, 80, 8);
        easel.HallFront(0, -11, 62, 38, 5, Evergreen);
        easel.Roof(0, -49, 84, 17, Jade, 0.6f, crowned: false);
        easel.HallFront(0, -65, 44, 27, 5, Vermilion);
        // Painted between the upper storey and its roof, so the rail crosses the wall while the
        // eaves stay in front.
        easel.Balustrade(-64, 54, Vermilion, halfGap: 0);
        easel.Roof(0, -92, 68, 28, Jade);
        foreach (int side in Masonry.Sides)
        {
            easel.Lantern(side * 60, -82);
            easel.Lantern(side * 74, -38);
        }
    }

    private static void Granaries(Easel easel)
    {
        // The granaries come first and the hall between them is painted over their inner edges.
        foreach (int side in Masonry.Sides)
        {
            easel.Footing(side * 62, -4, 30);
            easel.Place(Motifs.Granary, side * 64, -42, 1.35f);
        }
        easel.Terrace(2, 48, 8);
        easel.HallFront(0, -9, 38, 42, 3, Timber);
        easel.Roof(0, -51, 54, 38, Straw, 0.55f);
        easel.Place(Motifs.Sack.Repeated(2, 40, 6), -52, -2, 0.36f);
        easel.Place(Motifs.Sheaf.Repeated(2, 40, -6), 54, -4, 0.42f);
    }
}
