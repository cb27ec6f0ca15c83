namespace Harvengard.Model.Battle;

/// <summary>The draws that may give a skill: a random civil or military general's low, middle or high pool, and the searches.</summary>
[Flags]
public enum SkillDraws
{
    None = 0,
    CivilLow = 1 << 0,
    CivilMiddle = 1 << 1,
    CivilHigh = 1 << 2,
    MilitaryLow = 1 << 3,
    MilitaryMiddle = 1 << 4,
    MilitaryHigh = 1 << 5,

    /// <summary>Its book is among a search's common finds.</summary>
    Found = 1 << 6,

    /// <summary>Its book is among a search's rarest finds.</summary>
    FoundRarely = 1 << 7,
}
