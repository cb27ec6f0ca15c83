using Harvengard.Model.Scenarios;

namespace Harvengard.Model.Rules;

public static partial class GameController
{
    /// <summary>The biography of a general of the campaign in play, or null. It reads the whole list, so ask once per panel.</summary>
    public static TJiangLingJieShao? GetJiangLingJieShaoById(int jianglingId) =>
        Biographies.Of(GlobalManager.instance.cundang.mapName).Find(entry => entry.id == jianglingId);
}
