/*
 * Joins the shots of the classes named below into one sequence, which ShotsCommand filters by the
 * beginning of a name and renders in this order; each name also becomes a file name, so two shots
 * must not share one.
 */
namespace Harvengard.Playtest.Shots;

/// <summary>Every picture that <c>shots</c> takes.</summary>
internal static class Gallery
{
    public static IEnumerable<Shot> All =>
    [
        .. FrontendShots.All,
        .. DefenceShots.All,
        .. DomesticShots.All,
        .. KitShots.All,
        .. FormationShots.All,
        .. BackdropShots.All,
        .. IconShots.All,
        .. PortraitShots.All,
        .. FigureShots.All,
        .. EffectShots.All,
        .. BattleShots.All,
        .. SceneryShots.All,
        .. TerrainShots.All,
        .. MapShots.All,
        .. ObservationShots.All,
        .. MapToolShots.All,
    ];
}
