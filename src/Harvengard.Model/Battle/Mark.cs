namespace Harvengard.Model.Battle;

/// <summary>A passing sight on the field that changes nothing in the fight.</summary>
/// <param name="Size">An explosion's scale.</param>
public readonly record struct Mark(MarkKind Kind, Vector2 Position, float Size = 1);
