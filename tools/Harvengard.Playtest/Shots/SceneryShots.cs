using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>The title's landscape and what stands on the maps.</summary>
internal static class SceneryShots
{
    private static readonly SKColor Faction = Colors.Rgb(0x3379CF);

    public static IEnumerable<Shot> All =>
    [
        ContactSheet.Of("art-title", new SKSizeI(2140, 900), 1, ContactSheet.Silk, () => [("title", Backdrops.Title)]),
        ContactSheet.Of("art-map-pieces", new SKSizeI(300, 180), 6, ContactSheet.Silk, Pieces),
    ];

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
