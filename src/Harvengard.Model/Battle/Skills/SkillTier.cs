namespace Harvengard.Model.Battle;

/// <summary>A skill's rank: the colour its name is written in and the combat power it lends.</summary>
public sealed class SkillTier
{
    public static readonly SkillTier Blue = new(GameConfig.Cblue, 500);
    public static readonly SkillTier Green = new(GameConfig.Cgreen, 500);
    public static readonly SkillTier Orange = new(GameConfig.Cchengse, 800);
    public static readonly SkillTier Purple = new(GameConfig.Czise, 1000);

    private SkillTier(Rgba colour, int power) => (Colour, Power) = (colour, power);

    public Rgba Colour { get; }

    public int Power { get; }
}
