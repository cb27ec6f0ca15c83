namespace Harvengard.Model.Battle;

/// <summary>An effect that sits on one figure, until its time is up or the figure is gone.</summary>
public abstract class AttachedEffect(SoldierManager figure, float chixu) : BattleEffect
{
    /// <summary>The figure on which it sits, friend or foe.</summary>
    public SoldierManager targetEnemy => figure;

    /// <summary>How many seconds it lasts.</summary>
    public float Duration => chixu;

    protected sealed override void Start()
    {
        Position = figure.Position;
        Attach();
    }

    protected sealed override void Update()
    {
        Position = figure.Position;
        if (!figure.IsGone)
            Sustain();
        if (Age < chixu && !figure.IsGone)
            return;
        EndSkill();
        Expire();
    }

    protected virtual void Attach()
    {
    }

    /// <summary>Runs every step while it lasts.</summary>
    protected virtual void Sustain()
    {
    }

    protected virtual void Expire()
    {
    }
}
