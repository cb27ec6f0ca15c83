namespace Harvengard.Playtest;

/// <summary>The ways through the real window that more than one check takes.</summary>
internal static class WindowJourneys
{
    extension(RealWindow window)
    {
        /// <summary>From the login to the title.</summary>
        public void LogIn()
        {
            window.Click("登录游戏");
            window.Click("我已年满18周岁");
        }

        /// <summary>From the title to a new campaign, at the lowest difficulty.</summary>
        public void StartCampaign(TJuBenMap scenario, TShiLi faction)
        {
            window.Click("新的征程");
            window.Click(scenario.name);
            window.Click(faction.name);
            window.Click(twin => twin.Find("＋"));
            window.Click("开始游戏");
        }
    }
}
