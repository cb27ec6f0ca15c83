namespace Harvengard.Model.Rules;

/// <summary>What something costs in money, grain and gems.</summary>
public readonly record struct Price(int Qian = 0, int Liang = 0, int BaoShi = 0)
{
    /// <summary>Pays all of it or none. Returns what is short, or the empty text.</summary>
    public string Pay(CunDangData data) => GameController.ZiYuanChange(data, -Qian, -Liang, -BaoShi);
}
