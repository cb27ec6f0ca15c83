namespace Harvengard.Model.Core;

/// <summary>The grades of generals, equipment and defenders, best first.</summary>
public static class Grade
{
    public const string S = "S";
    public const string A = "A";
    public const string B = "B";
    public const string C = "C";
    public const string D = "D";
}
