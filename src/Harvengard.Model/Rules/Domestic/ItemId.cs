namespace Harvengard.Model.Rules;

/// <summary>The items that rules single out.</summary>
public static class ItemId
{
    /// <summary>Items 1 to 12 are the tallies of the troop types with the same numbers.</summary>
    public const int LastTally = 12;
    public const int ExperienceBook = 13;
    public const int Express = 14;
    public const int IntelligenceManual = 15;
    public const int StrengthManual = 16;
    public const int StaminaManual = 17;
    public const int Treasure = 18;

    public static bool IsTally(int id) => id is >= 1 and <= LastTally;
}
