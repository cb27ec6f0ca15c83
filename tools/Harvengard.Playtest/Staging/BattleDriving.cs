using Harvengard.Game.Battle;
using Harvengard.Model.Battle;

namespace Harvengard.Playtest.Staging;

/// <summary>Playing the battle scene.</summary>
public static class BattleDriving
{
    extension(Driver driver)
    {
        /// <summary>The battle in the live scene.</summary>
        public Battlefield Battle => ((BattleSceneManager)driver.Scene).Battle;

        /// <summary>Loads the pending battle and closes the comparison.</summary>
        public Driver StartBattle() => driver.Load(SceneNames.Battle).Click("开始战斗");

        /// <summary>From the formation scene to the report of the battle, by the one-click formation and a charge.</summary>
        public Driver FightItOut() => driver.Click("一键布阵").Click("开始战斗").Click("确定")
            .Click("开始战斗").Command("全军自动突击").AdvanceUntil(() => driver.Scene.Find<BattleEndPanel>() is not null);

        /// <summary>Chooses the first city that is offered for a retreat.</summary>
        public Driver ChooseRefuge() => driver.Click(driver.Texts().First(text => text.StartsWith("撤退至", StringComparison.Ordinal)));

        /// <summary>Opens the order menu and clicks through it.</summary>
        public Driver Command(params string[] captions) => captions.Aggregate(driver.Click("军令"), (menu, caption) => menu.Click(caption));
    }
}
