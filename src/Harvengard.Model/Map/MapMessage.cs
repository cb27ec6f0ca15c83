namespace Harvengard.Model.Map;

/// <summary>Something that the map tells the player, in its colour.</summary>
public readonly record struct MapMessage(string Text, Rgba Color);
