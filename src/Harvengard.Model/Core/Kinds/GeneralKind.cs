namespace Harvengard.Model.Core;

/// <summary>The values of <see cref="TJiangLing.leixing"/>.</summary>
public static class GeneralKind
{
    public const string Civil = "Wen";
    public const string Military = "Wu";
    public const string Both = "WW";
}
