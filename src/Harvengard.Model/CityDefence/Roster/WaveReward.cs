namespace Harvengard.Model.CityDefence;

/// <summary>What a won wave has brought.</summary>
/// <param name="Unlocked">The highest wave that may now be chosen.</param>
/// <param name="Points">Upgrade points gained.</param>
/// <param name="IsSaved">False when the record could not be written.</param>
public sealed record WaveReward(int Unlocked, int Points, bool IsSaved);
