/*
 * Makes two contact sheets, of the title's landscape and of the pieces that stand on the maps, and
 * one strip of a turning boat. The strip is painted here by hand, because its poses must be drawn
 * with the same heading, scale and mirroring as on a map.
 */
using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>The title's landscape and what stands on the maps.</summary>
internal static class SceneryShots
{
    private static readonly SKColor Faction = Colors.Rgb(0x3379CF);

    /// <summary>
    /// The boat's shot ignores the window size and is always 1350 by 150 pixels. It is made without
    /// a driver, so it reports no flaws of layout.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        ContactSheet.Of("art-title", new SKSizeI(2140, 900), 1, ContactSheet.Silk, () => [("title", Backdrops.Title)]),
        ContactSheet.Of("art-map-pieces", new SKSizeI(300, 180), 6, ContactSheet.Silk, Pieces),
        new("art-boat-turn", _ => BoatComingAbout()),
    ];

    /// <summary>A boat coming about from heading left to heading right, one pose after another as the map draws them.</summary>
    private static SKImage BoatComingAbout()
    {
        const int Poses = 9, Cell = 150;
        using var surface = Surfaces.Create(Poses * Cell, Cell, opaque: true);
        surface.Canvas.Clear(SceneryColors.Water);
        // Spreads the headings evenly from -1 to 1: pose 0 gives -1, pose 4 gives 0 and pose 8
        // gives 1, in steps of 0.25. Both ends are included because the divisor is one less than
        // the number of poses.
        float[] headings = [.. Enumerable.Range(0, Poses).Select(pose => -1 + 2f * pose / (Poses - 1))];
        foreach (float heading in headings)
            MapArt.BoatHeading(heading).Prefetch(1.4f);
        // All the poses are requested first and awaited once, at the scale they are drawn at, so
        // that none is drawn before it is ready.
        Bakery.WaitUntilIdle();
        // Only headings above zero are mirrored, so poses 5 to 8 are flipped and the middle one is
        // not.
        foreach (var (pose, heading) in headings.Index())
            MapArt.BoatHeading(heading).Draw(surface.Canvas, new SKPoint(pose * Cell + Cell / 2, Cell * 0.7f), 1.4f, mirror: heading > 0);
        return surface.Snapshot();
    }

    /// <summary>
    /// Levels and cloud shapes are numbered from 1, so each range runs from 1 up to and including
    /// its count.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Pieces() =>
    [
        .. Enumerable.Range(1, WalledCity.Levels).Select(level => ($"city {level}", MapArt.City(level))),
        ("highlight", MapArt.CityHighlight(2)), ("banner", MapArt.Banner(Faction, "曹")), ("boat", MapArt.Boat),
        .. Enumerable.Range(1, Skies.CloudShapes).Select(number => ($"cloud {number}", MapArt.Cloud(number))),
        ("name", TitleArt.Name), ("motto", TitleArt.Motto), ("crane", TitleArt.Crane(0)), ("crane", TitleArt.Crane(0.75f)),
        ("marker", MapArt.Marker(Faction)), ("capital", MapArt.CapitalMarker), ("army", MapArt.ArmyMarker(Faction)),
        ("chosen", MapArt.MarkerHighlight),
    ];
}
