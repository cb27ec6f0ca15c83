namespace Harvengard.Game.Map;

/// <summary>The player's last city has fallen. Nothing is stored, so his record stays as he last saved it.</summary>
public sealed class GameEndLostManager(StrategicMap map)
    : GameEndPanel(map, "霸业成空", Dusk(), "城池尽失，大势已去。卷土重来未可知。", "返回主页", Cue.CampaignLost)
{
    private static Illustration Dusk() => new(Backdrops.Title) { Dimmed = () => true };
}
