namespace Harvengard.Game.Common;

/// <summary>A cost is written in red while the purse cannot meet it.</summary>
internal sealed class CostColor(TCunDangBase purse)
{
    public SKColor OfMoney(int cost) => Of(cost, purse.qian);

    public SKColor OfGrain(int cost) => Of(cost, purse.liang);

    public SKColor OfGems(int cost) => Of(cost, purse.baoshi);

    private static SKColor Of(int cost, int owned) => (owned < cost ? GameConfig.Cred : GameConfig.Cfontdanhuang).ToSKColor();
}
