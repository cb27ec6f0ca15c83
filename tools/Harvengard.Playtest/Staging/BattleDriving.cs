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

        /// <summary>Opens the order menu and clicks through it.</summary>
        public Driver Command(params string[] captions) => captions.Aggregate(driver.Click("军令"), (menu, caption) => menu.Click(caption));
    }
}
