namespace Harvengard.Model.Battle;

/// <summary>The technology levels with which a side fights.</summary>
public sealed class BattleTechnology
{
    private const int ComputersTopLevel = 5;

    /// <summary>What the computer learns, by the months after its period of grace.</summary>
    private static readonly (int Month, int[] Technologies)[] ComputersSyllabus =
    [
        (0, [Tech.SwordsmanBlink, Tech.ShieldBlock, Tech.ArmourThorns]),
        (2, [Tech.HighExplosive, Tech.HammerCritical, Tech.Shrapnel]),
        (3, [Tech.RepeatingBow, Tech.FireArrows]),
        (4, [Tech.CavalryCharge, Tech.SwiftHorseArchers]),
        (5, [Tech.SplittingStones]),
    ];

    private readonly int[] levels = new int[Tech.SplittingStones + 1];

    public int this[int id] => levels[id];

    public bool Has(int id) => levels[id] > 0;

    internal static BattleTechnology OfPlayer(CunDangData data)
    {
        var technology = new BattleTechnology();
        foreach (var keji in data.kejiList.Where(keji => keji.id >= 0 && keji.id < technology.levels.Length))
            technology.levels[keji.id] = keji.level;
        return technology;
    }

    /// <summary>The computer does no research: it learns with the calendar, and the sooner the harder the campaign.</summary>
    internal static BattleTechnology OfComputer(TCunDang cundang, CunDangData data)
    {
        string start = GameConfig.GetJuBenMapByMapNameAndJuBenId(cundang.mapName, cundang.jubenId)!.gameTime;
        int months = CommMethod.YueFenCha(start, data.cundangbase.youxishijian) - (130 - cundang.nandu) / 10;
        var technology = new BattleTechnology();
        technology.levels[Tech.SoldierAttack] = technology.levels[Tech.SoldierDefence] = Math.Clamp(months, 0, ComputersTopLevel);
        foreach (int id in ComputersSyllabus.Where(row => row.Month <= months).SelectMany(row => row.Technologies))
            technology.levels[id] = 1;
        return technology;
    }
}
