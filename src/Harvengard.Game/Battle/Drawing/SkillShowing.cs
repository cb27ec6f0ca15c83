namespace Harvengard.Game.Battle;

/// <summary>How a skill's effect shows on the field.</summary>
public enum SkillShowing
{
    /// <summary>Its animation plays once, where the effect starts or on the figure it sits on.</summary>
    Once,

    /// <summary>Its animation plays over and over, on its spot or its figure, while the effect lasts.</summary>
    Lasting,

    /// <summary>The effect is a missile, drawn as it flies.</summary>
    Flying,

    /// <summary>Its animation opens in the middle and its petals blow over the whole field.</summary>
    OverTheField,

    /// <summary>Its effect shows nothing: marks or the launch show the skill.</summary>
    Elsewhere,
}
