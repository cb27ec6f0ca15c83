namespace Harvengard.Model.Battle;

/// <summary>The experience that a general has won in a battle.</summary>
public sealed record ExperienceGain(TJiangLing General, int Amount, bool LevelledUp);
