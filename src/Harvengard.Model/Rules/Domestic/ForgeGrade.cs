namespace Harvengard.Model.Rules;

/// <summary>One of the armoury's three ways to forge: the more gems, the better the chance in percent.</summary>
public sealed record ForgeGrade(int BaoShi, int Chance)
{
    public static IReadOnlyList<ForgeGrade> All { get; } = [new(1, 50), new(2, 80), new(3, 90)];
}
