namespace Harvengard.Game.Art;

/// <summary>Paints one part of a head, in the head's own colours.</summary>
internal delegate void Feature(InkBrush ink, Head head);
