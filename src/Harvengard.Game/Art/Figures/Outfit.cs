namespace Harvengard.Game.Art;

/// <summary>All that a figure wears and carries.</summary>
internal sealed record Outfit(Head Head, SKColor Faction, Dress Dress, Weapon? Weapon)
{
    public SKColor Cloth { get; init; } = Faction;
    public SKColor Metal { get; init; } = Pigment.Pewter;

    /// <summary>How broad the body is, 1 for most.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>Painted at the far hand.</summary>
    public Action<InkBrush, Outfit>? Shield { get; init; }

    /// <summary>Painted behind the body.</summary>
    public Action<InkBrush, Outfit, Pose>? Pack { get; init; }

    public Moves Moves => Weapon is null ? Moves.Bound : Moves.For(Weapon.Wielding, hasShield: Shield is not null);
}
