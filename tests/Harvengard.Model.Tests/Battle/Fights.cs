namespace Harvengard.Model.Tests.Battle;

/// <summary>Ways of running a battle in a test.</summary>
public static class Fights
{
    public static readonly string[] Kinds = [GameConfig.BZaoYu, GameConfig.BGongCheng, GameConfig.BShouCheng];

    public static void Run(this Battlefield battle, float seconds) => Steps.Run(battle.Step, seconds);

    public static void RunUntil(this Battlefield battle, Func<bool> holds, float seconds = 120) =>
        Steps.RunUntil(battle.Step, holds, seconds);

    public static void Kill(this SoldierManager figure) => figure.TakeHit(1_000_000, null, DamageKind.Melee);

    /// <summary>Ends the battle by killing one side.</summary>
    public static Battlefield WipeOut(this Battlefield battle, BattleSide side)
    {
        side.soliderList.ToList().ForEach(Kill);
        battle.RunUntil(() => battle.isEnd);
        return battle;
    }

    public static int Wounds(this SoldierManager figure) => figure.MaxStamina - figure.Stamina;

    /// <summary>Every general is in exactly one place: a city or an army of his own faction, or prison.</summary>
    public static void AssertEveryoneIsSomewhere(CunDangData data)
    {
        Assert.All(data.buDuiList, army => Assert.NotEmpty(army.jianglingIds));
        foreach (var general in data.jiangLingList.Where(general => general.shiliid != GameConfig.Nobody))
        {
            var holders = data.buDuiList.SelectMany(army => army.jianglingIds.Where(id => id == general.id).Select(_ => army.shiliId))
                .Concat(data.cityList.Where(city => city.id == general.cityid).Select(city => city.shili));
            Assert.Equal(general.status == GeneralStatus.Captive ? [] : [general.shiliid], holders);
        }
    }
}
