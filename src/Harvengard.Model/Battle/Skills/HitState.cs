namespace Harvengard.Model.Battle;

/// <summary>What a skill's hit leaves on a figure after the damage, and for how long.</summary>
public readonly record struct HitState(HitStateKind Kind, float Seconds)
{
    public static HitState Stun(float seconds) => new(HitStateKind.Stun, seconds);

    public static HitState Freeze(float seconds) => new(HitStateKind.Freeze, seconds);

    internal void Befall(SoldierManager figure)
    {
        if (Kind == HitStateKind.Stun)
            figure.Stun(Seconds);
        else if (Kind == HitStateKind.Freeze)
            figure.Freeze(Seconds);
    }
}
