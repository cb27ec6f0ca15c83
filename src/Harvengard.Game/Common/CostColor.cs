namespace Harvengard.Game.Common;

/// <summary>A cost is written in red while the player cannot meet it.</summary>
internal static class CostColor
{
    private static TCunDangBase Purse => GlobalManager.instance.cunDangData.cundangbase;

    public static SKColor OfMoney(int cost) => Of(cost, Purse.qian);

    public static SKColor OfGrain(int cost) => Of(cost, Purse.liang);

    public static SKColor OfGems(int cost) => Of(cost, Purse.baoshi);

    private static SKColor Of(int cost, int owned) => (owned < cost ? GameConfig.Cred : GameConfig.Cfontdanhuang).ToSKColor();
}
