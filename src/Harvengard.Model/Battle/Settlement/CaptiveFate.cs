namespace Harvengard.Model.Battle;

/// <summary>What the enemy has done with one of the player's generals.</summary>
public sealed record CaptiveFate(TJiangLing General, Fate Fate);
