namespace Harvengard.Game.Frontend;

/// <summary>What the game promises for watching a video once more.</summary>
public sealed record ReplayOffer(string RewardName, string RewardText);
