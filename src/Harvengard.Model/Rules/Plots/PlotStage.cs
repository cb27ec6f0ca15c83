namespace Harvengard.Model.Rules;

/// <summary>How far a campaign's plot has come: the values of <see cref="TCunDangBase.juqing"/>.</summary>
public static class PlotStage
{
    public const string Unbegun = "";
    public const string First = "1";
    public const string Second = "2";
}
