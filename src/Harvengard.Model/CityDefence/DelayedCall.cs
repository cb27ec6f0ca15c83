namespace Harvengard.Model.CityDefence;

/// <summary>Does something after some seconds of game time.</summary>
internal sealed class DelayedCall(float seconds, Action action) : DefenceEffect
{
    protected override void Update()
    {
        if (!Age.HasReached(seconds))
            return;
        action();
        EndSkill();
    }
}
