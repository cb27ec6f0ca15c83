using Harvengard.Model.Scenarios;

namespace Harvengard.Model.Rules;

public static partial class GameController
{
    /// <summary>The biography of a general on the campaign's map, or null. It reads the whole list, so ask once per panel.</summary>
    public static TJiangLingJieShao? GetJiangLingJieShaoById(TCunDang cd, int jianglingId) =>
        Biographies.Of(cd.mapName).Find(entry => entry.id == jianglingId);
}
