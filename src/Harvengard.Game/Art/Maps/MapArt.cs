using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>
/// What stands, sails and drifts on the strategic map. All but the markers are drawn <see cref="PerMapUnit"/> to the map unit.
/// </summary>
public static class MapArt
{
    /// <summary>Sprite units in one map unit.</summary>
    public const float PerMapUnit = 36;

    /// <summary>The radius of a marker on a mini-map, in its own units.</summary>
    public const float MarkerRadius = 8;

    private const float BannerHeight = 32;
    private const float BoatScale = 0.75f;

    /// <summary>The poses of a boat coming about, from broadside to nearly bow-on; each is baked once.</summary>
    private const int BoatTurnPoses = 5;

    private static readonly SKRect MarkerBounds = new(-MarkerRadius - 2, -MarkerRadius - 2, MarkerRadius + 2, MarkerRadius + 2);

    private static readonly SpriteSet<int> cities = new(level =>
        new Sprite(new WalledCity(level).Bounds, Easel.Painter(new WalledCity(level).Paint, seed: level)));

    private static readonly SpriteSet<(SKColor Cloth, string Emblem)> banners = new(banner =>
        new Sprite(new SKRect(-3, -BannerHeight - 11, 33, 2),
            Easel.Painter(easel => easel.Flagpole(0, 0, BannerHeight, banner.Cloth, banner.Emblem, 1.1f))));

    private static readonly SpriteSet<int> clouds =
        new(number => new Sprite(Skies.CloudBounds, Easel.Painter(easel => easel.Cloud(0, 0, 1, number - 1))));
    private static readonly SpriteSet<SKColor> markers =
        new(owner => new Sprite(MarkerBounds, Easel.Painter(easel => PaintMarker(easel, owner))));
    private static readonly SpriteSet<SKColor> armyMarkers =
        new(owner => new Sprite(MarkerBounds, Easel.Painter(easel => PaintPennant(easel, owner))));
    private static readonly SpriteSet<int> highlights = new(level => MakeHighlight(new WalledCity(level).HalfWidth));
    private static readonly SpriteSet<int> hoverRings = new(level => MakeHoverRing(new WalledCity(level).HalfWidth));

    private static readonly SpriteSet<int> boatPoses = new(pose =>
    {
        float width = 1 - 0.8f * pose / (BoatTurnPoses - 1);
        var paint = Easel.Painter(easel => easel.Junk(0, 0, BoatScale, mirror: true));
        return new Sprite(new SKRect(-34, -50, 55, 13), canvas =>
        {
            canvas.Scale(width, 1);
            paint(canvas);
        });
    });

    /// <summary>Faces left; the origin is on the waterline.</summary>
    public static Sprite Boat => boatPoses[0];

    /// <summary>
    /// A boat at a heading from -1, broadside to the left, through bow-on at 0, to 1, broadside to the right; mirror it when the
    /// heading is positive.
    /// </summary>
    public static Sprite BoatHeading(float heading) => boatPoses[(int)MathF.Round((1 - MathF.Abs(heading)) * (BoatTurnPoses - 1))];

    /// <summary>Bakes every turn of a boat in the background, at pixels per unit: a turning boat shows each in a moment.</summary>
    public static void PrefetchBoats(float pixelScale)
    {
        for (int pose = 0; pose < BoatTurnPoses; pose++)
            boatPoses[pose].Prefetch(pixelScale, urgent: true);
    }

    /// <summary>A gold star for a capital on a mini-map.</summary>
    public static Sprite CapitalMarker { get; } = new(MarkerBounds, Easel.Painter(PaintStar));

    /// <summary>A ring round a chosen marker; draw it first, at the marker's scale.</summary>
    public static Sprite MarkerHighlight { get; } = new(MarkerBounds.Inset(-10), Easel.Painter(easel =>
    {
        easel.Glow(0, 0, 20, 20, Chalk);
        easel.Stroke(easel.Oval(0, 0, MarkerRadius + 4.5f, MarkerRadius + 4.5f), Vermilion, 2.2f);
    }));

    /// <summary>A city of level 1 to 4, centred on its map point.</summary>
    public static Sprite City(int level) => cities[level];

    /// <summary>A ring on the ground round a chosen city; draw it first, at the same point.</summary>
    public static Sprite CityHighlight(int level) => highlights[level];

    /// <summary>A fainter ring round the city under the pointer, to say that a click would pick it; draw it first, at the same point.</summary>
    public static Sprite CityHoverRing(int level) => hoverRings[level];

    /// <summary>Where a city's banner stands, from the city's origin.</summary>
    public static SKPoint BannerFoot(int level) => new WalledCity(level).FlagFoot;

    /// <summary>How far below a city's origin its gate ends.</summary>
    public static float CityFoot(int level) => new WalledCity(level).Front + 3;

    /// <summary>A faction's flag bearing one character; the origin is the foot of the pole.</summary>
    public static Sprite Banner(SKColor cloth, string emblem) => banners[(cloth, emblem)];

    /// <summary>Cloud 1, 2 or 3.</summary>
    public static Sprite Cloud(int number) => clouds[number];

    /// <summary>A city on a mini-map.</summary>
    public static Sprite Marker(SKColor owner) => markers[owner];

    /// <summary>An army on a mini-map.</summary>
    public static Sprite ArmyMarker(SKColor owner) => armyMarkers[owner];

    private static Sprite MakeHighlight(float cityHalfWidth)
    {
        float radius = cityHalfWidth * 1.3f + 10;
        return new Sprite(new SKRect(-radius * 1.3f, -radius * 0.75f, radius * 1.3f, radius * 0.75f + 8), Easel.Painter(easel =>
        {
            easel.Glow(0, 6, radius * 1.28f, radius * 0.74f, Chalk.Faded(0.95f));
            easel.Stroke(easel.Oval(0, 8, radius, radius * 0.52f), Vermilion.Faded(0.9f), 2.2f);
            easel.Stroke(easel.Oval(0, 8, radius + 5, radius * 0.52f + 4), Gold, 1.2f);
        }));
    }

    private static Sprite MakeHoverRing(float cityHalfWidth)
    {
        float radius = cityHalfWidth * 1.3f + 10;
        return new Sprite(new SKRect(-radius * 1.3f, -radius * 0.75f, radius * 1.3f, radius * 0.75f + 8), Easel.Painter(easel =>
        {
            easel.Glow(0, 6, radius * 1.25f, radius * 0.72f, Chalk.Faded(0.85f));
            easel.Stroke(easel.Oval(0, 8, radius, radius * 0.52f), Gold, 2.6f);
        }));
    }

    private static void PaintMarker(Easel easel, SKColor owner)
    {
        easel.Outlined(easel.Oval(0, 0, MarkerRadius + 1, MarkerRadius + 1), Chalk, 1.2f);
        easel.Outlined(easel.Oval(0, 0, MarkerRadius - 0.8f, MarkerRadius - 0.8f), owner, 0.6f, Ink.Faded(0.5f));
    }

    private static void PaintPennant(Easel easel, SKColor owner)
    {
        easel.Line(-5, 9, -5, -9, Ink, 1.8f);
        easel.Outlined(easel.Polygon(-5, -9, 9, -3, -5, 3), owner, 1.2f);
    }

    private static void PaintStar(Easel easel)
    {
        var corners = new SKPoint[10];
        for (int i = 0; i < corners.Length; i++)
        {
            var (across, up) = MathF.SinCos(i * MathF.Tau / corners.Length);
            float reach = i % 2 == 0 ? MarkerRadius + 1 : MarkerRadius / 2;
            corners[i] = new SKPoint(across * reach, -up * reach);
        }
        easel.Outlined(easel.Polygon(corners), Wash.Down(-MarkerRadius, MarkerRadius, PaleGold, Lamplight), 1.1f, DarkTimber);
    }
}
