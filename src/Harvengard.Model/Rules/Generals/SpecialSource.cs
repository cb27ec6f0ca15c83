namespace Harvengard.Model.Rules;

/// <summary>What a special general is given for, which picks the name that the settings hold for him.</summary>
public enum SpecialSource
{
    /// <summary>An ad point spent in a campaign.</summary>
    AdPoint,

    /// <summary>A general's card from the account.</summary>
    Card,
}
