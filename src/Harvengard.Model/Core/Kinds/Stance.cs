namespace Harvengard.Model.Core;

/// <summary>Where a general stands in battle: the values of <see cref="TJiangLing.battlewz"/>.</summary>
public static class Stance
{
    public const string Behind = "1";
    public const string InFront = "2";
    public const string RearEdge = "3";
}
