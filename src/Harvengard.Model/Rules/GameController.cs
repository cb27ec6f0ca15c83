namespace Harvengard.Model.Rules;

/// <summary>The rules of a campaign, one file for each feature. A returned text is a refusal for the player; empty means done.</summary>
public static partial class GameController;
