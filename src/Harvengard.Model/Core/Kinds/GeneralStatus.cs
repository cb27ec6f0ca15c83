namespace Harvengard.Model.Core;

/// <summary>The values of <see cref="TJiangLing.status"/>.</summary>
public static class GeneralStatus
{
    public const int Free = 0;
    public const int Captive = 1;
}
