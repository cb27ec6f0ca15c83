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

        /// <summary>Lets every general's skill fire as soon as it may, each once, then with its own cooldown again.</summary>
        public Driver FireEverySkill()
        {
            foreach (var skill in driver.Battle.Left.Skills.Concat(driver.Battle.Right.Skills))
            {
                float cooldown = skill.Cooldown;
                skill.Cooldown = Motion.Step;
                driver.Battle.SkillFired += fired => skill.Cooldown = fired == skill ? cooldown : skill.Cooldown;
            }
            return driver;
        }

        /// <summary>The siege's gate at its most crowded: seven generals against seven in the gateway, all their skills firing.</summary>
        /// <param name="dress">Changes the staged battle before it is fought.</param>
        public Driver CrushAtTheGate(Action<StagedBattle>? dress = null)
        {
            var stage = GrandBattle.Stage(GameConfig.BGongCheng);
            dress?.Invoke(stage);
            return driver.StartBattle().Command("全军自动突击").Advance(12.6f).FireEverySkill().Advance(0.5f);
        }

        /// <summary>Opens the order menu and clicks through it.</summary>
        public Driver Command(params string[] captions) => captions.Aggregate(driver.Click("军令"), (menu, caption) => menu.Click(caption));
    }
}
