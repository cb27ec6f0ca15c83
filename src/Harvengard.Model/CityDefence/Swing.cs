namespace Harvengard.Model.CityDefence;

/// <summary>The course of a figure's attack: the wind-up, the blow and the follow-through.</summary>
public sealed class Swing
{
    private const float Length = DefenceTuning.WindUp + DefenceTuning.FollowThrough;

    private float seconds = Length;

    public bool IsUnderWay => seconds < Length;

    /// <summary>How far it has come, from 0 to 1.</summary>
    public float Phase => seconds / Length;

    private bool IsWindingUp => !seconds.HasReached(DefenceTuning.WindUp);

    /// <summary>Raises the weapon, unless it is being raised.</summary>
    internal void Begin()
    {
        if (!IsWindingUp)
            seconds = 0;
    }

    internal void Cancel() => seconds = Length;

    /// <summary>Goes on by one step; true when the blow falls.</summary>
    internal bool Step()
    {
        bool wasWindingUp = IsWindingUp;
        seconds = MathF.Min(seconds + Motion.Step, Length);
        return wasWindingUp && !IsWindingUp;
    }
}
