namespace Harvengard.Game.Domestic;

/// <summary>The name of a general or a weapon after its grade's letter, such as S-吕布.</summary>
public sealed class GradedName : Row
{
    public GradedName(string grade, string name, TextStyle style)
    {
        Gap = 1;
        Add(Letter(grade, style), new Label("-", style), new Label(name, style));
    }

    /// <summary>A grade's letter in its colour.</summary>
    public static Paragraph Letter(string grade, TextStyle style) =>
        new(GameConfig.GetPinZhiFontByPinZhi(grade), style with { Bold = true });
}
