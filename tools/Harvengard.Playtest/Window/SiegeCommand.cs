using Harvengard.Game.Map;

namespace Harvengard.Playtest;

/// <summary>
/// A new player's first siege, clicked through in the real window: 曹操 marches from 许昌 on 宛城, draws up by the one-click
/// formation and charges, and the gate is captured each second of the melee, to be looked at.
/// </summary>
internal static class SiegeCommand
{
    private const string Scenario = "群雄割据[巨]";
    private const string Faction = "曹操";
    private const string From = "许昌";
    private const string Goal = "宛城";

    /// <summary>How many generals march: as many as a siege may field.</summary>
    private const int Generals = 7;

    /// <summary>The world runs by real time in the window, by steps in the twin; a march takes a little longer in the window.</summary>
    private const float MarchSlack = 1.5f;

    public static bool Run(Arguments arguments)
    {
        var size = arguments.Size("--size", new SKSizeI(1600, 900));
        string folder = Directory.CreateDirectory(arguments.Required("--shots")).FullName;
        int seconds = arguments.Number("--seconds", 20);
        var scenario = GameConfig.GetJuBenMapList().Single(each => each.name == Scenario);
        var faction = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben).Single(each => each.name == Faction);
        using var data = new ScratchFolder();
        using var window = new RealWindow(["dotnet", arguments.First, "--software"], data.Path, size);
        window.LogIn();
        window.StartCampaign(scenario, faction);
        if (window.Twin.Scene.Find<GameStartTipPanelManager>() is not null)
            window.Click("开始征战");
        March(window);
        Console.WriteLine($"the army is at {Goal}");
        window.Capture(Path.Combine(folder, $"siege-{size.Width}x{size.Height}-arrival.png"));

        window.Click("准备战斗");
        window.Click("一键布阵");
        window.Click("开始战斗");
        window.Click("确定");
        window.Click("开始战斗");
        window.Click("军令");
        window.Click("全军自动突击");
        for (int second = 1; second <= seconds; second++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            window.Capture(Path.Combine(folder, $"siege-{size.Width}x{size.Height}-{second:00}.png"));
        }
        Console.WriteLine($"{seconds} pictures of the siege in {folder}; the scenes shown: {string.Join(", ", window.ScenesShown)}");
        return window.ScenesShown.Contains(SceneNames.Battle);
    }

    /// <summary>Sends the strongest generals of the home city to the goal, and waits in the window as long as the march takes.</summary>
    private static void March(RealWindow window)
    {
        var twin = window.Twin;
        var data = twin.Map.cunDangData;
        var home = data.cityList.Single(city => city.name == From);
        var goal = data.cityList.Single(city => city.name == Goal);
        // The goal lies below the bottom of the first view, and the home city near its middle.
        var camera = twin.Scene.Camera;
        var between = camera.ToScreen((home.Position + goal.Position) / 2);
        var middle = camera.ToScreen(camera.Position);
        window.Drag(new SKPoint(middle.X - 300, middle.Y + 150), new SKPoint(middle.X - 300, middle.Y + 150 - (between.Y - middle.Y)));
        window.ClickWorld(home.Position);
        if (twin.Scene.Find<ClickDuoXuanPanelManager>() is not null)
            window.Click(twin.Texts().First(text => text.StartsWith("城池：", StringComparison.Ordinal)));
        window.Click("城池详情");
        window.Click("出征");
        var garrison = new Roster(data).InCity(home.id);
        foreach (var general in garrison.OrderByDescending(general => general.wuli).Take(Generals))
            window.Click(general.name);
        window.Click("出征");
        window.ClickWorld(goal.Position);
        window.Click("确定");

        var marched = System.Diagnostics.Stopwatch.StartNew();
        int frames = 0;
        bool Arrived()
        {
            frames++;
            return twin.Scene.Find<ReadyToBattlePanelManager>() is not null;
        }
        twin.AdvanceUntil(Arrived);
        var march = TimeSpan.FromSeconds(frames * Scene.StepSeconds * MarchSlack) - marched.Elapsed;
        if (march > TimeSpan.Zero)
            Thread.Sleep(march);
    }
}
