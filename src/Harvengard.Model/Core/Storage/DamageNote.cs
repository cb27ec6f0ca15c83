namespace Harvengard.Model.Core;

/// <summary>Whether a store has set a damaged text aside that the player has not been told of.</summary>
internal sealed class DamageNote
{
    public bool IsUntold { get; set; }
}
