using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>The face of the player's faction.</summary>
internal static class RulerPortrait
{
    /// <summary>The general whom the faction is named after, or else its first. Nothing when it has no generals left.</summary>
    public static Widget? Of(StrategicMap map)
    {
        var faction = map.Faction(map.cundang.shiliid);
        var generals = map.cunDangData.jiangLingList.FindAll(general => general.shiliid == faction.id);
        var ruler = generals.Find(general => general.name == faction.name) ?? generals.FirstOrDefault();
        return ruler is null ? null : new AnimatedPortrait(() => PortraitKey.Of(ruler), 186);
    }
}
