namespace Harvengard.Playtest;

/// <summary>Clicks through the real program from the login to the map, and checks what that left in its data folder.</summary>
internal static class WindowCommand
{
    private const string TypedName = "Zilong";

    public static bool Run(Arguments arguments)
    {
        using var folder = new ScratchFolder();
        var scenario = GameConfig.GetJuBenMapList()[0];
        var faction = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[1];
        using (var window = new RealWindow(["dotnet", arguments.First], folder.Path))
        {
            window.LogIn();
            window.Click("设置");
            window.Click(twin => twin.Find<TextField>());
            window.Type(TypedName);
            window.Click("保存");
            window.Click("确定");
            window.Click("返回主页");
            window.StartCampaign(scenario, faction);
        }

        GlobalManager.StartRun(seed: 1, folder.Path);
        bool hasName = DataManager.GetSettingData().shenname == TypedName;
        bool hasCampaign = SavedGame.All() is [{ IsDamaged: false } saved] && saved.Faction.id == faction.id;
        Console.WriteLine($"the typed name was stored: {hasName}; the campaign was stored: {hasCampaign}");
        return hasName && hasCampaign;
    }
}
