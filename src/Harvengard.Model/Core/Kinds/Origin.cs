namespace Harvengard.Model.Core;

/// <summary>Where a general comes from: the values of <see cref="TJiangLing.laiyuan"/>.</summary>
public static class Origin
{
    public const string Roster = "";
    public const string Random = "xu";
    public const string Special = "ad";
}
