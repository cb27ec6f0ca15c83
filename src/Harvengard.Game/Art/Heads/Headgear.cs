namespace Harvengard.Game.Art;

/// <summary>A hat, helmet or hairstyle: what sits on the head, and what hangs behind it.</summary>
internal sealed record Headgear(Feature Front, Feature? Back = null, bool Shaven = false);
