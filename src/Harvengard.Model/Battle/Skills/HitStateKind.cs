namespace Harvengard.Model.Battle;

/// <summary>The kinds of <see cref="HitState"/>.</summary>
public enum HitStateKind
{
    None,
    Stun,
    Freeze,
}
