namespace Harvengard.Game.Art;

/// <summary>A skill's roundel: an emblem on a coloured ground inside a gold rim.</summary>
internal sealed record RoundelArt(SKColor Ground, Motif Emblem);
