namespace Harvengard.Model.Rules;

/// <summary>An amount of money, grain and gems: what something costs, or what comes in. The <see cref="Treasury"/> settles it.</summary>
public readonly record struct Price(int Qian = 0, int Liang = 0, int BaoShi = 0);
