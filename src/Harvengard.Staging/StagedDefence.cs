/*
 * Prepares a city defence in two separate ways, both on the current run. Store draws units,
 * overwrites them with the set garrison and saves them with the wave's progress, before a scene is
 * opened. Crowd works on a defence already live and adds enemies to it directly.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Staging;

/// <summary>The city defence as a player has it after many waves.</summary>
public static class StagedDefence
{
    private const int Archer = DefenderType.Archer;
    private const int Bomber = DefenderType.FireBomber;
    private const int Catapult = DefenderType.Catapult;

    /// <summary>Fills all fifteen places.</summary>
    private static readonly (int Slot, int Type, int Tech)[] Garrison =
    [
        (1, Bomber, 6), (2, Archer, 8), (3, Bomber, 6), (4, Archer, 8), (5, Bomber, 4), (6, Archer, 1),
        (7, Archer, 6), (8, Archer, 7), (10, Archer, 3), (11, Catapult, 7), (13, Catapult, 6), (15, Catapult, 7),
    ];

    /// <summary>Stores a strong roster with a wave unlocked and chosen.</summary>
    public static void Store(int wave)
    {
        // One draw for each garrison entry, made before the data is read, so that the list holds
        // units to overwrite.
        for (int draw = 0; draw < Garrison.Length; draw++)
            CFController.CFChouJiang(GlobalManager.instance, min: 65, GlobalManager.instance.random);
        var data = CFController.GetCFData(GlobalManager.instance);
        // The furthest wave is set two beyond the chosen one: for wave 24 it is 26.
        data.baseModel = new CFBaseModel { currentwave = wave, wanchengwave = wave + 2, shengyudian = 37 };
        foreach (var (unit, (slot, type, tech)) in data.soliderList.Zip(Garrison))
        {
            (unit.weizhi, unit.leixing, unit.keji) = (slot, type, tech);
            (unit.gongji, unit.sudu) = (unit.gongji + 30, unit.maxsudu - 12);
            // The type has just been replaced, so the range is set to match it.
            unit.range = type switch { Archer => 12, Bomber => 7, _ => 20 };
        }
        CFController.SaveCFData(GlobalManager.instance, data);
        StagedAccount.Set(counters => (counters.adcount, counters.chengjiucount) = (6, 3));
    }

    /// <summary>Strews enemies over the field until it holds so many.</summary>
    public static void Crowd(this WallDefence world, int count)
    {
        // These draws come from decorRandom, so they do not advance the run's main random, which
        // Store draws with.
        var random = GlobalManager.instance.decorRandom;
        var ground = DefenceTuning.Ground;
        // Counts the enemies already there, so a field that holds enough gets none.
        while (world.enemylist.Count < count)
        {
            var place = ground.Min + ground.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // Next leaves out its upper bound, so the types run from 1 up to and including
            // Cavalry.
            world.AddEnemy(random.Next(TroopType.Cavalry) + 1, place);
        }
    }
}
