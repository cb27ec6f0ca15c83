using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>Who wears what in the city defence.</summary>
internal static class DefenceFigures
{
    public static readonly SKColor DefenderColor = GameConfig.Cred.ToSKColor();
    public static readonly SKColor EnemyColor = GameConfig.Cblue.ToSKColor();

    /// <summary>By troop type, from 1.</summary>
    private static readonly Figure[] Enemies = [.. Enumerable.Range(1, TroopType.Cavalry).Select(type => Figures.Troop(type, EnemyColor))];

    public static IReadOnlyList<Figure> AllEnemies => Enemies;

    public static Figure Of(CFEnemyManager enemy) => Enemies[enemy.bingzhong - 1];

    public static Figure Of(CFSolider unit) => Figures.Troop(ChengFangConfig.GetTouXiangByLeiXing(unit.leixing), DefenderColor);

    public static string TroopName(CFSolider unit) => GameConfig.GetBingZhongNameById(ChengFangConfig.GetTouXiangByLeiXing(unit.leixing));

    /// <summary>A unit's coloured grade and its name, as markup.</summary>
    public static string Title(CFSolider unit) => $"{GameConfig.GetPinZhiFontByPinZhi(unit.pinzhi)}-{unit.name}";
}
