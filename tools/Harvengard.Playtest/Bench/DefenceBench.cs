using System.Numerics;
using Harvengard.Model.CityDefence;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Bench;

/// <summary>A thousand enemies at double speed, against a full garrison and every skill as it comes ready.</summary>
internal static class DefenceBench
{
    private const int Enemies = 1000;

    public static Action<int> SetUp(Driver driver)
    {
        var world = driver.LoadDefence(wave: 120).Click("开始战斗").Click("x1").Defence();
        world.BuySkillJiaSu(GlobalManager.instance);
        world.Crowd(Enemies);
        return _ =>
        {
            // Mended every frame, so that the fight outlasts the measurement.
            world.BeAttackWall(-ChengFangConfig.MaxWallHp);
            world.Crowd(Enemies);
            foreach (var skill in world.Skills)
            {
                world.ShiFangSkill(skill);
                world.GetClickPositionForSkill(Vector2.Zero);
            }
        };
    }
}
