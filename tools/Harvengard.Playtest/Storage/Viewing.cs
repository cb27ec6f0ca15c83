using Harvengard.Game.Domestic;
using Harvengard.Game.Map;

namespace Harvengard.Playtest.Storage;

/// <summary>Opens a campaign that passed the load check in each scene that draws it, drawing as a window would.</summary>
/// <remarks>The generals and cities that differ from a sound copy are the ones shown in their panels, so that a damaged
/// figure is drawn wherever it is kept.</remarks>
internal sealed class Viewing(Driver driver, CunDangData sound) : IDisposable
{
    /// <summary>Frames stepped between two pictures: drawing is what costs.</summary>
    private const int StepsPerPicture = 12;

    private const float MapSeconds = 12;
    private const float BattleSeconds = 4;

    private readonly SKSurface surface = Surfaces.Create(driver.Pixels.Width, driver.Pixels.Height, opaque: true);

    public void Dispose() => surface.Dispose();

    /// <summary>The map with its armies marching, the generals' panels, a battle and the courtyard.</summary>
    public void All(TCunDang header, CunDangData data)
    {
        var run = GlobalManager.instance;
        (run.cundang, run.cunDangData) = (header, data);
        Map();
        Generals(Changed(data.jiangLingList, sound.jiangLingList).Concat(data.monthRenCaiList ?? []).Take(6));
        Battle(header, data);
        if (run.HasCampaign)
        {
            driver.Load(SceneNames.NeiZheng);
            Watch(1);
        }
    }

    private void Map()
    {
        driver.Load(SceneNames.MainGame);
        driver.Scene.TimeScale = 2;
        for (float watched = 0; watched < MapSeconds && driver.Scene.Name == SceneNames.MainGame; watched += 1)
        {
            Watch(1);
            // An announced battle shows its place on a chart of the land.
            if (driver.Scene.Find<ReadyToBattlePanelManager>() is { } announced)
            {
                Look();
                announced.DestroySelf();
                ((MainGameSceneManager)driver.Scene).CanHuiFu();
            }
        }
        driver.Scene.Open(new SetCamPanelManager());
        Look();
    }

    private void Generals(IEnumerable<TJiangLing> generals)
    {
        foreach (var general in generals)
        {
            var panel = driver.Scene.Open(new JiangLingDetailPanelManager(general, isreadyOnly: false));
            foreach (string page in new[] { "信息", "道具", "装备", "介绍" })
            {
                driver.Click(page);
                Look();
            }
            panel.DestroySelf();
        }
    }

    /// <summary>The player's first army, or failing that his first city, against a neighbour of another faction.</summary>
    private void Battle(TCunDang header, CunDangData data)
    {
        if (!GlobalManager.instance.HasCampaign)
            return;
        var ours = data.buDuiList.Find(army => army.shiliId == header.shiliid);
        var home = GameController.GetCityByCityId(data, ours?.tuJingCityIds[ours.currentCityIndex - 1] ?? 0)
            ?? data.cityList.Find(city => city.shili == header.shiliid && GameController.GetJiangLingListByCityId(data, city.id).Count > 0);
        var enemy = home?.linkList.Select(id => GameController.GetCityByCityId(data, id)).FirstOrDefault(city =>
            city is not null && city.shili != header.shiliid && GameController.GetJiangLingListByCityId(data, city.id).Count > 0);
        if (home is null || enemy is null)
            return;
        ours ??= GameController.AddBuiDuiByContent(
            data, GlobalManager.instance.random, home, enemy, [.. GameController.GetJiangLingListByCityId(data, home.id).Take(3).Select(general => general.id)],
            iszhanbai: false, home.shili, home.Position);
        GameController.SetTBattleInfo(data, GameConfig.BGongCheng, 0, enemy.id, ours.id, "", header.shiliid, enemy.shili);
        driver.Load(SceneNames.BattleSet);
        Look();
        foreach (string caption in new[] { "一键布阵", "开始战斗", "确定", "开始战斗" }.Where(driver.Shows))
            driver.Click(caption);
        Watch(BattleSeconds);
    }

    /// <summary>Lets the scene run, drawing every so many frames.</summary>
    private void Watch(float seconds)
    {
        for (int step = 0; step * Scene.StepSeconds < seconds; step++)
        {
            driver.Stage.Advance(Scene.StepSeconds);
            if (step % StepsPerPicture == 0)
                Look();
        }
    }

    private void Look() => driver.Stage.Draw(surface.Canvas);

    private static IEnumerable<T> Changed<T>(List<T> records, List<T> sound) =>
        records.Where((record, index) => index >= sound.Count || SaveJson.Write(record) != SaveJson.Write(sound[index]));
}
