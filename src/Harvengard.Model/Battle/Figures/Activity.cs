namespace Harvengard.Model.Battle;

/// <summary>What a figure is seen to be doing.</summary>
public enum Activity
{
    Idle,
    Walk,
    Run,

    /// <summary>Raising the weapon; the blow falls at its end, unless another activity cuts it short.</summary>
    WindUp,

    FollowThrough,
    Dying,
}
