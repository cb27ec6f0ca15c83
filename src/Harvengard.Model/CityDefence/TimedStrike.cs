namespace Harvengard.Model.CityDefence;

/// <summary>An effect that shows itself, acts once after some seconds, and is gone.</summary>
internal abstract class TimedStrike(DefenceMark sight, float seconds) : DefenceEffect
{
    protected override void Start() => World.Show(sight, Position);

    protected override void Update()
    {
        if (!Age.HasReached(seconds))
            return;
        AttackForAnimator();
        EndSkill();
    }

    protected abstract void AttackForAnimator();
}
